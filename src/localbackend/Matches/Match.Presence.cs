using System.Threading.Channels;
using Quipstrip.Server.Proto.Gameplay;

namespace Quipstrip.LocalBackend.Matches;

// Joining, dropping out, coming back and leaving.
sealed partial class Match
{
    public static readonly TimeSpan TimeToJoin = TimeSpan.FromSeconds(20);
    static readonly TimeSpan TimeToLoadTable = TimeSpan.FromSeconds(0.5);
    static readonly TimeSpan TimeToSettleIn = TimeSpan.FromSeconds(1);

    bool _everyoneArrived;

    public void AwaitPlayers() => Plan(TimeToJoin, () =>
    {
        foreach (var absent in seats.Where(seat => !seat.HasJoined))
            Leave(absent);
    });

    /// <summary>Acts on a message. One from a stream that has not joined, or has been replaced, is ignored.</summary>
    public void Receive(Seat seat, ChannelWriter<SessionOutputStream> stream, SessionInputStream message)
    {
        if (message.JoinSession is not null)
            Join(seat, stream);
        else if (seat.Stream == stream)
            Act(seat, message);
    }

    /// <summary>The seat stays the player's, and the time-outs play for them until they are back.</summary>
    public void Disconnect(Seat seat, ChannelWriter<SessionOutputStream> stream)
    {
        if (seat.Stream != stream)
            return;
        seat.Stream = null;
        FinishReveal(seat);
    }

    /// <summary>Gives the seat to a bot for good. The player gets no rewards.</summary>
    public void Leave(Seat seat)
    {
        if (seat.IsBot || IsOver)
            return;
        seat.AccountId = null;
        seat.Stream = null;

        if (seats.All(other => other.IsBot))
        {
            End();
            return;
        }
        OpenWhenEveryoneArrived();
        PlanBotMove(seat);
        FinishReveal(seat);
    }

    void Join(Seat seat, ChannelWriter<SessionOutputStream> stream)
    {
        if (seat.IsBot || seat.Stream == stream)
            return;

        // A clean end, because a game whose stream fails would rejoin and take the seat back.
        seat.Stream?.TryComplete();
        seat.Stream = stream;
        seat.HasJoined = true;
        seat.Send(new() { JoinedSession = new() { Phase = _phase, Config = DescribeRules() } });
        OpenWhenEveryoneArrived();
    }

    void OpenWhenEveryoneArrived()
    {
        if (_everyoneArrived || !seats.All(seat => seat.IsBot || seat.HasJoined))
            return;
        _everyoneArrived = true;
        NextStage();
        Plan(TimeToLoadTable, () =>
        {
            // A second state would make the game start the match over.
            foreach (var seat in seats.Where(seat => !seat.HasSeenState))
                SendState(seat);
            Plan(TimeToSettleIn, StartRound);
        });
    }

    void SendState(Seat seat)
    {
        seat.HasSeenState = true;
        seat.Send(new() { GameplayState = new() { State = DescribeFor(seat) } });
        if (seat.Result is not null)
            seat.Send(new() { EndGame = seat.Result });

        // A game that rebuilds its table from a full state does not go on with the reveal, and never reports its end.
        FinishReveal(seat);
    }
}
