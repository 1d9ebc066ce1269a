/*
 * Runs white noise through a resonant filter whose frequency slides from one end to the other,
 * then fades it.
 */
using Quipstrip.Engine;

namespace Quipstrip.Artwork;

static class Noise
{
    /// <summary>A breath of noise whose pitch glides between two frequencies: a swish, a brush, a pop.</summary>
    public static float[] Sweep(float seconds, float fromHertz, float toHertz, float attackSeconds, int seed = 1)
    {
        const float Damping = 0.9f;
        var random = new Random(seed);
        var samples = new float[Track.ToSamples(seconds)];
        // The filter's state, which must carry over from sample to sample.
        float low = 0, band = 0;
        for (var i = 0; i < samples.Length; i++)
        {
            var progress = (float)i / samples.Length;
            var tuning = 2 * MathF.Sin(MathF.PI * float.Lerp(fromHertz, toHertz, progress) / AudioClip.SampleRate);
            low += tuning * band;
            band += tuning * (random.NextSingle() * 2 - 1 - low - Damping * band);
            // The level falls with the square of the time left: a quarter remains at halfway.
            samples[i] = band * (1 - progress) * (1 - progress);
        }

        // The attack must not outlast the sound, or Taper indexes past the array. A fade-out of 1
        // just zeroes the last sample.
        Track.Taper(samples, Track.ToSamples(attackSeconds), 1);
        return samples;
    }
}
