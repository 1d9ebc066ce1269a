/*
 * Synthesises single notes by adding decaying sine waves. An Instrument holds its attack time and
 * overtones; Play turns those and a note number into a new sample buffer, summing the overtones
 * one after another and then tapering the result. The preset instruments hold no playing state, so
 * one can serve many notes.
 */
using Quipstrip.Engine;

namespace Quipstrip.Artwork;

/// <summary>Something struck or plucked: a handful of overtones that each die away at their own rate.</summary>
sealed record Instrument(float AttackSeconds, Instrument.Overtone[] Overtones)
{
    public static readonly Instrument Marimba = new(0.003f, [new(1, 1, 0.2f), new(4, 0.22f, 0.05f), new(9.8f, 0.04f, 0.015f)]);
    public static readonly Instrument Bell = new(0.002f, [new(1, 1, 0.24f), new(2, 0.3f, 0.14f), new(5.4f, 0.1f, 0.04f)]);
    public static readonly Instrument Bass = new(0.008f, [new(1, 1, 0.26f), new(2, 0.55f, 0.16f), new(3, 0.22f, 0.09f)]);
    public static readonly Instrument Woodblock = new(0.001f, [new(1, 1, 0.016f), new(2.6f, 0.35f, 0.007f)]);

    public static readonly Instrument Ukulele =
        new(0.004f, [new(1, 1, 0.13f), new(2, 0.45f, 0.09f), new(3, 0.25f, 0.06f), new(4, 0.1f, 0.04f)]);

    public static readonly Instrument Horn =
        new(0.025f, [new(1, 1, 0.3f), new(2, 0.7f, 0.26f), new(3, 0.5f, 0.2f), new(4, 0.28f, 0.16f), new(5, 0.14f, 0.1f)]);

    /// <summary>One note, by its MIDI number, until it has died away.</summary>
    public float[] Play(int note)
    {
        // Note 69 is 440 Hz and 12 notes double it, so 81 gives 880.
        var frequency = 440 * Math.Pow(2, (note - 69) / 12.0);
        // Five decay times leave under 1 percent of the slowest overtone. At least one overtone is
        // required, as Max throws on an empty array.
        var samples = new float[Track.ToSamples(Overtones.Max(overtone => overtone.DecaySeconds) * 5)];
        foreach (var (ratio, level, decaySeconds) in Overtones)
        {
            // A ringing filter gives a dying sine for two multiplications a sample.
            var step = Math.Tau * frequency * ratio / AudioClip.SampleRate;
            var damping = Math.Exp(-1.0 / (decaySeconds * AudioClip.SampleRate));
            var feedback = 2 * damping * Math.Cos(step);
            double current = 0, next = level * Math.Sin(step);
            // Quick overtones stop at nine decay times, where about 0.0001 is left; for Bell's
            // 0.04 that is 0.36 of 1.2 seconds. Min keeps slower ones within the buffer.
            var length = Math.Min(samples.Length, Track.ToSamples(decaySeconds * 9));
            for (var i = 0; i < length; i++)
            {
                samples[i] += (float)current;
                (current, next) = (next, feedback * next - damping * damping * current);
            }
        }

        Track.Taper(samples, Track.ToSamples(AttackSeconds), samples.Length / 8);
        return samples;
    }

    public readonly record struct Overtone(float Ratio, float Level, float DecaySeconds);
}
