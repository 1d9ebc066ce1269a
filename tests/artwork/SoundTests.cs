/*
 * Measures the generated sounds by their samples, with no playback. Effects are held to a length,
 * a peak, a loudness and quiet ends; the music to an even, low level and a smooth join from its
 * end to its start. Levels supplies the loudness for both, over windows of different length.
 */
using Quipstrip.Engine;

namespace Quipstrip.Artwork.Tests;

public class SoundTests
{
    static readonly ArtworkSource Source = new();

    [Theory]
    [InlineData("ButtonClick")]
    [InlineData("CardMove")]
    [InlineData("ReceivedReward")]
    [InlineData("Victory")]
    [InlineData("ConfettiGround")]
    public void An_effect_is_short_evenly_loud_and_free_of_clicks(string name)
    {
        var clip = Source.LoadAudio($"Audio/{name}")!;

        Assert.InRange(clip.Seconds, 0.05f, 3);
        Assert.InRange(clip.Samples.Max(MathF.Abs), 0.1f, 0.95f);
        // Only the loudest twentieth of a second counts, so an effect may fade away and still
        // match the others.
        Assert.InRange(Levels(clip, 0.05f).Max(), 0.1f, 0.2f);
        // A sound that starts or stops away from zero makes a jump, which is heard as a click.
        Assert.InRange(clip.Samples[0], -0.001f, 0.001f);
        Assert.InRange(clip.Samples[^1], -0.001f, 0.001f);
    }

    [Fact]
    public void The_music_stays_in_the_background_and_loops_without_a_seam()
    {
        var music = Source.LoadAudio("Audio/Music")!;
        var samples = music.Samples;

        Assert.True(music.Seconds > 30);
        Assert.InRange(samples.Max(MathF.Abs), 0.1f, 0.6f);
        // Each two-second window has to keep within the range, so neither a loud passage nor a gap
        // can hide in an average.
        Assert.All(Levels(music, 2), level => Assert.InRange(level, 0.025f, 0.08f));

        // The last notes are still ringing at the end, and carry on at the start along the same curve.
        Assert.True(samples[^200..].Max(MathF.Abs) > 0.01f);
        // Carries the line through the last two samples one step further: after 0.020 and 0.022
        // the first sample must be within 0.001 of 0.024.
        Assert.Equal(2 * samples[^1] - samples[^2], samples[0], tolerance: 0.001f);
    }

    /// <summary>
    /// Gives the root mean square of each window, so a steady wave with a peak of 0.2 comes out
    /// near 0.14. The last window may be shorter and is averaged over its own length.
    /// </summary>
    static IEnumerable<float> Levels(AudioClip clip, float windowSeconds) =>
        clip.Samples.Chunk((int)(windowSeconds * AudioClip.SampleRate))
            .Select(window => MathF.Sqrt(window.Average(sample => sample * sample)));
}
