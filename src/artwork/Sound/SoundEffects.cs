/*
 * Builds each effect on a fresh Track, placing instrument notes and noise at times in seconds, and
 * lets Master scale the mix to one of two loudness levels. These tracks do not loop, so whatever
 * rings past the given length is cut off, and Master fades the last sixth to hide the cut.
 */
namespace Quipstrip.Artwork;

/// <summary>The short effects, all in the music's key of F so that they never clash with it.</summary>
static class SoundEffects
{
    const float Loudness = 0.18f;

    /// <summary>For the effects that are heard many times a minute.</summary>
    const float SoftLoudness = 0.12f;

    public static float[] ButtonClick()
    {
        var track = new Track(0.11f);
        track.Play(Instrument.Woodblock, 72, 0);
        track.Play(Instrument.Woodblock, 77, 0.028f, 0.8f);
        return track.Master(SoftLoudness);
    }

    public static float[] CardMove()
    {
        var track = new Track(0.22f);
        // The swish lasts 0.18 seconds, so the soft knock at 0.12 lands before it has died away.
        track.Mix(Noise.Sweep(0.18f, 700, 3200, 0.08f), 0);
        track.Play(Instrument.Woodblock, 53, 0.12f, 0.22f);
        return track.Master(SoftLoudness);
    }

    public static float[] ReceivedReward()
    {
        var track = new Track(1.2f);
        foreach (var (step, note) in new[] { 77, 81, 84, 89, 93 }.Index())
        {
            track.Play(Instrument.Bell, note, step * 0.065f);
            // The same bell again 0.2 seconds later, as a quiet echo.
            track.Play(Instrument.Bell, note, step * 0.065f + 0.2f, 0.22f);
        }

        track.Play(Instrument.Marimba, 65, 0, 0.8f);
        return track.Master(Loudness);
    }

    public static float[] Victory()
    {
        var track = new Track(2.3f);
        (float At, int[] Notes)[] fanfare =
        [
            (0, [60]), (0.11f, [65]), (0.22f, [69]), (0.33f, [65, 69, 72]), (0.66f, [65, 70, 74]), (0.82f, [67, 72, 76]),
            (1.04f, [65, 69, 72, 77]),
        ];
        foreach (var (at, notes) in fanfare)
        {
            // The bell doubles the last note listed, the highest of its chord, an octave up.
            track.Play(Instrument.Bell, notes[^1] + 12, at, 0.5f);
            foreach (var note in notes)
                track.Play(Instrument.Horn, note, at, 0.8f / MathF.Sqrt(notes.Length));
        }

        track.Play(Instrument.Bass, 41, 0.33f);
        track.Play(Instrument.Bass, 41, 1.04f, 1.3f);
        track.Mix(Noise.Sweep(1.1f, 6000, 5000, 0.005f), 1.04f, 0.5f);
        return track.Master(Loudness);
    }

    public static float[] ConfettiGround()
    {
        var track = new Track(1);
        track.Mix(Noise.Sweep(0.08f, 1800, 300, 0.001f), 0, 1.6f);
        track.Play(Instrument.Woodblock, 53, 0);
        // The fixed seed scatters the scraps identically on each call.
        var random = new Random(7);
        for (var scrap = 0; scrap < 46; scrap++)
        {
            var fall = random.NextSingle();
            // The scrap's number seeds its noise, so the 46 patters differ from one another.
            var patter = Noise.Sweep(0.022f, 2500 + random.Next(3500), 2500, 0.002f, scrap);
            // Squaring crowds the scraps towards the start, and later ones are quieter: a fall of
            // 0.5 lands at 0.27 seconds with level 0.39.
            track.Mix(patter, 0.07f + fall * fall * 0.8f, 0.6f * (1.15f - fall));
        }

        return track.Master(Loudness);
    }
}
