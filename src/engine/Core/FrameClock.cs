namespace Quipstrip.Engine;

/// <summary>Cuts the host's clock into frames.</summary>
sealed class FrameClock(TimeProvider source)
{
    // After a stall, animations carry on from where they were rather than jumping to their end.
    const float LongestFrame = 0.25f;

    readonly long _origin = source.GetTimestamp();
    double _frameStart;

    public long FrameCount { get; private set; }
    public double GameTime { get; private set; }
    public float Delta { get; private set; }
    public float RealDelta { get; private set; }
    public double RealTime => source.GetElapsedTime(_origin).TotalSeconds;

    public void Advance()
    {
        var now = RealTime;
        RealDelta = (float)(now - _frameStart);
        Delta = Math.Min(RealDelta, LongestFrame);
        GameTime += Delta;
        FrameCount++;
        _frameStart = now;
    }
}
