/*
 * Plays rounds at the real table, with ScriptedMatch acting as the server. The tests deal with
 * NewRound, let others play with Offer, move on with EndPhase and close a round with Award, while
 * taps and presses stand for the local player. What the player asks for is only recorded in
 * Requests and changes no state, so a test must send the server's answer itself. Normal rounds
 * leave the third slot to the players; red rounds deal the third card and leave the first two
 * slots to a pair.
 */
using static Quipstrip.Game.Tests.ScriptedMatch;
using static Quipstrip.Game.Tests.TableSteps;

namespace Quipstrip.Game.Tests;

public class RoundTests
{
    [Fact]
    public void A_player_waits_for_the_judge_and_then_offers_a_punchline_that_nobody_else_sees()
    {
        using var game = Veteran();
        var match = new ScriptedMatch(game);
        // The loading popup stays up until the StartMatch callback that Start pushes.
        Assert.True(LoadingPopup.Instance.Opened);
        match.Start();
        Assert.False(LoadingPopup.Instance.Opened);

        match.NewRound("Pip", 20);
        game.UntilView(ViewType.Intermission);
        Assert.Empty(Hand);
        // The round begins with 40 seconds, of which three have passed behind the announcement of
        // the judge.
        Assert.True(game.Shows("The judge is choosing the cards.") && game.Shows("Time\nLeft: 37"));
        Assert.Equal(["Pip"], Thinkers());
        game.TablePictures("intermission");

        match.PlaySecondPanel(21);
        match.Offer("Noodle", 30);
        game.Run(1.2);
        Assert.Equal([20, 21, 0], Comic);
        // Pip has finished choosing and Noodle has offered a card, so only Aunt Bramble is still
        // thinking. Noodle's card 30 must not show in the comic.
        Assert.Equal(["Aunt Bramble"], Thinkers());

        // Nothing is picked yet, so this press sends no request and only lights up the cards in
        // the hand.
        game.Press("Confirm");
        Assert.True(CardNumbered(10).WhiteOverlay.Alpha > 0);
        // Card 21 belongs to the comic and sends no hint, and neither does the second tap on 12.
        // That leaves a hint for 12 and one for 13.
        game.TapCards(21, 12, 12, 13);
        game.TablePictures("selection-timed");
        game.Press("Confirm");
        // A tap after the confirmation must change neither the comic nor the requests.
        game.TapCards(13);
        Assert.Equal([20, 21, 13], Comic);
        Assert.Equal(["hint 12", "hint 13", "select 13"], match.Requests);
        Assert.True(game.Shows("Waiting"));

        static IEnumerable<string?> Thinkers() =>
            Table.OpponentUIs.Where(cell => cell.ThinkingMark.Active).Select(cell => cell.PlayerId);
    }

    /// <summary>
    /// A refreshed hand arrives after the player has confirmed card 10. With cards 40 to 46 the
    /// choice is void and the player must pick again; with 10 to 16 it stands and the player goes
    /// on waiting.
    /// </summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_choice_that_crosses_a_new_hand_is_made_again_if_its_card_is_gone(bool isGone)
    {
        using var game = Veteran();
        var match = new ScriptedMatch(game).Start();
        match.NewRound("Pip", 20);
        match.PlaySecondPanel(21);
        game.UntilView(ViewType.Selection);
        game.TapCards(10);
        game.Press("Confirm");

        match[Me].HandCardIds = [.. Enumerable.Range(isGone ? 40 : 10, 7).Select(CardId)];
        match.Push(NetworkCallbackType.RefreshHand);
        game.Run(1);

        Assert.Equal(isGone ? ViewType.Selection : ViewType.Intermission, Table.CurrentView);
        if (!isGone)
            return;

        game.TapCards(41);
        game.Press("Confirm");
        Assert.Equal("select 41", match.Requests[^1]);
    }

    [Fact]
    public void A_player_in_a_red_round_offers_two_cards_in_the_order_of_the_slots()
    {
        using var game = Veteran();
        var match = new ScriptedMatch(game).Start();
        match.NewRound("Pip", 325, red: true);
        game.Run(0.5);
        game.Pictures("new-round-red");
        game.UntilView(ViewType.Selection);
        match.Offer("Noodle", 30, 31);
        Assert.True(game.Shows("Pick two cards to finish the comic!"));

        game.TapCards(12);
        // One card is not enough in a red round, so Confirm sends nothing.
        game.Press("Confirm");
        Assert.Empty(match.Requests);
        // Card 15 fills the second slot, and 10 then takes the first slot from 12. Hints follow
        // the slots and not the order of the taps, which gives "hint 12 15" and then "hint 10 15".
        // Swap sends no hint of its own, but the final selection keeps the swapped order.
        game.TapCards(15, 10);
        Assert.Equal([10, 15, 325], Comic);
        game.Press("Swap");
        Assert.Equal([15, 10, 325], Comic);
        game.TablePictures("selection-red");
        game.Press("Confirm");
        Assert.Equal(["hint 12 15", "hint 10 15", "select 15 10"], match.Requests);

        // The server's answer to the selection. Once it has arrived the pair can no longer be
        // swapped.
        match.Offer(Me, 15, 10);
        match.Offer("Aunt Bramble", 32, 33);
        game.Run(0.5);
        Assert.Null(game.FindPressable("Swap"));
        match.EndPhase();
        game.Run(0.7);
        game.RevealUpTo(30);
        Assert.Equal([30, 31, 325], Comic);

        // The winner's pair must replace 30 and 31, which the player was still looking at.
        match.Award("Aunt Bramble");
        game.Run(0.7);
        Assert.Equal([32, 33, 325], Comic);
        Assert.Equal("1", Table.GetPlayerUI("Aunt Bramble")!.PointsText.Text);
        game.TablePictures("winner-red");
    }

