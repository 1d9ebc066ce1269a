/*
 * Plays server messages into a joined session and checks two things: the event lines that they
 * cause and the match state that they leave behind. Each test calls Join first, then hands
 * messages, many of them built by the Messages helpers, to Deliver, which returns the new event
 * lines in order. State, Session and Events are then read directly. Time passes through Advance,
 * so the phase clock can be checked to a fraction of a second.
 */
using Google.Protobuf;
using Quipstrip.Testing;
using static Quipstrip.Server.Tests.Messages;
using Output = Quipstrip.Server.Proto.Gameplay.SessionOutputStream;
using Wire = Quipstrip.Server.Proto.Gameplay;

namespace Quipstrip.Server.Tests;

public class MatchStateTests : SessionTest
{
    /// <summary>
    /// Shows the three card slots as "id tier". An untouched slot reads "0 Normal", because tier 0
    /// is Normal.
    /// </summary>
    string Comic =>
        $"{State.FirstCardId} {State.FirstCardTier}, {State.SecondCardId} {State.SecondCardTier}, "
        + $"{State.ThirdCardId} {State.ThirdCardTier}";

    /// <summary>
    /// Index 1 holds because Table lists its players as judge, me, rival. It is read from State on
    /// each use, so it follows a replaced state.
    /// </summary>
    PlayerInfo Me => State.Players[1];

    [Fact]
    public void AWholeMatchKeepsTheStateInStepAndReportsInOrder()
    {
        Join();
        // The three timeouts differ so that the remaining time tells which one was used: 10 for
        // the judge's first turn, 20 for the players' turn and 30 for the judge's second turn, in
        // red rounds too.
        var config = new Wire.GameplayConfig { Phase1Timeout = 10, Phase2Timeout = 20, Phase3Timeout = 30 };
        var joined = new Output { JoinedSession = new() { Phase = Wire.GamePhase.PlayersTurn, Config = config } };
        Assert.Equal(["joined PlayersTurn"], Deliver(joined));
        // The join event passes on the server's phase, but the state stays at GameNotStarted with
        // no time running until a state or a round arrives.
        AssertPhase(GamePhase.GameNotStarted, 0);

        var round = new Output { StartRound = new() { JudgeId = "judge", FirstCardId = 50, FirstCardTier = 2 } };
        Assert.Equal(["state GameNotStarted", "round judge 50 Gold"], Deliver(Table(GamePhase.GameNotStarted), round));
        AssertPhase(GamePhase.JudgeFirstTurn, 10);

        Assert.Equal(
            ["hint judge [11]", "select judge [12] [Silver] swapped", "ended JudgeFirstTurn"],
            Deliver(Hint("judge", 11), Select("judge", [12], [1], swapped: true), EndOf(GamePhase.JudgeFirstTurn)));
        // The swap puts the judge's card 12 in front and moves the dealt card 50 to the second
        // slot. Without it the dealt card stays first, as in the rows of the judge's choice test.
        Assert.Equal("12 Silver, 50 Gold, 0 Normal", Comic);
        // The judge's hint of 11 is gone once the phase has ended, whereas a player's hint,
        // checked further down, outlasts that player's own selection.
        Assert.Empty(State.Players[0].HintSelectedCardIds);
        AssertPhase(GamePhase.PlayersTurn, 20);

        Assert.Equal(
            ["hint me [3]", "hint me [5]", "select rival [8] [Normal]", "select me [5] [Diamond]", "select me [6] [Gold]"],
            Deliver(Hint("me", 3), Hint("me", 5), Select("rival", [8], [0]), Select("me", [5], [4]), Select("me", [6], [2])));
        // A new hint replaces the last one, so 3 is gone. A second selection does not: card 6 is
        // reported as an event, yet 5 with its Diamond tier stays.
        Assert.Equal([5], Me.HintSelectedCardIds);
        Assert.Equal([5], Me.SelectedCardIds);
        Assert.Equal([CardTier.Diamond], Me.SelectedCardTiers);
        // Selections are listed in order of arrival, so rival's 8 comes before 5.
        Assert.Equal([8, 5], State.SelectedCardsIds);

        Assert.Equal(["ended PlayersTurn", "sticker me 5 9 judge"], Deliver(EndOf(GamePhase.PlayersTurn), Sticker("me", 5)));
        Assert.Equal([(9, "judge")], Me.SelectedCardStickers.Select(sticker => (sticker.StickerId, sticker.GivenByPlayerId)));
        AssertPhase(GamePhase.JudgeSecondTurn, 30);

        Advance(12);
        // Tier 7 has no name in CardTier, so it must pass through as a number instead of failing
        // the whole hand.
        var hand = new Output { RefreshHand = new() { CardIds = { 1, 2 }, CardTiers = { 0, 7 } } };
        Assert.Equal(
            ["select judge [5] [Diamond]", "ended JudgeSecondTurn", "score me 1", "hand [1 2] [Normal 7]"],
            Deliver(Select("judge", [5], [4]), EndOf(GamePhase.JudgeSecondTurn), Score("me", 1), hand));
        Assert.Equal("12 Silver, 50 Gold, 5 Diamond", Comic);
        // 30 seconds less the 12 that passed. The end of the judge's second turn changes neither
        // the phase nor the clock; only the next round does.
        AssertPhase(GamePhase.JudgeSecondTurn, 18);

        // A round that deals the third card instead of the first is a red one. It skips the
        // judge's first turn and opens with the players' turn.
        var redRound = new Output { StartRound = new() { JudgeId = "rival", ThirdCardId = 91, ThirdCardTier = 3 } };
        Assert.Equal(["round rival 91 Platinum"], Deliver(redRound));
        AssertPhase(GamePhase.RedCardPlayersTurn, 20);
        // Score, sticker count and hand outlive the round; hints, selections and the stickers on
        // selected cards are cleared.
        Assert.Equal(("rival", 1, 4u), (State.JudgeId, Me.Score, Me.StickersCollected));
        Assert.Equal([1, 2], Me.HandCardIds);
        Assert.Empty(Me.HintSelectedCardIds.Concat(Me.SelectedCardIds).Concat(State.SelectedCardsIds));
        Assert.Empty(Me.SelectedCardTiers);
        Assert.Empty(Me.SelectedCardStickers);

        Deliver(Select("me", [2, 1], [1, 2]), EndOf(GamePhase.RedCardPlayersTurn), Select("rival", [2, 1], [1, 2]));
        // Only the player's two cards are listed. The judge's choice of the same two fills the
        // first and second slots and adds nothing here.
        Assert.Equal([2, 1], State.SelectedCardsIds);
        Assert.Equal("2 Silver, 1 Gold, 91 Platinum", Comic);
        AssertPhase(GamePhase.RedCardJudgeSecondTurn, 30);

        // One second more than the 30 that are left, so the clock has to stop at 0 and not run on
        // to -1.
        Advance(31);
        var result = Samples.Filled<Wire.EndGameAction>();
        var chat = new Output { ChatMessage = new() { PlayerId = "rival", Message = "gg" } };
        Assert.Equal(["chat rival gg", "game over"], Deliver(chat, new Output { EndGame = result }));
        Samples.AssertMirrors(result, Events.EndGameDetails);
        AssertPhase(GamePhase.RedCardJudgeSecondTurn, 0);
    }

