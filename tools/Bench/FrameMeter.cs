using System.Diagnostics;
using Quipstrip.Desktop.Window;

namespace Quipstrip.Tools;

/// <summary>
/// Shows every frame of a test host in the window, and times them, from taking events to presenting. Frames follow each other
/// without a rest, while the game's clock moves a sixtieth of a second for each: they are the frames that a player would see.
/// </summary>
sealed class FrameMeter : IDisposable
{
    const int BaselineFrames = 150;

    readonly GameWindow _window;
    readonly GameLoop _loop;
    readonly Report _report;
    readonly BareLoop _bare;
    List<(double Milliseconds, long Bytes)>? _frames;

    public FrameMeter(GameWindow window, TestHost host, Report report)
    {
        (_window, _loop, _report) = (window, host.Loop, report);
        _bare = new BareLoop(window);
        _loop.Pictures.PaintsInBackground = true;
        host.RunFrame = () =>
        {
            var cost = CostOf(RunGameFrame);
            _frames?.Add(cost);
        };
    }

    /// <summary>Times every frame that the action runs, against a baseline taken just before and just after.</summary>
    public void Measure(string scene, double mostBaselines, Action play, bool rests = false)
    {
        var before = TimeBareLoop();
        var frames = _frames = [];
        play();
        _frames = null;
        var baseline = before.Concat(TimeBareLoop()).ToList().Median();

        var times = frames.ConvertAll(frame => frame.Milliseconds);
        _report.AddMultiple($"{scene}: median frame", times.Median(), baseline, mostBaselines, "ms");
        _report.AddMultiple($"{scene}: 99th percentile", times.Percentile(99), baseline, 5, "ms");
        if (rests)
            _report.Add($"{scene}: allocation per frame", frames.Average(frame => frame.Bytes) / 1024, 1, "KB");
    }

    public void Dispose() => _bare.Dispose();

    static (double Milliseconds, long Bytes) CostOf(Action frame)
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        frame();
        return (Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - allocated);
    }

    List<double> TimeBareLoop() => [.. Enumerable.Range(0, BaselineFrames).Select(_ => CostOf(_bare.RunFrame).Milliseconds)];

    void RunGameFrame()
    {
        _window.Pump();
        _loop.Tick();
        _loop.Draw(_window.Surface.BeginFrame(_window.PixelSize));
        _window.Surface.Present();
    }
}
