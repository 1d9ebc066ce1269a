/*
 * Checks the order, timing, pausing and interruption of steps in AnimationManager. Each test opens
 * a TestHost, which moves time forward, and queues steps made by Note, whose names in _ran show
 * what ran and when. A step added to an idle queue runs within the call that adds it, so some
 * assertions need no frame.
 */
namespace Quipstrip.Game.Tests;

public class AnimationQueueTests
{
    /// <summary>
    /// xUnit builds a new instance for each case, so the list starts empty every time.
    /// </summary>
    readonly List<string> _ran = [];

    [Fact]
    public void Steps_queued_by_a_step_run_after_it_and_a_failing_step_holds_nothing_up()
    {
        using var host = new TestHost();
        var queue = new AnimationManager();

        queue.AppendAnim(() =>
        {
            queue.AppendAnim(() => throw new InvalidOperationException("bad step"));
            queue.AppendAnim(Note("inner"));
            _ran.Add("outer");
        });

        Assert.Equal(["outer", "inner"], _ran);
        Assert.False(queue.InAnimation);
        host.ExpectError("bad step");
    }

    /// <summary>
    /// Both steps last 0.2 s. Of the same kind, the second starts by 0.05 and the queue is idle by
    /// 0.05 + 0.2 = 0.25; of another kind it waits out the first, so it ends near 0.4.
    /// </summary>
    [Theory]
    [InlineData("move", 0.05, 0.25)]
    [InlineData("other", 0.25, 0.45)]
    public void A_step_of_the_same_kind_follows_at_the_stacked_length(string secondId, double startedBy, double idleBy)
    {
        using var host = new TestHost();
        var queue = new AnimationManager();
        queue.AppendAnim(Note("first"), 0.2f, "move");
        queue.AppendAnim(Note("second"), 0.2f, secondId);

        host.Run(startedBy - 0.1);
        Assert.Equal(["first"], _ran);
        host.Until(() => _ran.Count == 2);
        Assert.InRange(Time.RealTime, 0, startedBy);
        host.Until(() => !queue.InAnimation);
        Assert.InRange(Time.RealTime, idleBy - 0.06, idleBy);
    }

    [Fact]
    public void A_wait_can_be_paused_resumed_and_skipped()
    {
        using var host = new TestHost();
        var queue = new AnimationManager();
        queue.Wait(1);
        queue.AppendAnim(Note("last"), 0, "last");
        // Goes ahead of "last" although it was added later, and still holds the queue after two
        // seconds, until SkipAnim lets "last" run.
        queue.PrependLambda(Note("first"), 60);

        queue.Pause();
        host.Run(2);
        Assert.Empty(_ran);
        queue.Resume();
        host.Run(2);
        Assert.Equal(["first"], _ran);
        queue.SkipAnim();
        Assert.Equal(["first", "last"], _ran);
    }

    [Theory]
    [InlineData("reset")]
    [InlineData("kill all tweens")]
    [InlineData("load a scene")]
    public void An_interrupted_queue_drops_its_steps_and_runs_the_next_at_once(string interruption)
    {
        using var host = new TestHost();
        Scenes.Register("Empty", () => []);
        var queue = new AnimationManager();
        queue.Wait(1);
        queue.AppendAnim(Note("stale"), 0, "stale");

        Action interrupt = interruption switch
        {
            "reset" => queue.Reset,
            "kill all tweens" => Tween.KillAll,
            _ => () => Scenes.Load("Empty"),
        };
        interrupt();
        queue.AppendAnim(Note("fresh"));

        Assert.Equal(["fresh"], _ran);
        // Outlasts the one-second wait, so a stale step that was merely delayed would show up
        // here.
        host.Run(2);
        Assert.Equal(["fresh"], _ran);
    }

    Action Note(string name) => () => _ran.Add(name);
}
