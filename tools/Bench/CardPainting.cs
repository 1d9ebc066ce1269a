using System.Diagnostics;
using System.Runtime.InteropServices;
using Quipstrip.Artwork;

namespace Quipstrip.Tools;

/// <summary>How long a card takes to paint at full size, which a deck screen pays for each card that scrolls into view.</summary>
static class CardPainting
{
    const double MostMilliseconds = 10;
    const int WarmUps = 20;
    const int ThreadCpuClock = 3;

    public static void Measure(Report report)
    {
        var source = new CardSource();
        var cards = source.Paths.Select(path => source.FindPicture(path)!).ToList();
        foreach (var card in cards.Take(WarmUps))
            card.Rasterize(1).Dispose();

        var times = cards.ConvertAll(card =>
        {
            var start = Now();
            card.Rasterize(1).Dispose();
            return (Now() - start).TotalMilliseconds;
        });
        report.Add($"painting a card: median of {cards.Count}", times.Median(), MostMilliseconds, "ms");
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
