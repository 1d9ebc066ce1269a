using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Quipstrip.Artwork.Tests;

/// <summary>Timed alone, so that other tests in this run do not share the cores.</summary>
[CollectionDefinition(nameof(PaintingSpeedTests), DisableParallelization = true)]
public class TimedAlone;

[Collection(nameof(PaintingSpeedTests))]
public class PaintingSpeedTests
{
    const int ThreadCpuClock = 3;

    [Fact]
    public void A_card_is_painted_in_under_ten_milliseconds()
    {
        var source = new CardSource();
        var cards = source.Paths.Select(path => source.FindPicture(path)!).ToList();
        foreach (var card in cards.Take(20))
            card.Rasterize(1).Dispose();

        var times = cards.Select(card =>
        {
            var start = Now();
            card.Rasterize(1).Dispose();
            return (Now() - start).TotalMilliseconds;
        }).Order().ToList();

        var median = times[times.Count / 2];
        Assert.True(median < 10, $"The median card took {median:F1} ms.");
    }

    // Raster painting runs on the calling thread, so its own processor time is the cost, whatever else the machine does.
    static TimeSpan Now()
    {
        if (OperatingSystem.IsLinux() && ClockGetTime(ThreadCpuClock, out var time) == 0)
            return TimeSpan.FromSeconds(time.Seconds) + TimeSpan.FromTicks(time.Nanoseconds / 100);
        return Stopwatch.GetElapsedTime(0);
    }

    [StructLayout(LayoutKind.Sequential)]
    struct ClockReading
    {
        public long Seconds;
        public long Nanoseconds;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    static extern int ClockGetTime(int clock, out ClockReading time);
}
