/*
 * Drives the dialog that asks a new player for a name, the avatar picker it leads to, and the
 * prompts that queue around it. Each test arranges an account, acts through the TestGame with taps
 * and typed names, and then looks at the menu, the dialog or the server's player record. The
 * dialog checks the length itself, but a name of fitting length can still be refused by the
 * server. Popups open and close over time, so the tests wait with Until or Run before they look.
 */
namespace Quipstrip.Game.Tests;

public class UsernamePromptTests
{
    static TextFieldPopup Dialog => TextFieldPopup.Instance;

    [Theory]
    [InlineData(1600, 720, "Ada")]
    [InlineData(1024, 768, "Twenty letters long!")]
    public void After_the_tutorial_the_player_must_give_a_name_of_a_fitting_length(int width, int height, string name)
    {
        using var game = Unnamed(width, height);
        // The tap lands beside the dialog. It must not close this prompt, whereas the name change
        // opened from the profile does go away on such a tap.
        game.TapAt(new(5, 5));
        Assert.True(Dialog.Opened);

        // The bounds count UTF-16 units, and a frog takes two: these eleven characters are 21.
        var frogs = string.Concat(Enumerable.Repeat("\U0001F438", 10)) + "x";
        (string, string)[] refused = [("", "least 3"), ("Al", "least 3"), (new string('x', 21), "most 20"), (frogs, "most 20")];
        // Al and the 21 x's sit one step outside the bounds of 3 and 20, while the theory's names
        // have exactly 3 and 20 characters. The dialog has to stay open throughout, since the next
        // name is typed into it.
        foreach (var (typed, bound) in refused)
        {
            game.EnterName(typed);
            Assert.Equal($"Username should be at {bound} characters.", Dialog.ErrorText.Text);
        }

        game.Screenshot("name-too-long");
        game.EnterName(name);

        // A double click is one answer.
        game.TapAt(Dialog._confirmButton.Node.WorldBounds.Center);
        game.Until(() => !Dialog.Opened);
        // Gives a second request, if the double click sent one, time to show up before the server
        // and the events are read.
        game.Run(1);

        Assert.Equal(name, game.Menu.UsernameText.Text);
        Assert.Equal((name, 2u), game.OnServer(player => (player.Data.Nickname, player.Data.TutorialStep)));
        // Single fails on two events as well as on none, so a double click that counted twice is
        // caught here.
        Assert.Single(game.AnalyticsEvents(), line => line.StartsWith("onboarding_step_updated_username"));
        game.ReloadMenu();
        Assert.False(Dialog.Opened);
    }

    [Fact]
    public void A_new_player_who_skips_the_tutorial_names_themselves_and_picks_an_avatar_on_reaching_the_menu()
    {
        using var game = TestGame.AtTutorial();
        game.UntilView(ViewType.Selection);
        game.Tap("Menu");
        game.Tap("Skip");
        game.Until(() => game.Shows("You win!!"));
        game.Run(4);
        game.Tap("Continue");
        game.UntilMenu();
        game.Until(() => Dialog.Opened);
        Assert.False(game.CanPress(game.Menu._playButton));

        game.Tap(Dialog._avatarButton);
        game.Until(() => SelectAvatarPopup.Instance.Opened);
        game.Run(0.5);
        game.Screenshot("name-avatars");
        // Noted before the pick, so that the chosen avatar surely differs from it. Picking the
        // worn one would let the later avatar checks pass without any change.
        var worn = MainContext.PlayerDetailsService.AvatarId;
        var avatar = SelectAvatarPopup.Instance.Cells.First(cell => !cell.DisabledOverlay.Active && cell.AvatarId != worn);
        game.Tap(avatar);
        game.Until(() => !SelectAvatarPopup.Instance.Opened);
        // The pick closes the picker alone, and the name is still owed.
        Assert.True(Dialog.Opened);

        game.EnterName("Al");
        Assert.Equal("Username should be at least 3 characters.", Dialog.ErrorText.Text);
        game.EnterName("Twenty-one letters!!!");
        Assert.Equal("Username should be at most 20 characters.", Dialog.ErrorText.Text);
        game.EnterName("Newcomer");
        game.Until(() => !Dialog.Opened);
        game.Run(1);

        Assert.Equal(
            ("Newcomer", avatar.AvatarId, (uint)OnboardingStep.UpdatedUsername),
            game.OnServer(player => (player.Data.Nickname, player.Data.Avatar, player.Data.TutorialStep)));
        Assert.Equal("Newcomer", game.Menu.UsernameText.Text);
        Assert.Same(avatar.ArtworkImage.Sprite, game.Menu.AvatarImage.Sprite);

        // The tutorial's experience has reached the second level, whose reward waits its turn behind the name.
        Assert.True(game.Menu._levelUpPopup.Opened);
        game.Tap("Claim");
        game.Until(() => game.CanPress(game.Menu._playButton));
    }

    [Fact]
    public void A_name_that_the_server_refuses_can_be_tried_again()
    {
        using var game = Unnamed();
        // Four spaces are within 3 to 20 characters, so the dialog lets them through and the
        // refusal comes from the server.
        game.EnterName("    ");
        game.Until(() => game.Shows("Error updating username"));

        game.EnterName("Ada");
        game.Until(() => !Dialog.Opened);
    }

    [Fact]
    public void The_prompts_take_turns_and_each_is_on_top_when_it_needs_an_answer()
    {
        // Makes four prompts due at the same moment, so that their order is put to the test.
        using var game = TestGame.AtMenu(
            arrange: player => (player.Data.Nickname, player.Data.Xp, player.Data.LastCheckIn) = ("Unnamed", 50, default),
            save: save => (save.NumbersOfGamesFinished, save.RefusedLogin) = (2, false));
        var levelUp = game.Menu._levelUpPopup;
        Popup[] prompts = [DailyRewardsPopup.Instance, Dialog, levelUp, DisplayTextPopup.Instance];
        // Waits for the prompt, then runs a second longer so that another one has time to open
        // wrongly. The whole list of open prompts is compared, so an extra prompt fails just as a
        // wrong one does.
        void ExpectOnly(Popup prompt)
        {
            game.Until(() => prompt.Opened);
            game.Run(1);
            Assert.Equal([prompt], prompts.Where(popup => popup.Opened));
            Assert.False(game.CanPress(game.Menu._playButton));
        }

        ExpectOnly(DailyRewardsPopup.Instance);
        game.Tap(DailyRewardsPopup.Instance._claimButton);
        game.Tap("Continue");

        ExpectOnly(Dialog);
        game.Tap(Dialog._avatarButton);
        var avatar = SelectAvatarPopup.Instance.Cells[3];
        game.Tap(avatar);
        game.Until(() => !SelectAvatarPopup.Instance.Opened);
        // The avatar pick must lead back to the name dialog, not on to the next prompt in the
        // queue.
        ExpectOnly(Dialog);
        Assert.Same(avatar.ArtworkImage.Sprite, Dialog.AvatarImage.Sprite);
        game.EnterName("Ada");

        ExpectOnly(levelUp);
        game.Tap(levelUp._claimButton);

        ExpectOnly(DisplayTextPopup.Instance);
        game.Tap("No Thanks");
        game.Until(() => game.CanPress(game.Menu._playButton));
    }

    static TestGame Unnamed(int width = 1600, int height = 720) => TestGame.AtMenu(
        width: width, height: height, arrange: player => (player.Data.Nickname, player.Data.TutorialStep) = ("Unnamed", 1));
}
