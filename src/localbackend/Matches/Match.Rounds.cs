/*
 * Drives a match from round to round: StartRound deals, Begin opens a phase, EndPhase leads on to
 * the next, and AwardRound plans another round or the end. A normal round has three phases; a red
 * round skips the first. A phase ends through EndPhaseWhenDone as soon as nobody is awaited, or
 * else through TimeOut. Begin, AwardRound and End call NextStage first, which drops the work
 * planned before it, so anything new must be planned after that call.
 */
using Quipstrip.LocalBackend.Accounts;
using Quipstrip.Server.Proto.Gameplay;

namespace Quipstrip.LocalBackend.Matches;

// The phases of a round, their time-outs, and the end of the match.
sealed partial class Match
{
    static readonly TimeSpan TimeToEnjoyWinner = TimeSpan.FromSeconds(4);

    /// <summary>How long a player who was cut off can still come back for their results.</summary>
    static readonly TimeSpan TimeToCollectResults = TimeSpan.FromMinutes(2);

    int _round;
    Seat? _winner;

    void StartRound()
    {
        _round++;
        _winner = null;
        _judge = AppointJudge();
        foreach (var seat in seats)
        {
            seat.ClearRound();
            _dealer.TopUp(seat, rules.HandSize);
            seat.SendHand();
        }

        var red = _round >= rules.EarliestRedRound && random.Chance(rules.RedRoundChance);
        // A red round starts from its ending in panel 2 and leaves panels 0 and 1 to the players.
        _comic = red ? [default, default, new(_dealer.DealEnding())] : [new(_dealer.DealOpening()), default, default];
        var start = new StartRoundAction { JudgeId = _judge.Id, FirstCardId = _comic[0].Card, ThirdCardId = _comic[2].Card };
        Broadcast(new() { StartRound = start });
        Begin(red ? GamePhase.RedCardPlayersTurn : GamePhase.JudgeFirstTurn);
    }

    /// <summary>The seats take turns, but when all except one are a point from winning, that one judges the tiebreaker.</summary>
    Seat AppointJudge()
    {
        // With a winning score of 3 and scores of 2, 2, 2 and 1, the last one judges and the
        // others play for the deciding point. NextJudge stays as it was.
        if (seats.Where(seat => seat.Score != rules.WinningScore - 1).ToList() is [var trailing])
        {
            trailing.JudgedTiebreaker = true;
            return trailing;
        }

        var judge = seats[NextJudge];
        NextJudge = (NextJudge + 1) % seats.Length;
        return judge;
    }

    void Begin(GamePhase phase)
    {
        NextStage();
        _phase = phase;
        _acceptsMoves = true;
        var length = TimeSpan.FromSeconds(
            phase == GamePhase.JudgeFirstTurn ? rules.PanelSeconds : IsJudging ? rules.JudgingSeconds : rules.OfferSeconds);
        _phaseEnd = agenda.Now + length;
        Plan(length, TimeOut);

        foreach (var seat in seats)
        {
            seat.Hint = [];
            // A person without a stream could not report the end of the reveal and would hold up
            // the phase until its time-out.
            seat.IsRevealing = IsJudging && seat != _judge && (seat.IsBot || seat.Stream is not null);
        }
        foreach (var bot in seats.Where(seat => seat.IsBot))
            PlanBotMove(bot);
    }

    void TimeOut()
    {
        // A hint is played only when complete; an empty one falls back to a random choice.
        foreach (var seat in seats.Where(MustChoose))
            Choose(seat, seat.Hint.Length == CardsPerChoice ? seat.Hint : AnyChoice(seat), swapped: false);
        EndPhase();
    }

    void EndPhaseWhenDone()
    {
        // Between phases _acceptsMoves is false, so a player dropping out during the pause after a
        // verdict does not end the phase again.
        if (_acceptsMoves && !seats.Any(seat => MustChoose(seat) || seat.IsRevealing))
            EndPhase();
    }

    void EndPhase()
    {
        Broadcast(new() { EndGamePhase = new() { Phase = _phase } });
        if (_winner is not null)
            AwardRound(_winner);
        else if (_phase == GamePhase.JudgeFirstTurn)
            Begin(GamePhase.PlayersTurn);
        else
            Begin(IsRedRound ? GamePhase.RedCardJudgeSecondTurn : GamePhase.JudgeSecondTurn);
    }

    void AwardRound(Seat winner)
    {
        // Drops the pending time-out, which would otherwise end the phase again and award a second
        // point.
        NextStage();
        winner.Score++;
        Broadcast(new() { UpdateScore = new() { PlayerId = winner.Id, Score = (int)winner.Score } });
        Plan(TimeToEnjoyWinner, winner.Score >= rules.WinningScore ? End : StartRound);
    }

    void End()
    {
        NextStage();
        IsOver = true;
        Plan(TimeToCollectResults, Close);
        foreach (var seat in seats.Where(seat => !seat.IsBot))
        {
            var result = new MatchResult(seat == _winner, seat.Score, seat.StickersCollected, seat.JudgedTiebreaker);
            // Kept on the seat, so that SendState can repeat it to a player who comes back.
            seat.Result = accounts.With(seat.AccountId!, player => player.FinishMatch(result));
            seat.Send(new() { EndGame = seat.Result });
        }
    }

    void Close()
    {
        foreach (var seat in seats)
            seat.Stream?.TryComplete();
        Closed?.Invoke();
    }
}
