namespace Quipstrip.Engine;

/// <summary>Tweens, pauses and calls on one timeline. Give a tween its delay and loops before adding it.</summary>
public sealed class Sequence(object? target = null) : Tween(target, 0, Ease.Linear)
{
    readonly List<(float Start, Tween Step)> _steps = [];
    float _lastAppendedAt;
    float _progress;

    /// <summary>Adds a tween after everything so far.</summary>
    public Sequence Append(Tween tween) => Insert(_lastAppendedAt = Duration, tween);

    /// <summary>Adds a tween that starts together with the last one appended.</summary>
    public Sequence Join(Tween tween) => Insert(_lastAppendedAt, tween);

    public Sequence Insert(float start, Tween tween)
    {
        tween.IsNested = true;
        _steps.Insert(_steps.FindLastIndex(step => step.Start <= start) + 1, (start, tween));
        Duration = Math.Max(Duration, start + tween.TotalDuration);
        return this;
    }

    public Sequence AppendInterval(float seconds)
    {
        _lastAppendedAt = Duration;
        Duration += seconds;
        return this;
    }

    public Sequence AppendCallback(Action call) => InsertCallback(_lastAppendedAt = Duration, call);

    public Sequence InsertCallback(float start, Action call) => Insert(start, new Sequence().OnComplete(call));

    private protected override void Render(float progress)
    {
        // Going backwards, later steps are undone first, which leaves the last word to the earlier ones.
        var backwards = progress < _progress;
        _progress = progress;

        // A step's call may end the sequence; the steps after it must then not run.
        for (var i = 0; i < _steps.Count && !HasEnded; i++)
        {
            var (start, step) = _steps[backwards ? ^(i + 1) : i];
            step.MoveTo(progress >= 1 ? step.TotalDuration : (double)progress * Duration - start);
        }
    }

    private protected override void Rewind()
    {
        _progress = 0;
        for (var i = _steps.Count - 1; i >= 0; i--)
            _steps[i].Step.Reset();
    }

    private protected override void Interrupt()
    {
        foreach (var (_, step) in _steps)
            step.Kill();
    }
}
