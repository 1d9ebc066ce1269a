/*
 * Checks which calls carry a time limit and what happens when it passes. The limits are fields on
 * the client, set before Initialize, with one for ordinary calls and a longer one for queueing.
 * TimeoutOf reads the limit as the server received it, in the grpc-timeout header, and the last
 * test lets calls run out unanswered to check the result that each operation falls back to.
 */
using System.Globalization;

namespace Quipstrip.Server.Tests;

public class DeadlineTests : SessionTest
{
    [Fact]
    public void EveryUnaryCallCarriesItsDeadlineAndTheMatchStreamNone()
    {
        var client = Client;
        client.m_callDeadlineSeconds = 10;
        client.m_queueDeadlineSeconds = 120;
        client.Initialize(Server.Url);

        SignIn();
        var login = LastCall;
        _ = client.MatchMakingService.QueueForGame();
        var queue = NextCall();
        _ = client.AccountService.GetPlayerDetails();
        var details = NextCall();
        Join();

        // The header holds the time left at sending, which may be slightly under the configured
        // limit, hence a range.
        Assert.All([login, details], call => Assert.InRange(TimeoutOf(call), 1, 10));
        // Starting at 11 proves that queueing does not use the ordinary limit of 10.
        Assert.InRange(TimeoutOf(queue), 11, 120);
        Assert.Null(TimeoutHeaderOf(Stream));
    }

    [Fact]
    public void NoDeadlineLetsACallWaitForEver()
    {
        var client = Client;
        // Zero means no deadline, not one that expires immediately.
        client.m_callDeadlineSeconds = 0;
        client.Initialize(Server.Url);

        _ = client.AuthService.AnonymousLogin("secret");

        Assert.Null(TimeoutHeaderOf(NextCall()));
    }

    [Theory]
    [InlineData("login")]
    [InlineData("details")]
    [InlineData("keep-alive")]
    [InlineData("queue")]
    [InlineData("cancel")]
    public void ACallThatIsNeverAnsweredEndsAsItsEmptyResultAtItsDeadline(string operation)
    {
        var client = Client;
        client.m_callDeadlineSeconds = 1;
        client.m_queueDeadlineSeconds = 1.5f;
        client.Initialize(Server.Url);
        SignIn();

        // Each operation has its own empty result, so every arm reduces it to a bool. A switch
        // expression evaluates just the chosen arm, so one call is started.
        Task<bool> outcome = operation switch
        {
            "login" => Ends(client.AuthService.AnonymousLogin("secret"), verdict => verdict == LoginVerdict.None),
            "details" => Ends(client.AccountService.GetPlayerDetails(), details => details is null),
            "keep-alive" => Ends(client.AuthService.KeepSessionAlive(), alive => !alive),
            "queue" => Ends(client.MatchMakingService.QueueForGame(), info => info.Result == MatchMakingResult.Failed),
            _ => Ends(client.MatchMakingService.CancelWaitingForGame(), answered => !answered),
        };
        var call = NextCall();
        // Makes sure that the server has the whole request, so the call fails for want of an
        // answer and not of delivery.
        Until(() => call.RequestsEnded);

        Assert.True(Finish(outcome));
        Assert.Single(InfoLines, line => line.StartsWith("SERVER EXCEPTION: ") && line.Contains("DeadlineExceeded"));
        // The client must also drop the call at the server, not merely stop waiting.
        Until(() => call.WasReset);
    }

    /// <summary>
    /// Null if the header is absent, because FirstOrDefault then yields a default pair.
    /// </summary>
    static string? TimeoutHeaderOf(ScriptedCall call) =>
        call.Headers.FirstOrDefault(header => header.Key.Equals("grpc-timeout", StringComparison.OrdinalIgnoreCase)).Value;

    static async Task<bool> Ends<T>(Task<T> operation, Func<T, bool> isEmpty) => isEmpty(await operation);

    /// <summary>The time left, in whole seconds, that the client gave the server when it sent the call.</summary>
    static double TimeoutOf(ScriptedCall call)
    {
        var header = TimeoutHeaderOf(call) ?? throw new InvalidOperationException($"{call.Path} has no deadline.");
        var amount = double.Parse(header[..^1], CultureInfo.InvariantCulture);
        // The switch binds tighter than the multiplication: "9500m" gives 9500 times 0.001, which
        // is 9.5 and rounds up to 10.
        return Math.Ceiling(amount * header[^1] switch
        {
            'H' => 3600,
            'M' => 60,
            'S' => 1,
            'm' => 1e-3,
            'u' => 1e-6,
            'n' => 1e-9,
            _ => throw new FormatException($"No unit in grpc-timeout {header}"),
        });
    }
}
