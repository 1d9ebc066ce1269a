namespace Quipstrip.Desktop.Window;

/// <summary>Works out how long to rest between frames in order to hold a frame rate.</summary>
public sealed class FramePacer(TimeProvider clock)
{
    readonly long _origin = clock.GetTimestamp();
    TimeSpan _due;

    /// <summary>Call once at the end of each frame. A rate of 0 or less is no limit.</summary>
    public TimeSpan RestAfterFrame(int framesPerSecond)
    {
        // Counting from when the last frame was due makes up for oversleeping; a frame that is late is not made up for.
        var now = clock.GetElapsedTime(_origin);
        _due += framesPerSecond > 0 ? TimeSpan.FromSeconds(1.0 / framesPerSecond) : TimeSpan.Zero;
        if (_due < now)
            _due = now;
        return _due - now;
    }
}
