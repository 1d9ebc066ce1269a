using System.Numerics;

namespace Quipstrip.Engine;

public abstract partial class Tween
{
    public static ValueTween<float> To(object? target, Func<float> get, Action<float> set, float end, float duration) =>
        new(target, get, set, end, duration, float.Lerp);

    public static ValueTween<Vector2> To(object? target, Func<Vector2> get, Action<Vector2> set, Vector2 end, float duration) =>
        new(target, get, set, end, duration, Vector2.Lerp);

    public static ValueTween<Color> To(object? target, Func<Color> get, Action<Color> set, Color end, float duration) =>
        new(target, get, set, end, duration, Color.Lerp);

    /// <summary>Runs a number from one value to another, reporting it each frame.</summary>
    public static ValueTween<float> Count(object? target, float start, float end, float duration, Action<float> report) =>
        To(target, () => start, report, end, duration);

    /// <summary>A timed call, in real time. It is dropped with its target.</summary>
    public static Tween After(object? target, float seconds, Action call) =>
        new Sequence(target).AppendInterval(seconds).InRealTime().OnComplete(call);

    public static void KillAll() => GameLoop.Current.Tweens.Kill(_ => true);

    /// <summary>Makes room up front, so that the list of tweens does not grow during play.</summary>
    public static void Reserve(int tweens, int sequences) => GameLoop.Current.Tweens.Reserve(tweens + sequences);
}
