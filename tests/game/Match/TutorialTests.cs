/*
 * Plays the scripted tutorial through the interface, in full, with a swap, and with a skip
 * halfway. The script deals fixed cards, so hands and comics are compared by number, and a 0 in a
 * comic is a slot that shows no card. The swap and skip tests start from AtSecondRound, the full
 * and swap runs share FinishFromSecondReveal, and all of them end in LeaveResults. The steps
 * depend on their order, since a press only finds its target once the view before it has settled.
 */
using static Quipstrip.Game.Tests.TableSteps;

namespace Quipstrip.Game.Tests;

public class TutorialTests
{
    [Fact]
    public void The_tutorial_is_played_from_its_first_event_to_its_results()
    {
        using var game = TestGame.AtTutorial();

        game.Until(() => game.Shows("Olivia is now the judge!"));
        game.Run(0.5);
        game.Pictures("new-round");
        game.UntilView(ViewType.Selection);
        Assert.Equal([64, 189, 0], Comic);
        Assert.Equal([250, 8, 76, 84, 97, 110, 116], Hand);
        Assert.True(game.Shows("Pick a card to finish the comic!"));
        Assert.Null(game.FindPressable("Refresh"));
        game.TablePictures("selection");

        // The second tap replaces the first choice: 8 takes the third slot and 76 goes back to its
        // old place in the hand, between 250 and 84.
        game.TapCards(76, 8);
        Assert.Equal([64, 189, 8], Comic);
        Assert.Equal([250, 76, 84, 97, 110, 116], Hand);
        game.Press("Confirm");
        Assert.Equal([0, 0, 0], Comic);
        game.Pictures("rule-emoji-meter");

        game.Press("Got it!");
        Assert.False(game.Shows(Instructions.AwaitReactions));
        Assert.True(game.Shows("Olivia reacted to your comic with a "));
        // The order in which the other players' comics appear is not relied on, so their last
        // cards are sorted first. The three presses of Next also bring the player's own comic into
        // view for the line below.
        Assert.Equal([121, 124, 150], PunchlinesOfNextComics(game, 3).Order());
        Assert.Equal([64, 189, 8], Comic);
        game.Until(() => game.Shows("Maya reacted"));
        game.Run(1.1);
        Assert.Equal(4, Table._emojiMeter.CurrentStep);
        Assert.Equal(4, CardNumbered(8).StickersRoots.Count(spot => spot.Active));
        game.TablePictures("reveal-own");

        game.Press("Next");
        Assert.True(game.Shows("You win this round!"));
        game.TablePictures("winner");

        game.UntilView(ViewType.Selection);
        game.TapCards(122);
        game.Press("Confirm");
        // In this round the table already holds 223 and the player adds the second panel. The
        // third slot stays empty for the cards of the others.
        Assert.Equal([223, 122, 0], Comic);
        Assert.Empty(Hand);
        FinishFromSecondReveal(game, pictures: true);

        Assert.Equal(
            [
                "tutorial_started", "first_real_game_started", "picked_card_round_1", "tutorial_first_round_finished",
                "picked_card_round_2", "tutorial_second_round_finished", "picked_card_round_3", "tutorial_complete",
            ],
            Steps(game));
        Assert.DoesNotContain(game.AnalyticsEvents(), entry => entry.StartsWith("emoji_meter"));
    }

