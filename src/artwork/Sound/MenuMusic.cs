/*
 * Composes the looping menu tune by walking a table of bars and playing bass, strums, brushes and
 * melody onto one Track, whose mastered samples it returns. At turns a bar and quaver into
 * seconds, so the parts share one swing. Notes that ring past the last bar wrap round to the
 * start, because the track loops.
 */
namespace Quipstrip.Artwork;

/// <summary>An easy-going swung stroll in F for marimba, ukulele, bass and brushes, sixteen bars round.</summary>
static class MenuMusic
{
    const float Beat = 60f / 104;
    /// <summary>
    /// The fraction of a beat at which the off-beat quaver falls; 0.5 would play straight.
    /// </summary>
    const float Swing = 0.63f;
    const float Loudness = 0.11f;

    static readonly Chord F = new(41, [57, 60, 62, 65]);
    static readonly Chord DMinor = new(38, [57, 60, 62, 65]);
    static readonly Chord GMinor = new(43, [58, 62, 65]);
    static readonly Chord C7 = new(36, [58, 60, 64, 67]);
    static readonly Chord BFlat = new(46, [58, 62, 65]);
    static readonly Chord AMinor = new(45, [57, 60, 64]);
    static readonly Chord D7 = new(38, [57, 60, 62, 66]);
    static readonly Chord G7 = new(43, [59, 62, 65]);

    /// <summary>A chord and eight quavers of tune for each bar, as MIDI numbers; 0 is a rest.</summary>
    static readonly (Chord Chord, int[] Tune)[] Bars =
    [
        (F, [72, 0, 69, 72, 0, 74, 72, 0]),
        (DMinor, [69, 0, 65, 0, 0, 0, 0, 69]),
        (GMinor, [70, 0, 67, 70, 0, 74, 72, 70]),
        (C7, [67, 0, 0, 0, 0, 0, 70, 71]),
        (F, [72, 0, 69, 72, 0, 77, 74, 0]),
        (D7, [72, 0, 69, 0, 0, 66, 69, 0]),
        (G7, [67, 0, 71, 74, 0, 71, 67, 0]),
        (C7, [72, 0, 0, 0, 0, 0, 0, 0]),
        (BFlat, [0, 74, 77, 0, 74, 0, 70, 0]),
        (BFlat, [0, 0, 0, 70, 74, 77, 79, 77]),
        (AMinor, [76, 0, 72, 0, 0, 69, 72, 0]),
        (D7, [74, 0, 0, 0, 0, 0, 72, 69]),
        (GMinor, [70, 0, 74, 0, 0, 70, 67, 0]),
        (C7, [64, 67, 0, 70, 0, 69, 67, 0]),
        (F, [65, 0, 0, 0, 0, 0, 0, 0]),
        (C7, [0, 0, 0, 0, 0, 67, 70, 71]),
    ];

    public static float[] Compose()
    {
        var track = new Track(Bars.Length * 4 * Beat, loops: true);
        var brush = Noise.Sweep(0.09f, 5200, 4200, 0.008f);
        foreach (var (bar, (chord, tune)) in Bars.Index())
        {
            // Integer division finds the beat and the remainder adds the swing: bar 1, quaver 3
            // gives (4 + 1 + 0.63) * 60 / 104, about 3.25 seconds.
            float At(int quaver) => (bar * 4 + quaver / 2 + quaver % 2 * Swing) * Beat;

            track.Play(Instrument.Bass, chord.Root, At(0), 0.7f);
            track.Play(Instrument.Bass, chord.Root + 7, At(4), 0.55f);
            Strum(track, chord, At(2));
            Strum(track, chord, At(6));
            if (bar % 4 == 3)
                track.Play(Instrument.Woodblock, 84, At(7), 0.16f);

            foreach (var (quaver, note) in tune.Index())
            {
                // The brush comes before the rest check so that it carries on under rests. It is
                // louder on quavers 2 and 6, where the ukulele strums.
                track.Mix(brush, At(quaver), quaver % 4 == 2 ? 0.14f : 0.05f);
                if (note == 0)
                    continue;

                track.Play(Instrument.Marimba, note, At(quaver), quaver % 2 == 0 ? 0.55f : 0.44f);
                // A faint repeat 85 ms later serves as an echo.
                track.Play(Instrument.Marimba, note, At(quaver) + 0.085f, 0.06f);
            }
        }

        return track.Master(Loudness);
    }

    static void Strum(Track track, Chord chord, float at)
    {
        // Notes start 11 ms apart in their listed order, so a four-note chord takes 33 ms to sound
        // in full.
        foreach (var (place, note) in chord.Notes.Index())
            track.Play(Instrument.Ukulele, note, at + place * 0.011f, 0.15f);
    }

    sealed record Chord(int Root, int[] Notes);
}
