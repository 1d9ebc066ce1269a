namespace Quipstrip.Engine;

/// <summary>The only clock that game code reads. Durations are in seconds.</summary>
public static class Time
{
    /// <summary>The sum of all frames so far; it does not count stalls.</summary>
    public static float GameTime => (float)GameLoop.Current.Clock.GameTime;

    /// <summary>The time since the game started, stalls included.</summary>
    public static double RealTime => GameLoop.Current.Clock.RealTime;

    /// <summary>The length of the current frame in game time.</summary>
    public static float Delta => GameLoop.Current.Clock.Delta;

    public static long FrameCount => GameLoop.Current.Clock.FrameCount;

    public static DateTime Now => Provider.GetLocalNow().DateTime;

    public static DateTime UtcNow => Provider.GetUtcNow().UtcDateTime;

    /// <summary>The underlying clock, for libraries that take one. Its timers do not fire on the main loop.</summary>
    public static TimeProvider Provider => GameLoop.Current.Host.Clock;
}
