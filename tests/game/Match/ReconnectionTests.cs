/*
 * Checks that the table matches the match state again once a Reconnected callback arrives. The
 * main test moves the state on without any callback, pushes Reconnected, then loads a new scene
 * and pushes it again, so one set of expectations covers both a table with stale contents and a
 * fresh one. The other test covers a card that was picked but not yet confirmed when the callback
 * came.
 */
using static Quipstrip.Game.Tests.ScriptedMatch;
using static Quipstrip.Game.Tests.TableSteps;

namespace Quipstrip.Game.Tests;

public class ReconnectionTests
{
    static readonly int[] HandLessTwo = [12, 13, 14, 15, 16];

    /// <summary>
    /// Each row holds the phase, the judge, the expected view, the three comic slots with 0 for an
    /// empty one, and the expected hand. A judge who is choosing the winner has the others' cards
    /// in hand instead of their own.
    /// </summary>
    public static TheoryData<string, string, string, int[], int[]> Phases => new()
    {
        { "JudgeFirstTurn", Me, "Selection", [22, 0, 0], HandLessTwo },
        { "JudgeFirstTurn", "Pip", "Intermission", [22, 0, 0], [] },
        { "PlayersTurn", Me, "Intermission", [22, 23, 0], [] },
        { "PlayersTurn", "Pip", "Intermission", [22, 23, 10], [] },
        { "JudgeSecondTurn", Me, "WinnerSelection", [22, 23, 0], [40, 42, 44] },
        { "JudgeSecondTurn", "Pip", "Intermission", [22, 23, 10], [] },
        { "RedCardPlayersTurn", Me, "Intermission", [0, 0, 22], [] },
        { "RedCardPlayersTurn", "Pip", "Intermission", [10, 11, 22], [] },
        { "RedCardJudgeSecondTurn", Me, "WinnerSelection", [0, 0, 22], [40, 41, 42, 43, 44, 45] },
        { "RedCardJudgeSecondTurn", "Pip", "Intermission", [10, 11, 22], [] },
    };

    [Theory]
    [MemberData(nameof(Phases))]
    public void The_table_is_rebuilt_after_a_missed_round_and_after_a_restart(
        string phase, string judge, string view, int[] comic, int[] hand)
    {
        using var game = Veteran();
        var match = new ScriptedMatch(game).Start().PlayUpToReveal();
        var kept = CardNumbered(12);
        // Left open on purpose, so that Reconnect can check that the callback closes it.
        DisplayTextPopup.Instance.InitAndOpenNoButtons("You've been disconnected. Reconnecting...", canExit: false);

        MoveOnUnseen(match, Enum.Parse<GamePhase>(phase), judge);
        Reconnect();
        // The same object must survive, so a card that stays in the hand is kept and not built
        // anew.
        Assert.Same(kept, CardNumbered(12));
        match.LoadScene();
        Reconnect();

        void Reconnect()
        {
            match.Push(NetworkCallbackType.Reconnected);
            game.Run(0.7);
            Assert.Equal(view, $"{Table.CurrentView}");
            Assert.Equal(comic, Comic);
            Assert.Equal(hand, Hand);
            Assert.False(DisplayTextPopup.Instance.Opened || LoadingPopup.Instance.Opened || Table._stickersTrayRoot.Active);
            Assert.StartsWith(hand is [] ? "Time\nLeft: " : "Confirm", Table._confirmButton.Text.Text);
            Assert.Equal(3, Table.OpponentUIs.Count);
        }
    }

    [Fact]
    public void An_unconfirmed_card_goes_back_to_the_hand_and_can_be_played_again()
    {
        using var game = Veteran();
        var match = new ScriptedMatch(game).Start();
        match.NewRound("Pip", 20);
        match.PlaySecondPanel(21);
        game.UntilView(ViewType.Selection);
        game.TapCards(12);

        match.Push(NetworkCallbackType.Reconnected);
        game.Run(0.7);
        Assert.Equal(FirstHand, Hand);
        Assert.True(game.Shows("Pick a card to finish the comic!"));
        game.TapCards(12);
        game.Press("Confirm");

        Assert.Equal("select 12", match.Requests[^1]);
    }

    static void MoveOnUnseen(ScriptedMatch match, GamePhase phase, string judge)
    {
        // Relies on GamePhase listing the red phases after all the others.
        var red = phase >= GamePhase.RedCardPlayersTurn;
        match.SetRound(judge, 22, red);
        // SetRound puts the round in its first phase, so the wanted phase has to be assigned after
        // it.
        match.State.Phase = phase;
        match[Me].HandCardIds = [.. HandLessTwo.Select(CardId)];
        if (phase == GamePhase.JudgeFirstTurn)
            return;

        if (!red)
            (match.State.SecondCardId, match[judge].SelectedCardIds) = (CardId(23), [CardId(23)]);
        // Seats are counted without the judge. When the tester judges, Pip, Noodle and Aunt
        // Bramble get 40, 42 and 44, or the pairs from 40 to 45 in a red round. When Pip judges,
        // the tester gets 10, or 10 and 11.
        foreach (var (seat, player) in match.State.Players.Where(player => player.Id != judge).Index())
            player.SelectedCardIds = [.. Enumerable.Range(player.Id == Me ? 10 : 40 + 2 * seat, red ? 2 : 1).Select(CardId)];
    }
}