    [Fact]
    public void The_judge_of_a_red_round_picks_a_pair_by_either_of_its_cards()
    {
        using var game = Veteran();
        var match = new ScriptedMatch(game).Start();
        match.NewRound(Me, 325, red: true);
        match.Offer("Pip", 30, 31);
        game.UntilView(ViewType.Intermission);
        Assert.Equal([0, 0, 325], Comic);
        game.TablePictures("intermission-red");
        match.Offer("Noodle", 32, 33);
        match.Offer("Aunt Bramble", 34, 35);
        match.EndPhase();
        game.Run(0.7);

        // Read from the table because the test does not assume which comic comes first. Tapping a
        // card must not pick it while the comics are still being revealed.
        var shown = Comic;
        game.TapCards(shown[0]);
        Assert.Equal(shown, Comic);
        Assert.False(Table._emojiMeter.Node.Active);
        // One press for each of the three comics; after the last one all the offered cards lie in
        // the hand.
        game.Press("Next", times: 3);
        Assert.Equal([30, 31, 32, 33, 34, 35], Hand);
        var (left, mate, next) = (CardNumbered(30).Node, CardNumbered(31).Node, CardNumbered(32).Node);
        // The two cards of a pair touch, one card width apart, while the next pair starts after a
        // further gap of 25.
        Assert.Equal(left.Width, mate.AnchoredPosition.X - left.AnchoredPosition.X, 0.01);
        Assert.Equal(left.Width + 25, next.AnchoredPosition.X - mate.AnchoredPosition.X, 0.01);
        game.TablePictures("winner-selection-red");

        // Tapping 31 picks 30 and 31 together. Tapping 33 then puts that pair back and picks 32
        // and 33, in the order in which Noodle offered them.
        game.TapCards(31, 33);
        Assert.Equal([32, 33, 325], Comic);
        Assert.Equal([30, 31, 34, 35], Hand);
        game.Press("Confirm");
        Assert.Equal(["select 32 33"], match.Requests);
        Assert.True(game.Shows("Waiting for players to react to the comics!"));

        match.Award("Noodle");
        game.Run(0.7);
        Assert.Equal([32, 33, 325], Comic);
        Assert.Empty(Hand);
    }

    [Fact]
    public void Four_pairs_fit_on_the_judges_screen()
    {
        using var game = Veteran();
        var match = new ScriptedMatch(game);
        // Added before Start, so that the table opens with four opponents in place of three.
        match.State.Players.Add(new PlayerInfo { Id = "Fig", Nickname = "Fig", AvatarId = match[Me].AvatarId });
        match.Start().NewRound(Me, 325, red: true);
        game.UntilView(ViewType.Intermission);
        game.TablePictures("intermission-full");

        // Seats are counted without the tester, so the pairs run from 30 and 31 for Pip to 36 and
        // 37 for Fig.
        foreach (var (seat, player) in match.State.Players.Where(player => player.Id != Me).Index())
            match.Offer(player.Id, 30 + 2 * seat, 31 + 2 * seat);
        match.EndPhase();
        game.Press("Next", times: 4);

        Assert.Equal(8, Hand.Length);
        game.TablePictures("winner-selection-full");
    }

    /// <summary>
    /// Uses a device that has not shown the rule panels, unlike Veteran. The tester judges on 0
    /// points while the other three are level on 1, which makes the round a tiebreaker, and the
    /// judge also plays a card.
    /// </summary>
    [Fact]
    public void The_first_tiebreaker_is_explained_and_the_next_only_announced()
    {
        using var game = TestGame.AtMenu();
        var match = new ScriptedMatch(game);
        match.State.Players.ForEach(player => player.Score = player.Id == Me ? 0 : 1);
        match.Start().NewRound(Me, 20);
        game.Run(3);
        Assert.True(game.Shows("Tiebreaker"));
        game.Pictures("rule-tiebreaker");
        game.Press("Got it!");

        game.TapCards(11);
        // Swaps the judge's card with the dealt one, which the request reports as "select swapped"
        // with the same card number.
        game.Press("Swap");
        game.Press("Confirm");
        Assert.Equal(["hint 11", "select swapped 11"], match.Requests);

        // Reads the save back, so the shorter announcement that follows depends on what was really
        // stored and not on a value left in memory.
        MainContext.LocalSaveManager.LoadLocalData();
        match.NewRound(Me, 22);
        game.Run(0.5);
        Assert.True(game.Shows("Showdown Round!") && game.Shows("You are the tiebreaker judge!"));
        game.Pictures("new-round-tiebreaker");
        game.UntilView(ViewType.Selection);
        Assert.Equal([22, 0, 0], Comic);
    }

