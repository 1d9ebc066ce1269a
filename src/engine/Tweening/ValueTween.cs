namespace Quipstrip.Engine;

/// <summary>Moves one value to an end value, from wherever it is when the tween begins.</summary>
public sealed class ValueTween<T> : Tween where T : struct
{
    readonly Func<T> _get;
    readonly Action<T> _set;
    readonly Func<T, T, float, T> _lerp;
    readonly T _end;
    T? _start;

    internal ValueTween(object? target, Func<T> get, Action<T> set, T end, float duration, Func<T, T, float, T> lerp)
        : base(target, duration, Ease.OutQuad) => (_get, _set, _end, _lerp) = (get, set, end, lerp);

    /// <summary>Starts from this value instead, and applies it at once, even when the tween is delayed.</summary>
    public ValueTween<T> From(T start)
    {
        _start = start;
        _set(start);
        return this;
    }

    private protected override void Begin() => _start ??= _get();

    private protected override void Render(float progress) => _set(progress == 1 ? _end : _lerp(_start!.Value, _end, progress));
}