    [Fact]
    public void TheSettingsAndAFullStateAreCopiedWhole()
    {
        Join();
        var joined = new Output { JoinedSession = Samples.Filled<Wire.JoinedSessionAction>() };
        var state = Samples.Filled<Wire.GameState>();
        // Filled makes each id different, so JudgeId would match no player. With the second player
        // as judge, the list of selected cards must hold those of the first and third only.
        state.JudgeId = state.Players[1].Id;

        // The settings arrive twice, so that a list which grew instead of being replaced would
        // fail the count in AssertMirrors.
        Deliver(joined, joined, new Output { GameplayState = new() { State = state } });

        Samples.AssertMirrors(joined.JoinedSession.Config, Session.Config);
        // SelectedCardsIds is left out because it is gathered from the players' selections, which
        // the next check covers.
        Samples.AssertMirrors(state, State, except: nameof(GameState.SelectedCardsIds));
        Assert.Equal([.. state.Players[0].SelectedCardIds, .. state.Players[2].SelectedCardIds], State.SelectedCardsIds);
    }

    [Fact]
    public void AnEventSeesItsOwnChange()
    {
        Join();
        Deliver(Table(GamePhase.JudgeFirstTurn));
        List<(GamePhase, int)> seen = [];
        // Set only after the table is delivered, so the first entry belongs to the phase end. Each
        // entry reads State from inside the callback, so a change made after its event would show
        // the old phase or a score of 0.
        Events.DuringEvent = () => seen.Add((State.Phase, Me.Score));

        Deliver(EndOf(GamePhase.JudgeFirstTurn), Score("me", 1));

        Assert.Equal([(GamePhase.PlayersTurn, 0), (GamePhase.PlayersTurn, 1)], seen[..2]);
    }

