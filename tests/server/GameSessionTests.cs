/*
 * Follows a match stream from joining to its end: the headers and messages that the client writes,
 * the events it raises, and the way each kind of ending is reported. Join or StartJoin opens the
 * stream, the test plays the server through Stream, and Events records what the client reports. An
 * ending is either a disconnection or a clean end by the server, and it has to come after the
 * messages sent before it. Close, Abandon and Leave are the client's own ways out and differ in
 * what they still report.
 */
using Grpc.Core;
using Quipstrip.Server.Proto.Gameplay;
using static Quipstrip.Server.Tests.Messages;

namespace Quipstrip.Server.Tests;

public class GameSessionTests : SessionTest
{
    [Fact]
    public void JoiningNamesTheMatchInTheHeadersOfThisAndLaterCalls()
    {
        SignIn();
        Join();
        _ = Client.AccountService.GetPlayerDetails();

        Assert.Equal("/gameplay.GameplayService/JoinSession", Stream.Path);
        // Joining is itself a message, and it must be the first on the stream.
        Assert.Equal([new SessionInputStream { JoinSession = new() }], Written);
        // The account call made after joining must carry the match headers too, beside the session
        // token from sign-in.
        Assert.All([Stream, NextCall()], call => Assert.Equal(
            "pv=1 qs-gameplay-session-player-id=me qs-gameplay-session-token=game-1 qs-session-token=session",
            GameHeadersOf(call)));
    }

    [Fact]
    public void AServerThatConnectsAtTheLastMomentIsJoined()
    {
        var join = StartJoin();
        // The message arrives at 4.95 seconds, and the clock then moves to 5.06, past the limit of
        // five. The join must look for the connection before it gives up on time.
        Advance(4.95);
        Deliver(new SessionOutputStream { Connected = new() });
        Advance(0.11);

        Assert.True(Finish(join));
    }

    [Fact]
    public void AServerThatNeverConnectsIsGivenUpAfterFiveSeconds()
    {
        var join = StartJoin();
        Advance(5.1);

        Assert.False(Finish(join));
        Assert.Equal(["Failed to connect to game session!"], TakeErrors());
        // Giving up counts as a disconnection even though the match never started.
        Assert.Equal(["disconnected"], EventsUpToDisconnection());
        Until(() => Stream.WasReset);
    }

    [Theory]
    [InlineData(StatusCode.Cancelled, "Connection was canceled!")]
    [InlineData(StatusCode.Unknown, "Unknown error!")]
    [InlineData(StatusCode.InvalidArgument, "Invalid argument!")]
    [InlineData(StatusCode.DeadlineExceeded, "Deadline exceeded!")]
    [InlineData(StatusCode.PermissionDenied, "Permission denied!")]
    [InlineData(StatusCode.Aborted, "Aborted!")]
    [InlineData(StatusCode.Internal, "Internal error!")]
    [InlineData(StatusCode.Unavailable, "Service is unavailable!")]
    [InlineData(StatusCode.Unauthenticated, "Unauthenticated!")]
    public void AStreamErrorIsADisconnectionAfterTheMessagesBeforeIt(StatusCode status, string line)
    {
        Join();
        Stream.Send(Score("me", 1));
        Stream.End(status);

        // The score was sent just before the error and must not be lost or overtaken by the
        // disconnection.
        Assert.Equal(["score me 1", "disconnected"], EventsUpToDisconnection());
        Assert.Contains(line, InfoLines);
    }

    // A status of the server's own choosing still means that the table has lost its server, and one that no server should
    // send for a stream is an error too.
    [Theory]
    [InlineData(StatusCode.ResourceExhausted)]
    [InlineData(StatusCode.NotFound)]
    public void AnyOtherStatusIsADisconnectionToo(StatusCode status)
    {
        Join();
        Stream.Send(Score("me", 1));
        Stream.End(status, "too busy");

        Assert.Equal(["score me 1", "disconnected"], EventsUpToDisconnection());
        // The status and the server's own text are both kept in the error, since no fixed line
        // describes these codes.
        Assert.Equal([$"The match stream ended with {status}: too busy"], TakeErrors());
    }

    // In good order, the server is done with this client at the table, and the client must not take the seat back.
    [Fact]
    public void AStreamThatTheServerEndsCleanlyIsReportedAsSuchAfterTheMessagesBeforeIt()
    {
        Join();
        Stream.Send(Score("me", 1));
        Stream.End(StatusCode.OK);

        Assert.Equal(["score me 1", "ended by server"], EventsUpToDisconnection());
        // A clean end is logged as information and is not an error.
        Assert.Empty(TakeErrors());
        Assert.Contains("The server ended the match stream.", InfoLines);
    }

    [Fact]
    public void AProtocolVersionRejectionIsRaisedBeforeTheDisconnection()
    {
        StartJoin();
        // The handler is added while the join is still pending, before the server rejects it.
        Client.OnProtocolVersionError += () => Events.Add("update required");
        Stream.End(StatusCode.InvalidArgument, "Invalid protocol version 1");

        Assert.Equal(["update required", "disconnected"], EventsUpToDisconnection());
    }

    [Fact]
    public void ACutConnectionFailsEveryWriteAndANewSessionCanJoin()
    {
        Join();
        Stream.CutConnection();
        Assert.Equal(["disconnected"], EventsUpToDisconnection());

        // Both writes are started before either is awaited, and each must fail by itself.
        Task[] writes = [Session.FinishPhase3(), Session.ExitGame()];
        foreach (var write in writes)
            Assert.Throws<RpcException>(() => Finish(write));

        // The lost session must leave nothing behind that blocks a new one on the same client.
        Join();
    }

