namespace Quipstrip.Engine;

/// <summary>Advances the running tweens once a frame, oldest first.</summary>
sealed class TweenRunner
{
    readonly List<Tween> _tweens = [];

    public void Add(Tween tween)
    {
        GameLoop.AssertMainThread();
        _tweens.Add(tween);
    }

    public void Reserve(int count) => _tweens.EnsureCapacity(count);

    public void Advance()
    {
        // Tweens that a callback starts wait for the next frame, so a call that schedules itself cannot hold this one.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            var tween = _tweens[i];
            if (!tween.IsNested && !Guard.Run(tween, Step))
                Guard.Run(tween, static tween => tween.Kill());
        }

        _tweens.RemoveAll(static tween => tween.IsNested || tween.HasEnded);
    }

    public void Kill(Predicate<Tween> matches)
    {
        // Tweens that a kill callback starts are spared.
        for (int i = 0, count = _tweens.Count; i < count; i++)
        {
            if (!_tweens[i].IsNested && matches(_tweens[i]))
                _tweens[i].Kill();
        }
    }

    static void Step(Tween tween)
    {
        var clock = GameLoop.Current.Clock;
        if (!tween.IsActive)
            tween.Kill();
        else if (tween.IsPlaying)
            tween.Advance(tween.FirstFrame == clock.FrameCount ? 0 : tween.UsesRealTime ? clock.RealDelta : clock.Delta);
    }
}
