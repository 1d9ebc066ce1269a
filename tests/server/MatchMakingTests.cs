/*
 * Each test starts a matchmaking call on the client, plays the server's side of it, and checks the
 * value that the pending call finishes with. Answer and Refuse take both steps at once. The cancel
 * test takes the calls one by one with NextCall, so that two can be open together.
 */
using Grpc.Core;
using Quipstrip.Server.Proto.MatchMaking;

namespace Quipstrip.Server.Tests;

public class MatchMakingTests : ServerClientTest
{
    MatchMakingService MatchMaking => Client.MatchMakingService;

    [Fact]
    public void OnlyAFormedMatchIsASuccess()
    {
        var formed = new MatchMakingResponse { Success = new() { GameId = "g1", GamePlayerId = "p1" } };
        var match = Answer(MatchMaking.QueueForGame(), formed);
        Assert.Equal((MatchMakingResult.Success, "g1", "p1"), (match.Result, match.GameId, match.GamePlayerId));

        // A failure, a response with no case set and an error status must be indistinguishable to
        // the caller, who gets a result each time and no exception.
        GameInfo[] failures =
        [
            Answer(MatchMaking.QueueForGame(), new MatchMakingResponse { Failure = new() }),
            Answer(MatchMaking.QueueForGame(), new MatchMakingResponse()),
            Refuse(MatchMaking.QueueForGame(), StatusCode.Internal),
        ];
        Assert.All(failures, failure => Assert.Equal(MatchMakingResult.Failed, failure.Result));
    }

    [Fact]
    public void AWaitIsCanceledWhileItsCallIsOpen()
    {
        var wait = MatchMaking.QueueForGame();
        // Taken before the cancel starts, so that this is surely the queue request and the next
        // call the cancel.
        var queueCall = NextCall();
        var cancel = MatchMaking.CancelWaitingForGame();
        var cancelCall = NextCall();

        cancelCall.End(StatusCode.NotFound);
        queueCall.Reply(new MatchMakingResponse { Canceled = new() });

        // A refused cancel counts as none: the search may go on, and its end is still news to the player.
        Assert.False(Finish(cancel));
        Assert.Equal("/matchmaking.MatchMakingService/CancelWaitingForGame", cancelCall.Path);
        Assert.Equal(MatchMakingResult.Canceled, Finish(wait).Result);
        Assert.True(Answer(MatchMaking.CancelWaitingForGame(), new CancelWaitingForGameResponse()));
    }
}
