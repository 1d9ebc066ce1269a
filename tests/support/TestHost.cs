using System.Runtime.ExceptionServices;
using Microsoft.Extensions.Time.Testing;
using Xunit.Sdk;

namespace Quipstrip.Testing;

/// <summary>
/// The headless host with a manual clock. Make it inside the test method, whose thread becomes the main thread, and never
/// await there: <see cref="Await{T}"/> and <see cref="Until"/> run the frames instead. An error that is logged and not
/// claimed with <see cref="ExpectError"/> fails the test.
/// </summary>
public partial class TestHost : HeadlessHost
{
    public const double Frame = 1 / 60.0;

    readonly Action<LogEntry> _outerSink = PlatformLog.Sink;
    readonly TempFolder? _ownData;
    readonly PendingRequests _requests = new();
    readonly int _mainThread = Environment.CurrentManagedThreadId;
    Exception? _failure;
    bool _gaveUp;
    bool _disposed;

    public TestHost(int width = 1600, int height = 720, string? dataPath = null, FakeTimeProvider? clock = null)
        : this(width, height, dataPath, dataPath is null ? new TempFolder() : null, clock ?? NewClock()) { }

    TestHost(int width, int height, string? dataPath, TempFolder? ownData, FakeTimeProvider clock)
        : base(clock, dataPath ?? ownData!.Path, width, height)
    {
        _ownData = ownData;
        Clock = clock;
        PlatformLog.Sink = Log.Add;
        AppDomain.CurrentDomain.FirstChanceException += NoteFailedAssertion;
        RunFrame = () =>
        {
            Loop.Tick();
            Loop.Arrange();
        };
    }

    public new FakeTimeProvider Clock { get; }
    public CapturedLog Log { get; } = new();

    /// <summary>What a step does once the clock has moved. Unless this is replaced, it draws nothing.</summary>
    public Action RunFrame { get; set; }

    /// <summary>The ends of request paths that are answered only once the clock has moved on, and so must not hold it.</summary>
    public IList<string> LongPolls => _requests.LongPolls;

    public static FakeTimeProvider NewClock() => new(new DateTimeOffset(2026, 3, 2, 10, 0, 0, TimeSpan.Zero));

    /// <summary>Puts a node or a component's node on stage and runs a frame.</summary>
    public T Show<T>(T item) where T : SceneObject
    {
        Scenes.Root.Add(item);
        Step();
        return item;
    }

    /// <summary>
    /// Runs one frame. The clock stands still while an HTTP request is under way, so a slow machine trips no time-out.
    /// </summary>
    public void Step(double seconds = Frame)
    {
        while (_requests.Any)
            Thread.Sleep(1);

        // Rounded up, so that sixty frames are never a hair short of a second.
        Clock.Advance(TimeSpan.FromTicks((long)Math.Ceiling(seconds * TimeSpan.TicksPerSecond - 1e-3)));
        RunFrame();
    }

    /// <summary>Runs frames for a stretch of game time, as fast as they go.</summary>
    public void Run(double seconds, double frame = Frame)
    {
        for (var frames = (int)Math.Ceiling(seconds / frame - 1e-6); frames > 0; frames--)
            Step(frame);
    }

    /// <summary>Runs frames until the condition holds, leaving other threads a moment between them.</summary>
    public void Until(
        Func<bool> condition,
        double timeout = 30,
        double frame = Frame,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var waited = 0.0; !condition(); waited += frame)
        {
            if (waited > timeout)
                throw GiveUp($"Waited {timeout} s for: {what}");
            Thread.Sleep(1);
            Step(frame);
        }
    }

    public T Await<T>(Task<T> task, double timeout = 30)
    {
        Await((Task)task, timeout);
        return task.Result;
    }

    public void Await(Task task, double timeout = 30)
    {
        Until(() => task.IsCompleted, timeout, what: "a task");
        task.GetAwaiter().GetResult();
    }

    /// <summary>Requires that an error with this text has been logged, and excuses it.</summary>
    public void ExpectError(string fragment)
    {
        if (!Log.Excuse(fragment))
            throw GiveUp($"No error was logged that holds \"{fragment}\".");
    }

    /// <summary>Ends the host in a catch that then rethrows, so that the report leads with the failure it caught.</summary>
    public void DisposeAfter(Exception failure)
    {
        _failure = failure;
        Dispose();
    }

    public override void Dispose()
    {
        if (_disposed)
            return;

        _disposed = true;
        AppDomain.CurrentDomain.FirstChanceException -= NoteFailedAssertion;
        base.Dispose();
        _requests.Dispose();
        _ownData?.Dispose();
        PlatformLog.Sink = _outerSink;
        if (_gaveUp || Log.UnexpectedErrors is not [_, ..] errors)
            return;

        var logged = $"Unexpected errors were logged:\n{string.Join('\n', errors)}";
        throw _failure is null ? new InvalidOperationException(logged) : new($"{_failure.Message}\n{logged}", _failure);
    }

    // When an assertion fails in a test that holds the host with `using`, the exception thrown here replaces it on the way
    // out, so the report would show the logged errors alone.
    void NoteFailedAssertion(object? sender, FirstChanceExceptionEventArgs args)
    {
        if (args.Exception is IAssertionException && Environment.CurrentManagedThreadId == _mainThread)
            _failure = args.Exception;
    }

    InvalidOperationException GiveUp(string reason)
    {
        _gaveUp = true;
        var recent = Log.Entries.TakeLast(12).Select(entry => entry.Message).Union(Log.UnexpectedErrors);
        return new($"{reason}\nOn screen: {string.Join(" | ", VisibleTexts)}\nLog:\n{string.Join('\n', recent)}");
    }
}
