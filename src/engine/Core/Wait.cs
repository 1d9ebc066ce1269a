namespace Quipstrip.Engine;

/// <summary>Waits on the main loop. None ends before the next frame.</summary>
public static class Wait
{
    public static Task NextFrame(CancellationToken cancellation = default) => Until(static () => true, cancellation);

    /// <summary>Waits in game time.</summary>
    public static Task Seconds(double seconds, CancellationToken cancellation = default)
    {
        var clock = GameLoop.Current.Clock;
        var end = clock.GameTime + seconds;
        return Until(() => clock.GameTime >= end, cancellation);
    }

    public static Task RealSeconds(double seconds, CancellationToken cancellation = default)
    {
        var clock = GameLoop.Current.Clock;
        var end = clock.RealTime + seconds;
        return Until(() => clock.RealTime >= end, cancellation);
    }

    /// <summary>Tests the condition once a frame until it holds.</summary>
    public static Task Until(Func<bool> condition, CancellationToken cancellation = default) =>
        GameLoop.Current.Waits.Add(condition, cancellation);
}
