/*
 * Drives a FramePacer by a test clock and checks its rests at 50 frames a second.
 */
using Quipstrip.Desktop.Window;

namespace Quipstrip.Desktop.Tests.Window;

public class FramePacerTests
{
    [Fact]
    public void TheRestMakesUpForOversleeping_ButNotForAStall()
    {
        var clock = TestHost.NewClock();
        var pacer = new FramePacer(clock);

        // A frame lasts 20 ms: 5 of work leave 15, 2 overslept leave 13, and the stall is not
        // carried over.
        Assert.Equal([15, 13, 0, 15], [RestAfter(5), RestAfter(15 + 2 + 5), RestAfter(500), RestAfter(5)]);

        double RestAfter(int milliseconds)
        {
            clock.Advance(TimeSpan.FromMilliseconds(milliseconds));
            return Math.Round(pacer.RestAfterFrame(50).TotalMilliseconds);
        }
    }
}