    [Fact]
    public void A_red_tiebreaker_explains_the_red_round_and_counts_both_rules_as_shown()
    {
        using var game = TestGame.AtMenu();
        var match = new ScriptedMatch(game);
        match.State.Players.ForEach(player => player.Score = player.Id == Me ? 0 : 1);

        match.Start().NewRound(Me, 325, red: true);
        game.Run(3);

        Assert.True(game.Shows("Red Card Round") && !game.Shows("Tiebreaker"));
        // Only the red panel was shown, yet both rules must be marked as shown in the stored save.
        MainContext.LocalSaveManager.LoadLocalData();
        Assert.True(MainContext.LocalSaveManager.Save is { TiebreakerTutorialDisplayed: true, RedRoundTutorialDisplayed: true });
    }

    [Fact]
    public void When_time_runs_out_the_card_that_the_server_played_replaces_the_unconfirmed_one()
    {
        using var game = Veteran();
        var match = new ScriptedMatch(game).Start();
        match.NewRound("Pip", 325, red: true);
        game.UntilView(ViewType.Selection);
        game.TapCards(10);

        // The server plays 14 and 15 for the tester, who has only tapped 10 and confirmed nothing.
        match.Offer(Me, 14, 15);
        match.Offer("Noodle", 30, 31);
        match.Offer("Aunt Bramble", 32, 33);
        match.EndPhase();
        game.Run(0.7);
        game.RevealUpTo(15);

        Assert.Equal([14, 15, 325], Comic);
        Assert.Empty(Hand);
    }

    [Fact]
    public void A_round_decided_behind_the_rule_panel_or_for_nobody_leaves_the_table_sound()
    {
        using var game = TestGame.AtMenu();
        var match = new ScriptedMatch(game).Start();
        match.NewRound("Pip", 20);
        match.PlaySecondPanel(21);
        match.Offer(Me, 10);
        match.Offer("Noodle", 30);
        match.EndPhase();

        // No player has this id, so the callback must leave the table in the reveal. It is pushed
        // directly because Award looks the winner up and would throw.
        match.Push(NetworkCallbackType.SelectRoundWinner, envelope => envelope.LastRoundWinner = "Nobody");
        Assert.Equal(ViewType.Reveal, Table.CurrentView);
        // The round is decided while the rule panel is still open. The winning comic must be on
        // show once the panel is closed.
        match.Award("Noodle");
        game.Press("Got it!");

        Assert.Equal([20, 21, 30], Comic);
    }

    [Fact]
    public void A_nickname_is_shown_letter_for_letter_and_cut_to_fit()
    {
        using var game = Veteran();
        var match = new ScriptedMatch(game);
        // The name has to be set before Start. It looks like a colour tag and is far too wide, so
        // it tests both the escaping and the cutting.
        match["Pip"].Nickname = "<color=#FF0000>" + new string('W', 60);
        match.Start().NewRound("Pip", 20);
        game.Run(0.5);
        AssertQuoted(Table._startOfRoundPopup.JudgeNameText, "… is now the judge!");
        game.UntilView(ViewType.Intermission);
        game.TablePictures("long-name");

        match.NewRound("Noodle", 22);
        match.PlaySecondPanel(21);
        match.Offer(Me, 10);
        match.Offer("Pip", 30);
        match.EndPhase();
        match.GiveSticker("Pip", Me, 1);
        match.Award("Pip");
        game.Run(2.5);
        AssertQuoted((Label)Table._toasterTextsRoot.Children[0], "… reacted to your comic");
        AssertQuoted(Table._roundWinnerPopup.WinnerNameText, "… wins this round!");

        // Award gave Pip the only point of the match, so Pip is the winner named here.
        Table._endOfMatchPopup.InitAndOpen(match.State, new EndGameDetails(), null, null);
        game.Run(1);
        AssertQuoted(Table._endOfMatchPopup.WinnerNameText, "… wins!!");

        // The name must be escaped and cut with an ellipsis while the rest of the sentence stays
        // whole. The label as a whole must neither be truncated nor reach past the screen.
        static void AssertQuoted(Label label, string rest)
        {
            Assert.Contains(Markup.Escape("<color=#FF0000"), label.Text);
            Assert.Contains(rest, label.Text);
            Assert.True(!label.IsTruncated && Scenes.Root.Rect.Contains(label.WorldBounds));
        }
    }
}
