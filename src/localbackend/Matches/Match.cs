using Quipstrip.LocalBackend.Content;
using Quipstrip.LocalBackend.Storage;
using Quipstrip.Server.Proto.Gameplay;

namespace Quipstrip.LocalBackend.Matches;

/// <summary>One match, from its forming until it is forgotten. Everything here runs on the agenda.</summary>
sealed partial class Match(Seat[] seats, MatchRules rules, Agenda agenda, AccountStore accounts, Random random)
{
    readonly Dealer _dealer = new([.. seats.SelectMany(seat => seat.Decks).Distinct()], random);
    Panel[] _comic = new Panel[3];
    Seat? _judge;
    GamePhase _phase;
    TimeSpan _phaseEnd;
    bool _acceptsMoves;

    /// <summary>Counts the stages of the match, so that work planned for one lapses with it.</summary>
    int _stage;

    /// <summary>Raised when nobody can come back to the match any more.</summary>
    public event Action? Closed;

    public string Id { get; } = Guid.NewGuid().ToString();

    /// <summary>The people first, then the bots.</summary>
    public Seat[] Seats => seats;

    /// <summary>The index of the seat whose turn it is to judge the next round.</summary>
    public int NextJudge { get; set; } = random.Next(seats.Length);

    public bool IsOver { get; private set; }

    IEnumerable<Seat> Contestants => seats.Where(seat => seat != _judge);

    bool IsJudging => _phase is GamePhase.JudgeSecondTurn or GamePhase.RedCardJudgeSecondTurn;

    bool IsRedRound => _phase is GamePhase.RedCardPlayersTurn or GamePhase.RedCardJudgeSecondTurn;

    public Seat? SeatOf(string accountId) => seats.FirstOrDefault(seat => seat.AccountId == accountId);

    void Broadcast(SessionOutputStream message)
    {
        foreach (var seat in seats)
            seat.Send(message);
    }

    void NextStage()
    {
        _stage++;
        _acceptsMoves = false;
    }

    /// <summary>Plans work that is dropped if the match moves on first.</summary>
    void Plan(TimeSpan delay, Action work)
    {
        var stage = _stage;
        agenda.After(delay, () =>
        {
            if (stage == _stage)
                work();
        });
    }

    GameplayConfig DescribeRules() => new()
    {
        Phase1Timeout = rules.PanelSeconds,
        Phase2Timeout = rules.OfferSeconds,
        Phase3Timeout = rules.JudgingSeconds,
        RefreshHandCost = rules.RefreshHandCost,
        WinningScore = rules.WinningScore,
        EmojiMeter = new() { Tiers = { rules.EmojiMeter.Select(Describe) } },
    };

    static EmojiMeterTier Describe(MeterStep step) => new() { StickersRequired = step.Stickers, XpReward = step.Xp };

    GameState DescribeFor(Seat viewer) => new()
    {
        Players = { seats.Select(seat => seat.Describe(withHand: seat == viewer)) },
        Phase = _phase,
        JudgeId = _judge?.Id ?? "",
        RemainingPhaseSeconds = _acceptsMoves ? (float)Math.Max(0, (_phaseEnd - agenda.Now).TotalSeconds) : 0,
        FirstCardId = _comic[0].Card,
        FirstCardTier = _comic[0].Tier,
        SecondCardId = _comic[1].Card,
        SecondCardTier = _comic[1].Tier,
        ThirdCardId = _comic[2].Card,
        ThirdCardTier = _comic[2].Tier,
    };

    readonly record struct Panel(ulong Card, uint Tier = 0);
}