    [Fact]
    public void AWriteThatIsCutOffHalfWayFailsWithAStatusToo()
    {
        Join();
        // Eight messages of three million characters are far more than is likely to go out at
        // once, so that the cut finds writes under way.
        var longMessage = new string('x', 3_000_000);
        var writes = Enumerable.Range(0, 8).Select(_ => Session.ChatMessage(longMessage)).ToList();

        Stream.CutConnection();

        Until(() => writes[^1].IsCompleted);
        // Writes that went out before the cut may have succeeded, so the status is checked on the
        // faulted ones.
        Assert.All(writes.Where(write => write.IsFaulted), write => Assert.Throws<RpcException>(() => Finish(write)));
        Assert.Equal(["disconnected"], EventsUpToDisconnection());
    }

    [Fact]
    public void BytesThatDoNotParseEndTheStreamAsADisconnection()
    {
        Join();
        // The second byte announces a length of five, but one byte follows, so parsing runs out of
        // input.
        Stream.Send([0x3A, 0x05, 0x0A]);

        Assert.Equal(["disconnected"], EventsUpToDisconnection());
    }

    [Fact]
    public void ABurstOfWritesArrivesWholeAndInOrder()
    {
        Join();
        var longText = new string('x', 2_000_000); // More than the flow-control window, so the write stays pending.
        Task[] writes =
        [
            Session.ChatMessage(longText), Session.SelectCard(1, true, false), Session.SelectCards([3, 2], false, true),
            Session.AddSticker(4, 5), Session.GetGameState(), Session.RequestRefreshHand(), Session.FinishPhase3(),
            Session.ExitGame(),
        ];
        Finish(Task.WhenAll(writes));
        // The join message was received too, so eight writes make nine messages.
        Until(() => Stream.Received.Count > writes.Length);

        // Message equality covers all fields, so flags passed as false must be unset here, and the
        // card order 3, 2 must be kept.
        Assert.Equal(
            [
                new() { JoinSession = new() },
                new() { ChatMessage = new() { Message = longText } },
                new() { SelectCard = new() { CardIds = { 1 }, SwappedJudgeCard = true } },
                new() { SelectCard = new() { CardIds = { 3, 2 }, IsHint = true } },
                new() { AddSticker = new() { CardId = 4, StickerId = 5 } },
                new() { GetGameplayState = new() },
                new() { RequestRefreshHand = new() },
                new() { FinishPhase3 = new() },
                new SessionInputStream { ExitGame = new() },
            ],
            Written);
    }

    [Fact]
    public void ClosingReportsOneDisconnectionAndRefusesWrites()
    {
        Join();
        Session.Close();
        Session.Close();

        // After the client's own Close, a write fails as a misuse of the session, not with the
        // RpcException of a lost connection.
        Assert.Throws<InvalidOperationException>(() => Finish(Session.FinishPhase3()));
        Settle();
        Assert.Equal(["disconnected"], EventsUpToDisconnection());
    }

    [Fact]
    public void AnAbandonedSessionReportsNothingMore()
    {
        Join();
        // Abandons the session from inside the handling of the first score, so the second, perhaps
        // already received, must be dropped.
        Events.DuringEvent = Session.Abandon;
        Stream.Send(Score("me", 1));
        Stream.Send(Score("me", 2));
        Until(() => Stream.WasReset);
        Settle();

        Assert.Equal(["score me 1"], Events.Lines);
    }

    [Fact]
    public void AbandoningEndsAPendingJoinQuietly()
    {
        var join = StartJoin();
        Session.Abandon();
        // Gives the pending join time to notice; it then returns false without raising a
        // disconnection.
        Advance(0.11);

        Assert.False(Finish(join));
        Assert.Empty(Events.Lines);
    }

    [Fact]
    public void LeavingLetsTheServerReadTheExitBeforeTheStreamIsReset()
    {
        Join();
        Finish(Session.Leave());
        // Leaving closes the client's half of the stream after the exit message, which is why that
        // message is the last one written.
        Until(() => Stream.RequestsEnded);
        Assert.NotNull(Written[^1].ExitGame);

        // The server may still send after the exit, and the client must neither report it nor
        // reset the stream early.
        Stream.Send(Score("me", 1));
        Settle();
        Assert.False(Stream.WasReset);

        // A server that does not end the stream itself is cut off after five seconds, again
        // without an event.
        Advance(5.1);
        Until(() => Stream.WasReset);
        Settle();
        Assert.Empty(Events.Lines);
    }

    [Theory]
    [InlineData(StatusCode.OK)]
    [InlineData(StatusCode.ResourceExhausted)]
    public void LeavingAStreamThatHasEndedFailsWithAStatusAndHearsNothingMore(StatusCode status)
    {
        Join();
        Stream.End(status);
        // Collects the ending's own event first, so that the empty list at the end speaks for
        // Leave alone.
        Assert.Equal([status == StatusCode.OK ? "ended by server" : "disconnected"], EventsUpToDisconnection());
        // Clears the error that ResourceExhausted logs when the stream ends.
        TakeErrors();

        var leave = Session.Leave();

        // The failure must come through the task, as an RpcException like that of any write on a
        // lost stream.
        Assert.IsType<RpcException>(Record.Exception(() => Finish(leave)));
        Settle();
        Assert.Empty(Events.Lines);
    }

    [Fact]
    public void DestroyingTheClientEndsTheStream()
    {
        Join();
        Client.Node.Destroy();

        // Destroying the node must cancel the stream at the server as well, and the log line shows
        // that the client saw its own cancellation.
        Until(() => Stream.WasReset && InfoLines.Contains("Connection was canceled!"));
    }
}
