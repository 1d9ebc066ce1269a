/*
 * Opens the profile from the menu and checks its two tabs, the statistics and the level track, and
 * the change of name. Experience and claimed levels are arranged before the menu loads, and the
 * track is then read cell by cell. The name test follows one dialog through a refusal, a very long
 * name and a dismissal, comparing the label with the server's record.
 */
namespace Quipstrip.Game.Tests;

public class ProfileTests
{
    [Fact]
    public void The_profile_shows_the_statistics_and_a_track_scrolled_to_the_next_level()
    {
        using var game = TestGame.AtMenu(arrange: player =>
        {
            player.Experience(760, claimedLevels: 8);
            (player.Data.GamesPlayed, player.Data.GamesWon, player.Data.StickersCollected) = (41, 17, 236);
        });
        var profile = game.OpenProfile();
        game.ScreenshotEveryShape("profile");
        Label[] labels = [profile.UsernameText, profile.GamesText, profile.WinsText, profile.StickersText];
        Assert.Equal(["Tester", "41", "17", "236"], labels.Select(label => label.Text));

        game.Tap("Levels");
        game.Run(0.5);
        Assert.False(profile._profileLayout.Active);
        Assert.Equal(profile._categoryButtons[1].Node.WorldPosition.X, profile._navbarCursor.WorldPosition.X, tolerance: 1);
        // Eight levels are claimed, so the ninth cell, index 8, is the one to be centred.
        Assert.Equal(Screen.Width / 2, profile.Cells[8].Node.WorldPosition.X, tolerance: 1);
        // The bar on level 8 shows the way to level 9: 760 XP is 70 beyond the 690 where level 8
        // starts, out of the 150 needed.
        Assert.Equal(
            [(UnlockState.Claimed, 1, ""), (UnlockState.Claimed, 70 / 150f, "70 / 150 XP"), (UnlockState.Unclaimable, 0, "")],
            profile.Cells[6..9].Select(cell => (cell.State, cell._progressBarFill.AnchorMax.X, cell._progressText.Text)));
        game.ScreenshotEveryShape("level-track");

        game.Tap("Home");
        game.OpenProfile();
        // The profile opens on its first tab again, although the track was showing when it was
        // left.
        Assert.True(profile._profileLayout.Active);
        game.Tap("Change avatar");
        game.Until(() => SelectAvatarPopup.Instance.Opened);
    }

    [Fact]
    public void A_finished_track_ends_on_its_last_level_with_every_bar_full()
    {
        using var game = TestGame.AtMenu(arrange: player => player.Experience(99_999, claimedLevels: 30));
        var profile = game.OpenProfile();
        game.Tap("Levels");
        game.Run(0.5);
        game.Screenshot("level-track-end");

        Assert.True(profile.Cells[^1].Node.IsOnScreen());
        // No level follows the last one, so its bar is hidden, yet its fill still counts as full
        // below.
        Assert.False(profile.Cells[^1]._progressBarRoot.Active);
        Assert.All(profile.Cells, cell => Assert.Equal((1, ""), (cell._progressBarFill.AnchorMax.X, cell._progressText.Text)));
    }

    [Fact]
    public void A_refused_name_can_be_corrected_and_a_long_one_is_cut_to_fit()
    {
        using var game = TestGame.AtMenu();
        var (profile, dialog) = (game.OpenProfile(), TextFieldPopup.Instance);
        game.Tap("Change name");
        Assert.Equal("Tester", dialog.PlaceholderText.Text);
        // Nothing has been typed: the current name is just the placeholder, and the server refuses
        // the answer.
        game.Tap("Confirm");
        game.Until(() => game.Shows("Error updating username"));
        game.ExpectError("Invalid nickname");

        // 3 plus 61 makes 64 characters, far above the 20 that the first naming prompt allows. The
        // tag must appear as typed.
        var name = "<b>" + new string('W', 61);
        game.Tap(dialog.InputField);
        game.Type(name);
        game.Tap("Confirm");
        game.Until(() => !dialog.Opened);
        game.Run(0.5);
        game.Screenshot("profile-long-name");
        Assert.Equal((name, name), (profile.UsernameText.Text, game.OnServer(player => player.Data.Nickname)));
        Assert.True(profile.UsernameText is { Plain: true, IsTruncated: true, LineCount: 1 });

        game.Tap("Change name");
        game.Run(0.5);
        // A tap beside the dialog closes it and must not reach through to the profile.
        game.TapAt(new Vector2(10, 10));
        Assert.Equal((false, true), (dialog.Opened, profile.Opened));
    }
}
