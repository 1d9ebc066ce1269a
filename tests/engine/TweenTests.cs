/*
 * Runs tweens on a host whose clock moves only when a test steps it, so values at a given second
 * can be worked out by hand. Tweens passed through the shared helper write how they ended into a
 * list. Draining that list shows both that an ending was reported and that it was reported once.
 */
namespace Quipstrip.Engine.Tests;

public class TweenTests
{
    readonly List<string> _calls = [];

    [Fact]
    public void TheStartValueAppliesAtOnce_AndTheMotionAfterTheDelay()
    {
        using var host = new TestHost();
        var node = host.Show(new Node());
        Noted(node.TweenRotation(20, 1).From(10).Delay(1).Ease(Ease.InQuad));
        Assert.Equal(10, node.Rotation);

        // The delay uses up the first second, so the motion is halfway: 0.5 squared is 0.25, and a
        // quarter of the way from 10 to 20 is 12.5.
        host.Run(1.5);
        Assert.Equal(12.5f, node.Rotation, 0.01f);

        host.Run(2);
        Assert.Equal((20, "completed"), (node.Rotation, _calls.Drain()));
    }

    /// <summary>
    /// At 1.25 seconds the second loop is a quarter done: Restart gives 25, Yoyo on its way back
    /// gives 75. At 5 seconds two loops are long over, and Yoyo rests at its start, 0. Endless Yoyo
    /// at 4.25 is in its fifth loop, which runs forward again, so 25.
    /// </summary>
    [Theory]
    [InlineData(LoopMode.Restart, 2, 1.25, 25)]
    [InlineData(LoopMode.Restart, 2, 5, 100)]
    [InlineData(LoopMode.Yoyo, 2, 1.25, 75)]
    [InlineData(LoopMode.Yoyo, 2, 5, 0)]
    [InlineData(LoopMode.Yoyo, Tween.Forever, 4.25, 25)]
    public void LoopsRestartOrSwingBack(LoopMode mode, int count, double seconds, float expected)
    {
        using var host = new TestHost();
        var node = host.Show(new Node());
        node.TweenRotation(100, 1).Ease(Ease.Linear).Loops(count, mode);

        host.Run(seconds);

        Assert.Equal(expected, node.Rotation, 0.01f);
    }

    [Fact]
    public void ATweenCanBePausedSoughtAndCompleted()
    {
        using var host = new TestHost();
        var node = host.Show(new Node());
        var tween = Noted(node.TweenRotation(100, 10).Ease(Ease.Linear).Paused());

        tween.Seek(4);
        // A paused tween applies the sought value but ignores the passing second; 4 of 10 seconds
        // is 40.
        host.Run(1);
        Assert.Equal(40, node.Rotation, 0.01f);

        tween.Play();
        host.Run(1);
        Assert.Equal(50, node.Rotation, 0.01f);

        tween.Complete();
        // Completing again or killing after completion must add no second report.
        tween.Complete();
        tween.Kill();
        Assert.Equal((100, 10, "completed"), (node.Rotation, tween.Elapsed, _calls.Drain()));
    }

    [Fact]
    public void KillingGoesByTargetOrTakesAll_AndLeavesValuesWhereTheyAre()
    {
        using var host = new TestHost();
        var (one, other) = (host.Show(new Node()), host.Show(new Node()));
        Noted(one.TweenRotation(10, 10).Ease(Ease.Linear));
        Noted(other.TweenRotation(10, 10).Ease(Ease.Linear));

        host.Run(1);
        one.KillTweens();
        host.Run(1);
        Tween.KillAll();
        host.Run(10);

        // The first node stopped after one second at 1, the other after two at 2, and ten more
        // seconds moved neither.
        AssertNear(new(1, 2), new(one.Rotation, other.Rotation));
        Assert.Equal("killed killed", _calls.Drain());
    }

    [Fact]
    public void ATweenEndsQuietlyWithItsTarget_EvenWhenAnotherTweenDestroysThat()
    {
        using var host = new TestHost();
        var node = host.Show(new Node());
        Noted(Tween.After(node, 2, () => _calls.Add("called")));
        // This call has no target of its own, so it outlives the node it destroys. The waiting
        // call is then killed at one second and does not fire at two.
        Tween.After(null, 1, node.Destroy);

        host.Run(3);

        Assert.Equal("killed", _calls.Drain());
    }

    [Fact]
    public void ACallThatSchedulesItselfRunsOnceAFrame()
    {
        using var host = new TestHost();
        var calls = 0;
        Again();

        host.Run(3 * TestHost.Frame);

        Assert.Equal(3, calls);

        void Again() => Tween.After(null, 0, () =>
        {
            // If a call scheduled from inside a call ran in the same frame, the count would pass
            // 3. The cap of 100 then makes the test fail instead of looping forever.
            if (++calls < 100)
                Again();
        });
    }

    [Fact]
    public void PunchesLeaveTheValueAsTheyFoundIt_WhenOverlappingOrKilled()
    {
        using var host = new TestHost();
        var node = host.Show(new Node().Scaled(2));

        node.PunchScale(0.5f, 0.5f);
        host.Run(0.1);
        Assert.Equal(2.5f, node.Scale.X, 0.01f);
        // The second punch starts while the scale is displaced. Taking 2.5 as its resting value
        // would leave the node too large once both are over.
        node.PunchScale(0.5f, 0.5f);
        host.Run(1);
        Assert.Equal(new Vector2(2), node.Scale);

        node.PunchScale(0.5f, 0.5f);
        host.Run(0.1);
        // Unlike an ordinary tween, which stays where it was killed, a punch takes its offset
        // back.
        node.KillTweens();
        Assert.Equal(new Vector2(2), node.Scale);
    }

    [Fact]
    public void AnAnimatorPlaysOneAnimationAtATime_AndStopsWhenHidden()
    {
        using var host = new TestHost();
        var node = host.Show(new Node());
        var animator = node.Attach(new Animator()).On("Spin", () => Noted(node.TweenRotation(360, 1).From(0)));

        animator.SetTrigger("Spin");
        animator.SetTrigger("Spin");
        host.Run(1);
        animator.SetTrigger("Spin");
        node.Active = false;

        // The second trigger kills the first animation, that one completes within its second, and
        // hiding the node kills the third.
        Assert.Equal("killed completed killed", _calls.Drain());
    }

    Tween Noted(Tween tween) => tween.OnComplete(() => _calls.Add("completed")).OnKill(() => _calls.Add("killed"));
}
