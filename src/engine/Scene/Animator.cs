namespace Quipstrip.Engine;

/// <summary>Plays animations by trigger name, one at a time, so that a layout can decide how something moves.</summary>
public sealed class Animator : Component
{
    readonly Dictionary<string, Func<Tween>> _animations = [];
    Tween? _playing;

    /// <summary>Defines an animation. It should set its own starting pose, since it may be cut short and played again.</summary>
    public Animator On(string trigger, Func<Tween> animation)
    {
        _animations[trigger] = animation;
        return this;
    }

    public void SetTrigger(string trigger)
    {
        _playing?.Kill();
        _playing = _animations[trigger]();
    }

    protected override void OnDisable() => _playing?.Kill();
}
