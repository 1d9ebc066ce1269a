/*
 * Checks how the main loop treats time, waits, threads, errors and memory. The host's clock moves
 * only when a test steps or advances it, so seconds of game time pass without real waiting. Errors
 * thrown in callbacks go to a log, and a host that is disposed with errors the test did not expect
 * throws, which is why tests name the ones they cause.
 */
using R3;

namespace Quipstrip.Engine.Tests;

public class MainLoopTests
{
    [Fact]
    public void AStallCountsInRealTimeButNotInGameTime()
    {
        using var host = new TestHost();
        var (game, real, frame) = (Wait.Seconds(2), Wait.RealSeconds(2), Wait.NextFrame());
        // A wait for the next frame must not count the current one as done.
        Assert.False(frame.IsCompleted);

        host.Step(5);
        Assert.Equal((false, true, true), (game.IsCompleted, real.IsCompleted, frame.IsCompleted));

        // The game wait ends between 1.7 and 1.75 s after the stall, so the 5 s frame added only
        // about 0.25 to 0.3 s of game time.
        host.Run(1.7);
        Assert.False(game.IsCompleted);
        host.Run(0.05);
        Assert.True(game.IsCompletedSuccessfully);
    }

    [Fact]
    public void AWaitEndsWithItsOwnerOrWithItsConditionsError()
    {
        using var host = new TestHost();
        var owner = host.Show(new Node());
        var cancelled = Wait.Seconds(100, owner.Lifetime);
        var failed = Wait.Until(() => throw new FormatException());
        // The cancellation must not be logged as an error by Forget, since the host would then
        // throw when disposed.
        cancelled.Forget();

        owner.Destroy();
        host.Step();

        Assert.True(cancelled.IsCanceled);
        // The error stays in the task instead of breaking out of Step. A task wraps it in an
        // AggregateException, hence the inner one.
        Assert.IsType<FormatException>(failed.Exception?.InnerException);
    }

    [Fact]
    public void ContinuationsAndStreamTimersComeBackToTheMainThread()
    {
        using var host = new TestHost();
        // Stays 0 if the timer does not fire within the 3.1 s run, and the last assertion then
        // fails.
        var timerThread = 0;
        using var timer = Observable.Timer(TimeSpan.FromSeconds(3))
            .Subscribe(_ => timerThread = Environment.CurrentManagedThreadId);

        // Task.Run finishes on a pool thread, so the ids match only if the loop brings the
        // continuation back to the thread that runs the test.
        Assert.Equal(Environment.CurrentManagedThreadId, host.Await(ThreadAfterWorkAsync()));
        host.Run(3.1);
        Assert.Equal(Environment.CurrentManagedThreadId, timerThread);

        static async Task<int> ThreadAfterWorkAsync()
        {
            await Task.Run(() => Thread.Sleep(5));
            return Environment.CurrentManagedThreadId;
        }
    }

    [Fact]
    public void AnErrorInAnyCallbackIsLogged_AndTheLoopGoesOn()
    {
        using var host = new TestHost(100, 100);
        var frames = 0;
        var stream = new Subject<string>();
        var owner = host.Show(new Node().Having(new FrameCallback(() => throw new("in an update"))));
        // Attached to the same node after the callback that throws, so its count shows that the
        // error stops neither the other component nor the later frames.
        owner.Attach(new FrameCallback(() => frames++));
        owner.Add(new Sketch((_, _) => throw new("in a drawing")).Sized(10));
        owner.Add(new Unmeasurable { FitsWidth = true });
        // Runs up to its await within OnNext and fails a frame later, so its error comes from the
        // task and not from the call to the subscriber.
        stream.Subscribe(owner, FailAsync);
        stream.Subscribe(owner, Fail);
        Tween.After(owner, 0, () => throw new("in a timed call"));

        stream.OnNext("in a subscriber");
        host.Run(3 * TestHost.Frame);
        // Ticking alone does not draw; without a capture the drawing would not get the chance to
        // throw.
        host.Capture().Dispose();

        Assert.Equal(3, frames);
        string[] places = ["an update", "a drawing", "a layout", "a timed call", "a subscriber", "a subscriber's task"];
        foreach (var place in places)
            host.ExpectError($"in {place}");

        static void Fail(string message) => throw new(message);

        static async Task FailAsync(string message)
        {
            await Wait.NextFrame();
            throw new($"{message}'s task");
        }
    }

    [Fact]
    public void AnUnexpectedErrorFailsTheTest_AndTheNextGameStillStarts()
    {
        var host = new TestHost();
        PlatformLog.Error("Oops");

        // Dispose is called inside the assertion because it is what throws. It must also let go of
        // the running game before it does, or the next host could not start.
        Assert.Contains("Oops", Assert.Throws<InvalidOperationException>(host.Dispose).Message);
        new TestHost().Dispose();
    }

    [Fact]
    public void ARestingFrameAllocatesNextToNothing()
    {
        using var host = new TestHost(400, 180);
        var sprite = new Sprite(Flat(Red));
        var cells = Enumerable.Range(0, 200).Select(i =>
            new Shape(Blue, 10).Clipped(10).With(new Label(Lettering, $"Card {i}"), new Image(sprite).Sized(50)));
        host.Show(new Canvas(new(2400, 1080)).With(
            new ScrollView(Axis.Vertical, new Node().Arranged(new GridLayout { CellSize = new(200) }).With(cells)).Fill(),
            new Image { Material = new BlurMaterial() }.Fill().Into(out var blur),
            new Node().Arranged(new StackLayout(Axis.Vertical)).OnLayer(1).With(
                new TextField(Lettering, new Label(Lettering, "Name")).Sized(400, 60),
                new Label(Lettering, "Play").Into(out var pulsing))));
        // The blur and the endless pulse keep the frames busy, so the measurement covers animation
        // and drawing as well as an idle tree.
        blur.Material!.SetFloat(BlurMaterial.Size, 0.5f);
        pulsing.TweenScale(1.1f, 0.5f).Loops(Tween.Forever, LoopMode.Yoyo);
        using var surface = SkiaSharp.SKSurface.Create(new SkiaSharp.SKImageInfo(400, 180));

        // A first round of 60 frames lets caches fill and code get compiled; only the second is
        // measured.
        BytesPerFrame();

        Assert.InRange(BytesPerFrame(), 0, 256);

        long BytesPerFrame()
        {
            // Counts managed memory of this thread alone. The loop is driven directly and draws on
            // one reused surface, because a capture would add a bitmap to each frame.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var frame = 0; frame < 60; frame++)
            {
                host.Clock.Advance(TimeSpan.FromSeconds(TestHost.Frame));
                host.Loop.Tick();
                host.Loop.Draw(surface.Canvas);
            }

            return (GC.GetAllocatedBytesForCurrentThread() - before) / 60;
        }
    }

    /// <summary>
    /// Fails when the layout measures it, which FitsWidth brings about.
    /// </summary>
    sealed class Unmeasurable : Node
    {
        protected override Vector2 MeasureContent() => throw new("in a layout");
    }
}
