namespace Quipstrip.Engine;

/// <summary>Plays one clip at a time. It falls silent when its node is destroyed.</summary>
public sealed class AudioPlayer : Component
{
    /// <summary>The clip that <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loops { get; set; }
    public float Volume { get; set; } = 1;

    /// <summary>A muted player plays on unheard.</summary>
    public bool Muted { get; set; }

    /// <summary>The clip that is sounding, if any.</summary>
    public AudioClip? Playing => GameLoop.Current.Audio.ClipOf(this);

    /// <summary>Starts <see cref="Clip"/> from its beginning.</summary>
    public void Play()
    {
        if (Clip is not null)
            GameLoop.Current.Audio.Start(this, Clip, Loops);
    }

    public void PlayOnce(AudioClip clip) => GameLoop.Current.Audio.Start(this, clip, loops: false);

    public void Stop() => GameLoop.Current.Audio.Stop(this);

    protected override void OnDestroy() => Stop();
}
