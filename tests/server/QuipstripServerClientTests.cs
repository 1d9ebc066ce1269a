/*
 * Exercises the client object as a whole: its queue of actions from other threads, the keep-alive
 * loop, repeated initialization, and where it takes its server address from. Game time moves only
 * when a test steps or advances it, so minutes of keep-alive pass quickly and to the second. Calls
 * that reach the scripted server are taken with NextCall, and AssertNoCallFor shows that none
 * came.
 */
using Google.Protobuf.WellKnownTypes;
using Grpc.Core;

namespace Quipstrip.Server.Tests;

public class QuipstripServerClientTests : ServerClientTest
{
    [Fact]
    public void AFailingActionPostponesTheRestOfTheQueueByAFrame()
    {
        var client = Client;
        List<int> ran = [];
        var background = new Thread(() =>
        {
            client.Enqueue(() => ran.Add(1));
            client.Enqueue(() => throw new InvalidOperationException("broken handler"));
            client.Enqueue(() => ran.Add(3));
            client.Enqueue(() => client.Enqueue(() => ran.Add(4)));
        });
        background.Start();
        // Waiting for the thread puts all four actions in the queue before the first frame runs.
        background.Join();

        // Action 1 runs, the second throws, and the frame ends there with 3 still queued. The next
        // frame runs 3 and also 4, although 4 is enqueued only while that frame is at work.
        Host.Step();
        Assert.Equal([1], ran);
        Host.ExpectError("broken handler");

        Host.Step();
        Assert.Equal([1, 3, 4], ran);
    }

    [Fact]
    public void TheKeepAliveRunsFromSignInUntilItFailsAndCanBeRestarted()
    {
        var expiries = 0;
        Client.OnSessionExpiredError += () => expiries++;
        AssertNoCallFor(180);
        SignIn();

        // 179 seconds without a call and one more with it pin the interval to 180.
        AssertNoCallFor(179);
        Advance(1, frame: 1);
        NextCall().Reply(new Empty());
        Assert.Equal("/auth.AuthService/KeepSessionAlive", LastCall.Path);

        // Lets the reply reach the loop before the clock moves on, as the next 180 seconds start
        // from there.
        Settle();
        Advance(180, frame: 1);
        NextCall().End(StatusCode.Unauthenticated);
        Until(() => expiries > 0);
        // More than two intervals, so a loop that outlived its failure would call again or raise a
        // second expiry.
        AssertNoCallFor(400);
        Assert.Equal(1, expiries);

        Client.StartKeepAliveCoroutine();
        Advance(180, frame: 1);
        NextCall();
    }

    [Fact]
    public void InitializingAgainStartsSignedOutAndTheOldKeepAliveExpiresNothing()
    {
        Client.OnSessionExpiredError += () => Assert.Fail("The old loop reported an expiry.");
        SignIn();
        Advance(180, frame: 1);
        var oldKeepAlive = NextCall();

        Client.Initialize(Server.Url);

        Until(() => oldKeepAlive.WasReset);
        Settle();
        Refuse(Client.AccountService.GetCardTierInfo(), StatusCode.Unauthenticated);
        // The session token is gone and only the protocol version is still sent.
        Assert.Equal("pv=1", GameHeadersOf(LastCall));
    }

    [Fact]
    public void ADestroyedClientKeepsNothingAlive()
    {
        SignIn();
        Client.Node.Destroy();

        AssertNoCallFor(400);
    }

    /// <summary>
    /// Nothing at all, no http scheme, and no host. Login and join must fail like calls to a dead
    /// server, with one error logged for both.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("localhost:58080")]
    [InlineData("http://")]
    public void AMalformedAddressIsOneErrorAndThenAnUnreachableServer(string address)
    {
        Client.Initialize(address);

        Assert.Equal(LoginVerdict.None, Finish(Client.AuthService.AnonymousLogin("secret")));
        Assert.False(Finish(Client.GameplayService.CreateGameSession(null).Join("game-1", "me")));
        Assert.StartsWith($"Cannot use the server address \"{address}\"", Assert.Single(TakeErrors()));
    }

    /// <summary>
    /// The override needs valid JSON and the flag spelled exactly so; unknown keys are ignored. A
    /// missing flag, a capital O, a missing brace and null each leave the given address in use.
    /// </summary>
    [Theory]
    [InlineData("""{"overrideServerUrl": true, "serverUrl": "URL", "other": 1}""", true)]
    [InlineData("""{"serverUrl": "URL"}""", false)]
    [InlineData("""{"OverrideServerUrl": true, "serverUrl": "URL"}""", false)]
    [InlineData("""{"overrideServerUrl": true, "serverUrl": "URL" """, false)]
    [InlineData("null", false)]
    public void TheDebugFileCanPointTheClientElsewhere(string json, bool overrides)
    {
        var client = Client;
        File.WriteAllText(Application.DataPath + "/server_debug_config.json", json.Replace("URL", Server.Url));

        // With an override the address passed in leads nowhere, so the sign-in succeeds only
        // through the one in the file.
        client.Initialize(overrides ? "http://unused.invalid" : Server.Url);

        SignIn();
        Assert.Equal(overrides, InfoLines.Contains($"Overriding server URL with: {Server.Url}"));
        Assert.Equal(overrides, client.DebugConfig.OverrideServerUrl);
    }

    /// <summary>
    /// Calls already taken with NextCall do not count, but one left untaken would fail this.
    /// Settling gives a call that was just sent the time to arrive.
    /// </summary>
    void AssertNoCallFor(int seconds)
    {
        Advance(seconds, frame: 1);
        Settle();
        Assert.Empty(Server.Calls);
    }
}
