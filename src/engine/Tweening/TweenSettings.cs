namespace Quipstrip.Engine;

/// <summary>The words that follow a tween: <c>card.TweenScale(1, 0.4f).From(2).Ease(Ease.OutBack)</c>.</summary>
public static class TweenSettings
{
    /// <summary>The curve; values default to <see cref="Ease.OutQuad"/> and sequences to <see cref="Ease.Linear"/>.</summary>
    public static T Ease<T>(this T tween, Ease curve) where T : Tween
    {
        tween.Curve = curve;
        return tween;
    }

    public static T Delay<T>(this T tween, float seconds) where T : Tween
    {
        tween.DelaySeconds = seconds;
        return tween;
    }

    /// <summary>Plays the tween a number of times, or <see cref="Tween.Forever"/>.</summary>
    public static T Loops<T>(this T tween, int count, LoopMode mode = LoopMode.Restart) where T : Tween
    {
        (tween.LoopCount, tween.LoopMode) = (count, mode);
        return tween;
    }

    public static T InRealTime<T>(this T tween) where T : Tween
    {
        tween.UsesRealTime = true;
        return tween;
    }

    public static T Paused<T>(this T tween) where T : Tween
    {
        tween.Pause();
        return tween;
    }

    public static T OnComplete<T>(this T tween, Action call) where T : Tween
    {
        tween.Completed += call;
        return tween;
    }

    /// <summary>Called when the tween ends without completing: it was killed, or its target was destroyed.</summary>
    public static T OnKill<T>(this T tween, Action call) where T : Tween
    {
        tween.Killed += call;
        return tween;
    }
}