    [Fact]
    public void A_swap_makes_the_judges_card_the_first_panel_of_every_comic()
    {
        using var game = AtSecondRound();

        game.TapCards(122);
        game.Press("Swap");
        Assert.Equal([122, 223, 0], Comic);
        // A new pick after the swap must land in the first slot, where 122 was, and not go back to
        // the second.
        game.TapCards(84);
        Assert.Equal([84, 223, 0], Comic);
        game.Press("Confirm");

        game.UntilView(ViewType.Reveal);
        // The third panel differs from comic to comic, so only the first two are compared.
        Assert.Equal([84, 223], Comic[..2]);
        FinishFromSecondReveal(game, pictures: false);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Skipping_in_mid_animation_shows_results_that_can_be_tapped(bool duringSwap)
    {
        using var game = AtSecondRound();
        game.TapCards(122);

        // Tap is used and not Press, because Press would run 0.7 seconds and let the animation
        // finish before the skip. The check below confirms that the swap really is still moving
        // when the dialog is open, and that nothing is in the other case.
        game.Tap(duringSwap ? "Swap" : "Confirm");
        game.Tap("Menu");
        game.Until(() => game.FindPressable("Skip") is not null);
        Assert.Equal(duringSwap, MainContext.AnimationManager.InAnimation);
        if (!duringSwap)
        {
            // Still within the wait before the bots play their cards.
            game.Run(0.5);
            game.Pictures("skip-dialog");
        }
        game.Tap("Skip");

        game.Until(() => game.Shows("You win!!"));
        // Leaves time for moves that were under way when the tutorial was skipped. If one still
        // took effect, it would bring up the reveal behind the results.
        game.Run(4);
        Assert.NotEqual(ViewType.Reveal, Table.CurrentView);
        Assert.Equal("skipped_tutorial", Steps(game).Last());
        LeaveResults(game);
    }

    /// <summary>
    /// Plays the first round and returns the game with the second one open for picking. The caller
    /// owns the result and must dispose of it.
    /// </summary>
    static TestGame AtSecondRound()
    {
        var game = TestGame.AtTutorial();
        try
        {
            game.UntilView(ViewType.Selection);
            game.TapCards(8);
            game.Press("Confirm");
            game.Press("Got it!");
            // Three presses pass the comics of the others and the fourth passes the player's own,
            // which leads to the winner.
            game.Press("Next", times: 4);
            game.UntilView(ViewType.Selection);
            return game;
        }
        catch (Exception failure)
        {
            // The test has not been handed the game yet, and one left running would fail every test after it.
            game.DisposeAfter(failure);
            throw;
        }
    }

    /// <summary>
    /// Reads the last card of the comic on show and then steps on, count times. The list is built
    /// at once, not lazily, so on return the table has already moved past the last comic that was
    /// read.
    /// </summary>
    static List<int> PunchlinesOfNextComics(TestGame game, int count) => [.. Enumerable.Range(0, count).Select(_ =>
    {
        var punchline = Comic[2];
        game.Press("Next");
        return punchline;
    })];

    /// <summary>
    /// Takes over from the second round's reveal, where the player judges, and plays through the
    /// red card round to the menu. The round must have been confirmed before the call.
    /// </summary>
    static void FinishFromSecondReveal(TestGame game, bool pictures)
    {
        game.UntilView(ViewType.Reveal);
        Assert.Equal([33, 49, 54, 72], PunchlinesOfNextComics(game, 4).Order());
        // The hand lists the candidates in a fixed order, whatever the order of the reveal was.
        Assert.Equal([49, 54, 33, 72], Hand);
        if (pictures)
            game.TablePictures("winner-selection");
        // As in the first round the later tap wins, so 54 is the card that is confirmed.
        game.TapCards(49, 54);
        game.Press("Confirm");
        Assert.True(game.Shows("Alex wins this round!"));
        Assert.Equal(54, Comic[2]);
        Assert.Empty(Hand);

        game.Until(() => game.Shows("Red Card Round"));
        game.Run(3);
        if (pictures)
            game.Pictures("rule-red-round");
        game.Press("Got it!");
        Assert.Equal(7, Hand.Length);
        // Here both taps count: the cards fill the first and second panels in the order they were
        // tapped, and 325 stands third once the comics have been stepped through.
        game.TapCards(256, 250);
        game.Press("Confirm");
        game.Press("Next", times: 4);
        Assert.Equal([256, 250, 325], Comic);

        game.Until(() => game.Shows("You win!!"));
        game.Until(() => game.Shows("Victory..."));
        game.Run(1.5);
        if (pictures)
            game.Pictures("results-tutorial");
        LeaveResults(game);
    }

    static void LeaveResults(TestGame game)
    {
        Assert.Equal("50", Table._endOfMatchPopup.TotalXpText.Text);
        game.Tap("Continue");
        game.UntilMenu();
        Assert.False(AppController.OnBoarding);
        // The step is read from the server's account, so finishing has to be recorded there and
        // not just on the device.
        Assert.Equal((uint)OnboardingStep.FinishedTutorial, game.OnServer(player => player.Data.TutorialStep));
    }

    static IEnumerable<string> Steps(TestGame game) => game.AnalyticsEvents()
        .Where(entry => entry.StartsWith("onboarding_step_"))
        .Select(entry => entry["onboarding_step_".Length..]);
}
