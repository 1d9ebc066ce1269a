using System.Numerics;

namespace Quipstrip.Engine;

/// <summary>Knocks a value out of place and lets it swing back. Even when killed, it leaves the value as it found it.</summary>
sealed class Punch(object target, Func<Vector2> get, Action<Vector2> set, Vector2 strength, float duration, int vibrato, float elasticity)
    : Tween(target, duration, Ease.Linear)
{
    readonly int _swings = Math.Max(2, (int)(vibrato * duration));
    Vector2 _rest;

    private protected override void Begin() => _rest = get();

    private protected override void Render(float progress)
    {
        var position = progress * _swings;
        var swing = (int)position;
        set(_rest + strength * float.Lerp(TurningPoint(swing), TurningPoint(swing + 1), Ease.OutQuad.At(position - swing)));
    }

    private protected override void Interrupt() => set(_rest);

    float TurningPoint(int index)
    {
        if (index <= 0 || index >= _swings)
            return 0;

        var remaining = 1 - (index - 1f) / _swings;
        return index % 2 == 1 ? remaining : -remaining * elasticity;
    }
}
