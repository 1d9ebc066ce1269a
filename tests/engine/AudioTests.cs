/*
 * Plays a clip of three samples and compares the mixer's output sample by sample. Each Mix call
 * carries on where the one before ended, so the order and lengths of the calls decide what is
 * expected.
 */
namespace Quipstrip.Engine.Tests;

public class AudioTests
{
    static readonly AudioClip Ramp = new("Ramp", [0.25f, 0.5f, 0.75f]);

    [Fact]
    public void PlayersAreSummedAndLimited_AndOnlyALoopOutlastsItsClip()
    {
        using var host = new TestHost();
        var music = host.Show(new Node().Attach(new AudioPlayer { Clip = Ramp, Loops = true, Volume = 0.5f }));
        var effect = host.Show(new Node().Attach(new AudioPlayer()));

        music.Play();
        effect.PlayOnce(Ramp);

        // The loop at half volume gives 0.125, 0.25, 0.375 and starts over; the effect adds the
        // ramp once. The third sum, 1.125, is held at 1.
        Assert.Equal([0.375f, 0.75f, 1, 0.125f, 0.25f], Mix(host, 5));
        Assert.Equal((Ramp, null), (music.Playing, effect.Playing));
    }

    [Fact]
    public void AMutedPlayerPlaysOnUnheard_AndADestroyedOneStops()
    {
        using var host = new TestHost();
        var music = host.Show(new Node().Attach(new AudioPlayer { Clip = Ramp, Loops = true, Muted = true }));

        music.Play();
        Assert.Equal([0, 0], Mix(host, 2));
        music.Muted = false;
        // Two samples went by in silence, so the third comes next, then the first again.
        Assert.Equal([0.75f, 0.25f], Mix(host, 2));
        music.Node.Destroy();
        Assert.Equal([0, 0], Mix(host, 2));
    }

    static float[] Mix(TestHost host, int count)
    {
        var samples = new float[count];
        host.Loop.Audio.Mix(samples);
        return samples;
    }
}
