/*
 * Checks sequences of tweens, pauses and calls on one node against times worked out by hand. Turns
 * are linear and last one second, so a rotation can be read as a time. Calls go to a list, which
 * shows how often and in what order they were made, also after seeking, completing or killing.
 */
namespace Quipstrip.Engine.Tests;

public class SequenceTests
{
    readonly List<string> _calls = [];
    readonly Node _node = new();

    [Fact]
    public void StepsFollowOrJoinEachOther_EachFromWhereTheLastLeftOff()
    {
        using var host = new TestHost();
        // The turn to 10 fills second 0 to 1, the interval 1 to 2, and the turn to 30 and the fade
        // share 2 to 3. At 2.5 both are halfway: 10 + 20 / 2 = 20 and alpha 0.5.
        var sequence = new Sequence()
            .Append(Turn(10))
            .AppendInterval(1)
            .AppendCallback(Note("between"))
            .Append(Turn(30))
            .Join(_node.TweenAlpha(0, 1).Ease(Ease.Linear))
            .OnComplete(Note("done"));

        host.Run(2.5);
        AssertNear(new(20, 0.5f), new(_node.Rotation, _node.Alpha));
        Assert.Equal((3, "between"), (sequence.Duration, _calls.Drain()));

        sequence.Seek(0.5f);
        AssertNear(new(5, 1), new(_node.Rotation, _node.Alpha));

        sequence.Complete();
        // Seeking went back before the callback, so completing passes it again.
        Assert.Equal((30, 0, "between done"), (_node.Rotation, _node.Alpha, _calls.Drain()));
    }

    [Fact]
    public void EachLoopStartsFromTheBeginningAndMakesItsCalls()
    {
        using var host = new TestHost();
        new Sequence().AppendCallback(Note("first")).AppendInterval(1).Append(Turn(10)).AppendCallback(Note("last")).Loops(2);

        host.Run(2.5);
        // One loop takes 2 s, so at 2.5 the second is in its interval with the rotation back at 0.
        Assert.Equal(0, _node.Rotation);

        host.Run(5);
        Assert.Equal((10, "first last first last"), (_node.Rotation, _calls.Drain()));
    }

    [Fact]
    public void AYoyoReachesItsFarEndAndComesBack_HoweverLongTheFrames()
    {
        using var host = new TestHost();
        var sequence = new Sequence().Append(Turn(10)).Append(Turn(30)).AppendCallback(Note("far")).Loops(2, LoopMode.Yoyo);

        // Ten frames, none of which ends on the turning point at 2 s. At 2.3 the way back has
        // reached 1.7, which is 10 + 0.7 * 20 = 24.
        host.Run(2.3, frame: 0.23);
        Assert.Equal(24, _node.Rotation, 0.01f);

        sequence.Complete();
        Assert.Equal((0, "far"), (_node.Rotation, _calls.Drain()));
    }

    [Theory]
    [InlineData(true, "first done", 10)]
    [InlineData(false, "first", 0)]
    public void ACallMayEndItsOwnSequence(bool completes, string calls, float rotation)
    {
        using var host = new TestHost();
        var sequence = new Sequence();
        Action end = completes ? sequence.Complete : sequence.Kill;
        // The joined action writes its note and then ends the sequence from within its own
        // callback. Completing still finishes the turn and reports "done" once; killing skips
        // both.
        sequence.AppendCallback(Note("first") + end).Append(Turn(10)).OnComplete(Note("done"));

        sequence.Complete();
        host.Run(2);

        Assert.Equal((calls, rotation), (_calls.Drain(), _node.Rotation));
    }

    Tween Turn(float degrees) => _node.TweenRotation(degrees, 1).Ease(Ease.Linear);

    Action Note(string call) => () => _calls.Add(call);
}
