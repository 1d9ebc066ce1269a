namespace Quipstrip.Engine;

/// <summary>Sums what the audio players play. The host's audio thread pulls from it; without one the game is silent.</summary>
public sealed class AudioMixer
{
    readonly Lock _lock = new();
    readonly Dictionary<AudioPlayer, Voice> _voices = [];

    /// <summary>Writes the next mono samples, at <see cref="AudioClip.SampleRate"/>.</summary>
    public void Mix(Span<float> output)
    {
        output.Clear();
        lock (_lock)
        {
            foreach (var (player, voice) in _voices)
            {
                if (!voice.AddTo(output, player.Muted ? 0 : player.Volume))
                    _voices.Remove(player);
            }
        }

        foreach (ref var sample in output)
            sample = Math.Clamp(sample, -1, 1);
    }

    internal void Start(AudioPlayer player, AudioClip clip, bool loops)
    {
        lock (_lock)
            _voices[player] = new Voice(clip, loops);
    }

    internal void Stop(AudioPlayer player)
    {
        lock (_lock)
            _voices.Remove(player);
    }

    internal AudioClip? ClipOf(AudioPlayer player)
    {
        lock (_lock)
            return _voices.GetValueOrDefault(player)?.Clip;
    }

    sealed class Voice(AudioClip clip, bool loops)
    {
        int _position;

        public AudioClip Clip => clip;

        /// <summary>Returns false once the clip has ended.</summary>
        public bool AddTo(Span<float> output, float volume)
        {
            var samples = clip.Samples;
            foreach (ref var sample in output)
            {
                if (_position == samples.Length && loops)
                    _position = 0;
                if (_position == samples.Length)
                    return false;
                sample += samples[_position++] * volume;
            }

            return true;
        }
    }
}