    /// <summary>
    /// A card without a tier counts as Normal: cards 1 and 2 with the single tier 2 give "1 Gold, 2
    /// Normal". With too few cards for the phase, one or none where a red round needs two, no slot
    /// changes. Phase 6 applies no choice either.
    /// </summary>
    [Theory]
    [InlineData(GamePhase.JudgeFirstTurn, new ulong[] { 12 }, new uint[] { 2 }, "77 Silver, 12 Gold, 0 Normal")]
    [InlineData(GamePhase.JudgeFirstTurn, new ulong[] { 12 }, new uint[0], "77 Silver, 12 Normal, 0 Normal")]
    [InlineData(GamePhase.JudgeFirstTurn, new ulong[0], new uint[0], "77 Silver, 0 Normal, 0 Normal")]
    [InlineData(GamePhase.JudgeSecondTurn, new ulong[0], new uint[0], "77 Silver, 0 Normal, 0 Normal")]
    [InlineData(GamePhase.RedCardJudgeSecondTurn, new ulong[] { 1, 2 }, new uint[] { 2 }, "1 Gold, 2 Normal, 0 Normal")]
    [InlineData(GamePhase.RedCardJudgeSecondTurn, new ulong[] { 1 }, new uint[] { 2 }, "77 Silver, 0 Normal, 0 Normal")]
    [InlineData((GamePhase)6, new ulong[] { 1, 2 }, new uint[] { 2, 2 }, "77 Silver, 0 Normal, 0 Normal")]
    public void AJudgesChoiceIsAppliedWholeOrNotAtAll(GamePhase phase, ulong[] cards, uint[] tiers, string comic)
    {
        Join();

        var events = Deliver(Table(phase), Select("judge", cards, tiers));

        Assert.Equal((phase, comic), (State.Phase, Comic));
        Assert.StartsWith("select judge", events[1]);
    }

    [Fact]
    public void MessagesThatMakeNoSenseChangeNothingAndStopNothing()
    {
        Join();
        // No full state or round has come yet, so there is no player to hold the hand, and no
        // event either.
        Assert.Empty(Deliver(new Output { RefreshHand = new() { CardIds = { 1 } } }));
        Deliver(Table(GamePhase.PlayersTurn));
        var table = State;

        // Parsed from bytes because the generated class offers no way to set a case that it does
        // not know.
        var unknownCase = Output.Parser.ParseFrom([0x62, 0x00]);
        var events = Deliver(
            new Output(), unknownCase, new Output { GameplayState = new() }, new Output { JoinedSession = new() },
            EndOf((GamePhase)9), Select("nobody", [4], [0]), Hint("nobody", 4), Score("nobody", 2),
            Sticker("nobody", 4), Sticker("me", 4));

        // Ten messages give five events. The two without a known case, the empty state and both
        // stickers stay silent, the last because "me" has not selected card 4. Phase 9 is reported
        // as GameNotStarted, while the state keeps PlayersTurn.
        Assert.Equal(
            ["joined GameNotStarted", "ended GameNotStarted", "select nobody [4] [Normal]", "hint nobody [4]", "score nobody 2"],
            events);
        Assert.Same(table, State);
        Assert.Equal(GamePhase.PlayersTurn, State.Phase);
        Assert.Empty(State.SelectedCardsIds);
        Assert.Empty(Me.SelectedCardStickers);
        Assert.Equivalent(new GameConfig(), Session.Config);
    }

    [Fact]
    public void AStateWhoseNicknameIsNotUtf8IsAppliedWithTheNameMended()
    {
        Join();
        var state = Samples.Filled<Wire.GameState>();
        state.Players[2].Nickname = "Ren~e";
        // The message is altered after encoding, because protobuf writes a string as valid UTF-8.
        Stream.Send(BadText.Latin1(new Output { GameplayState = new() { State = state } }.ToByteArray(), "Ren~e"));

        Assert.Equal([$"state {state.Phase:D}"], Deliver());
        state.Players[2].Nickname = BadText.AsRead("Ren~e");
        Samples.AssertMirrors(state, State, except: nameof(GameState.SelectedCardsIds));
        Assert.Contains("gameplay.PlayerInfo.Nickname", Assert.Single(WarningLines));

        // The stream must still deliver after the bad message.
        Assert.Equal(["score rival 1"], Deliver(Score("rival", 1)));
    }

    /// <summary>
    /// Numbers below zero and NaN start the clock at 0, and those beyond uint.MaxValue start it
    /// there, so a bad value can neither run backwards nor poison later subtraction.
    /// </summary>
    [Theory]
    [InlineData(40f, 30f)]
    [InlineData(-5f, 0f)]
    [InlineData(float.NaN, 0f)]
    [InlineData(float.NegativeInfinity, 0f)]
    [InlineData(float.PositiveInfinity, uint.MaxValue)]
    [InlineData(1e30f, uint.MaxValue)]
    public void AFullStateStartsThePhaseClockFromWhateverTheServerSent(float sent, float remainingAfterTenSeconds)
    {
        Join();
        var table = Table(GamePhase.PlayersTurn);
        table.GameplayState.State.RemainingPhaseSeconds = sent;

        Assert.Equal(["state PlayersTurn"], Deliver(table));
        Advance(10, frame: 1);

        // Floats near uint.MaxValue lie hundreds apart, so the margin grows with the value: about
        // 4295 there, but still roughly 0.01 at 30.
        Assert.Equal(remainingAfterTenSeconds, State.RemainingPhaseSeconds, tolerance: remainingAfterTenSeconds * 1e-6f + 0.01f);
    }

    void AssertPhase(GamePhase phase, float remainingSeconds)
    {
        Assert.Equal(phase, State.Phase);
        Assert.Equal(remainingSeconds, State.RemainingPhaseSeconds, tolerance: 0.01f);
    }
}
