using Quipstrip.Engine;

namespace Quipstrip.Artwork;

/// <summary>A length of tape that sounds are mixed onto. On a loop, what rings past the end comes round to the start.</summary>
sealed class Track(float seconds, bool loops = false)
{
    const float Ceiling = 0.9f;
    const float LoudnessWindowSeconds = 0.05f;

    readonly float[] _samples = new float[ToSamples(seconds)];
    readonly Dictionary<(Instrument, int), float[]> _notes = [];

    public static int ToSamples(float seconds) => (int)(seconds * AudioClip.SampleRate);

    /// <summary>Fades both ends, since a sound that starts or stops at once clicks.</summary>
    public static void Taper(float[] samples, int fadeIn, int fadeOut)
    {
        for (var i = 0; i < fadeIn; i++)
            samples[i] *= (float)i / fadeIn;

        for (var i = 0; i < fadeOut; i++)
            samples[^(i + 1)] *= (float)i / fadeOut;
    }

    public void Play(Instrument instrument, int note, float at, float level = 1)
    {
        if (!_notes.TryGetValue((instrument, note), out var sound))
            _notes[(instrument, note)] = sound = instrument.Play(note);

        Mix(sound, at, level);
    }

    public void Mix(float[] sound, float at, float level = 1)
    {
        var start = ToSamples(at);
        var fitting = Math.Min(sound.Length, _samples.Length - start);
        for (var i = 0; i < fitting; i++)
            _samples[start + i] += sound[i] * level;

        if (loops && fitting < sound.Length)
            Mix(sound[fitting..], 0, level);
    }

    /// <summary>The mix, scaled so that its loudest moment has a given RMS level, or as near as clipping allows.</summary>
    public float[] Master(float loudness)
    {
        if (!loops)
            Taper(_samples, 0, _samples.Length / 6);

        var window = ToSamples(LoudnessWindowSeconds);
        float peak = 0, energy = 0, greatestEnergy = 0;
        for (var i = 0; i < _samples.Length; i++)
        {
            energy = (i % window == 0 ? 0 : energy) + _samples[i] * _samples[i];
            greatestEnergy = MathF.Max(greatestEnergy, energy);
            peak = MathF.Max(peak, MathF.Abs(_samples[i]));
        }

        var gain = MathF.Min(loudness / MathF.Sqrt(greatestEnergy / window), Ceiling / peak);
        for (var i = 0; i < _samples.Length; i++)
            _samples[i] *= gain;

        return _samples;
    }
}
