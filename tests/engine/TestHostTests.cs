/*
 * Checks how a host reports logged errors together with a failed test. Disposing of a host throws
 * if unexpected errors were logged, and an exception thrown while another is unwinding would hide
 * it. The report therefore has to put the first failure in front and carry it as the inner
 * exception. The tests provoke such failures and compare the resulting message.
 */
using Xunit.Sdk;

namespace Quipstrip.Engine.Tests;

// What a test's report says when the test fails and the game has logged errors as well.
public class TestHostTests
{
    [Fact]
    public void AFailedAssertionLeadsTheReport_AndTheLoggedErrorsFollowIt()
    {
        var report = Assert.Throws<InvalidOperationException>(() =>
        {
            // The using statement matters: the failed assertion leaves the block, Dispose runs on
            // the way out, and its exception is the one that arrives outside.
            using var host = new TestHost();
            PlatformLog.Error("Oops");
            Assert.Equal(1, 2);
        });

        Assert.StartsWith("Assert.Equal() Failure", report.Message);
        Assert.EndsWith("\nUnexpected errors were logged:\nOops", report.Message);
        Assert.IsType<EqualException>(report.InnerException);
    }

    [Fact]
    public void APassingTestWithALoggedErrorFailsWithTheErrorsAlone_ThoughAnAssertionFailedOnAnotherThread()
    {
        var host = new TestHost();
        // The assertion fails and is caught on a pool thread, so it has nothing to do with this
        // test's outcome and must not be taken for its failure.
        host.Await(Task.Run(() => Record.Exception(() => Assert.Fail("on another thread"))));
        PlatformLog.Error("Oops");

        var report = Assert.Throws<InvalidOperationException>(host.Dispose);
        Assert.Equal("Unexpected errors were logged:\nOops", report.Message);
        Assert.Null(report.InnerException);
    }

    [Theory]
    [InlineData("Oops", "The menu never came.\nUnexpected errors were logged:\nOops")]
    [InlineData(null, "The menu never came.")]
    public void AFailureCaughtToEndTheHostStaysFirst(string? error, string expected)
    {
        var failure = new TimeoutException("The menu never came.");

        var report = Record.Exception(FailAndEndTheHost);

        Assert.Equal(expected, report?.Message);
        // With nothing logged, DisposeAfter returns and the rethrown failure arrives itself; with
        // an error, a new exception arrives that holds it.
        Assert.Same(failure, error is null ? report : report!.InnerException);

        void FailAndEndTheHost()
        {
            var host = new TestHost();
            if (error is not null)
                PlatformLog.Error(error);
            try
            {
                throw failure;
            }
            catch (Exception caught)
            {
                // Throws when errors were logged, in which case the line below is not reached.
                host.DisposeAfter(caught);
                throw;
            }
        }
    }

    [Fact]
    public void AWaitThatGivesUpIsReportedAsItWas_WithTheErrorsInItsLog()
    {
        var report = Assert.Throws<InvalidOperationException>(() =>
        {
            using var host = new TestHost();
            PlatformLog.Error("Oops");
            host.Until(() => false, timeout: 1);
        });

        Assert.StartsWith("Waited 1 s for: () => false\n", report.Message);
        // Until has already put the log in its message, so disposing must not add the same errors
        // a second time.
        Assert.EndsWith("\nLog:\nOops", report.Message);
    }
}
