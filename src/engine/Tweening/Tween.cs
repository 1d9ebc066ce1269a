namespace Quipstrip.Engine;

public enum LoopMode { Restart, Yoyo }

/// <summary>
/// Something that happens over time. It plays as soon as it is made, and ends quietly when its target is destroyed.
/// </summary>
public abstract partial class Tween
{
    public const int Forever = -1;

    double _time;
    long _cycle;
    bool _begun;
    bool _finished;
    bool _killed;
    bool _paused;

    private protected Tween(object? target, float duration, Ease curve)
    {
        Target = target;
        Duration = duration;
        Curve = curve;
        FirstFrame = Time.FrameCount;
        GameLoop.Current.Tweens.Add(this);
    }

    /// <summary>The length of one loop, in seconds.</summary>
    public float Duration { get; private protected set; }

    /// <summary>Seconds played since the delay ended.</summary>
    public float Elapsed => (float)Math.Max(0, (_finished ? TotalDuration : _time) - DelaySeconds);

    /// <summary>True until the tween completes or is killed.</summary>
    public bool IsActive => !HasEnded && !HasLostTarget;

    public bool IsPlaying => IsActive && !_paused;

    internal object? Target { get; }
    internal long FirstFrame { get; }
    internal Ease Curve { get; set; }
    internal float DelaySeconds { get; set; }
    internal int LoopCount { get; set; } = 1;
    internal LoopMode LoopMode { get; set; }
    internal bool UsesRealTime { get; set; }
    internal bool IsNested { get; set; }
    internal Action? Completed { get; set; }
    internal Action? Killed { get; set; }
    internal float TotalDuration => DelaySeconds + Duration * Math.Max(1, LoopCount);
    internal bool HasEnded => _killed || _finished;

    bool HasLostTarget => Target is SceneObject { IsDestroyed: true };

    public void Play() => _paused = false;

    public void Pause() => _paused = true;

    /// <summary>Jumps to a moment, counted from the end of the delay, and carries on from there.</summary>
    public void Seek(float elapsed)
    {
        if (IsActive)
            MoveTo(DelaySeconds + elapsed);
    }

    /// <summary>Jumps to the end, making every call on the way. An endless tween has no end and is left alone.</summary>
    public void Complete()
    {
        if (IsActive && LoopCount != Forever)
            MoveTo(double.MaxValue);
    }

    /// <summary>Stops the tween where it is, without completing it.</summary>
    public void Kill()
    {
        if (HasEnded)
            return;

        _killed = true;
        if (_begun)
            Interrupt();
        Killed?.Invoke();
    }

    internal void Advance(float seconds) => MoveTo(_time + seconds);

    internal void MoveTo(double time)
    {
        var hadStarted = _begun && _time >= DelaySeconds;
        _time = time;
        var played = time - DelaySeconds;
        var ends = LoopCount != Forever && played >= Duration * LoopCount - 1e-5;
        if (_killed || HasLostTarget || (played < 0 && !hadStarted) || (ends && _finished))
            return;

        if (!_begun)
            Begin();
        (_begun, _finished) = (true, false);

        var loops = Duration > 0 ? Math.Max(0, played) / Duration : 0;
        var cycle = ends ? LoopCount - 1 : (long)loops;
        if (cycle > _cycle)
        {
            RenderCycle(1);
            if (LoopMode == LoopMode.Restart && !HasEnded)
                Rewind();
        }

        _cycle = cycle;
        RenderCycle(ends ? 1 : (float)(loops - cycle));

        // A call made while rendering may have killed or completed this tween.
        if (ends && !HasEnded)
        {
            _finished = true;
            Completed?.Invoke();
        }
    }

    /// <summary>Takes a nested tween back to its start, ready for its sequence's next loop.</summary>
    internal void Reset()
    {
        MoveTo(-1);
        Rewind();
    }

    /// <summary>Called once, when the delay has passed.</summary>
    private protected virtual void Begin() { }

    private protected abstract void Render(float progress);

    private protected virtual void Rewind() { }

    private protected virtual void Interrupt() { }

    void RenderCycle(float progress) => Render(Curve.At(LoopMode == LoopMode.Yoyo && _cycle % 2 == 1 ? 1 - progress : progress));
}
