namespace Gameplay;

/// <summary>Runs animation steps one after another. Steps belong to the scene that queued them, and go with it.</summary>
sealed class AnimationManager
{
    const float Instant = 0.01f;

    readonly List<AnimationTemplate> _animationPile = [];
    AnimationTemplate? _currentAnim;
    bool isPaused;
    Tween? _nextAnimTween;

    public AnimationManager() => Scenes.Unloaded += Reset;

    public bool InAnimation { get; private set; }

    public void AppendAnim(Action? lambda, float length = 0, string? animId = null, float stackedLength = 0) =>
        AppendAnim(new AnimationTemplate { Lambda = lambda, Length = length, AnimId = animId, StackedLength = stackedLength });

    /// <summary>On an idle queue the step has run by the time this returns.</summary>
    public void AppendAnim(AnimationTemplate newAnim)
    {
        if (InAnimation)
            StackBehindLast(newAnim);

        _animationPile.Add(newAnim);
        if (!InAnimation)
            PlayNextAnim();
    }

    public void Wait(float length) => AppendAnim(null, length);

    public void PrependLambda(Action? lambda, float length) => PrependAnim(new() { Lambda = lambda, Length = length });

    /// <summary>Does not start an idle queue.</summary>
    public void PrependAnim(AnimationTemplate newAnim) => _animationPile.Insert(0, newAnim);

    public void RemoveAnim(AnimationTemplate anim) => _animationPile.Remove(anim);

    public void SkipAnim()
    {
        CancelWait();
        PlayNextAnim();
    }

    public void Pause()
    {
        if (isPaused)
            return;

        isPaused = true;
        _nextAnimTween?.Pause();
    }

    public void Resume()
    {
        if (!isPaused)
            return;

        isPaused = false;
        _nextAnimTween?.Play();
    }

    public void Reset()
    {
        _animationPile.Clear();
        _currentAnim = null;
        InAnimation = false;
        CancelWait();
    }

    // A burst of steps of one kind is spaced by their stacked length.
    void StackBehindLast(AnimationTemplate newAnim)
    {
        var last = _animationPile.LastOrDefault() ?? _currentAnim;
        if (last is null || (last.AnimId ?? "") != (newAnim.AnimId ?? ""))
            return;

        if (_animationPile.Count > 0)
            last.Length = last.StackedLength;
        else if (_nextAnimTween is null)
            last.Length = newAnim.StackedLength;
        else if (_nextAnimTween.Elapsed <= Instant)
            StartWait(newAnim.StackedLength);
    }

    void PlayNextAnim()
    {
        InAnimation = true;
        while (_animationPile is [var step, ..])
        {
            _animationPile.RemoveAt(0);
            _currentAnim = step;
            Run(step);

            // The step has reset or skipped the queue, which is now in other hands.
            if (_currentAnim != step)
                return;

            if (step.Length > Instant)
            {
                StartWait(step.Length);
                return;
            }
        }

        InAnimation = false;
    }

    static void Run(AnimationTemplate step)
    {
        try
        {
            step.Lambda?.Invoke();
        }
        catch (Exception error)
        {
            PlatformLog.Exception(error);
        }
    }

    void StartWait(float seconds)
    {
        CancelWait();
        _nextAnimTween = Tween.After(this, seconds, SkipAnim).OnKill(OnWaitKilled);
    }

    void CancelWait()
    {
        var wait = _nextAnimTween;
        _nextAnimTween = null;
        wait?.Kill();
    }

    // Whoever kills every tween wants the animations over, and nothing else would ever move the queue on.
    void OnWaitKilled()
    {
        if (_nextAnimTween is not null)
            Reset();
    }
}
