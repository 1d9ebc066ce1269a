/*
 * Covers what the menu does unasked when it loads: scheduling a reminder, blinking a button,
 * requesting a review and offering sign-in. Most of these hang on counters and flags in the local
 * save or on the account, so the tests set those up, load or reload the menu, and look for the
 * prompt. A restart at the end shows whether the answer was remembered.
 */
using Quipstrip.Desktop.Phone;

namespace Quipstrip.Game.Tests;

public class MenuPromptTests
{
    const string SignInOffer = "Would you like to login and save your progress?";
    const string ReviewRequest = "Store review requested";

    [Fact]
    public void The_menu_schedules_the_reminder_of_the_next_daily_reward()
    {
        using var game = TestGame.AtMenu();

        var reminder = Assert.Single(Scenes.Find<LocalNotificationCenter>()!.Pending);

        Assert.Equal(2, reminder.NotificationId);
        Assert.True(reminder.FireTime > Time.Now);
    }

    /// <summary>
    /// Play blinks before the first finished game. After exactly one game the season pass blinks
    /// instead, but only from 10 season XP on: 9 gives nothing, and neither does a second game.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 2, 0)]
    [InlineData(1, 10, 0, 2)]
    [InlineData(1, 9, 0, 0)]
    [InlineData(2, 10, 0, 0)]
    public void The_next_button_to_press_blinks_until_the_season_pass_is_opened(int games, uint seasonXp, int play, int season)
    {
        using var game = TestGame.AtMenu(
            arrange: player => player.Data.SeasonXp = seasonXp, save: save => save.NumbersOfGamesFinished = games);
        var menu = game.Menu;
        // The two counts are taken one after the other, so the pair covers six seconds of play.
        Assert.Equal((play, season), (Flashes(game, menu.PlayButtonBlink), Flashes(game, menu.SeasonButtonBlink)));

        game.Tap("Season Pass");
        Assert.Equal((0, 0), (Flashes(game, menu.PlayButtonBlink), Flashes(game, menu.SeasonButtonBlink)));
        // A blink that stopped while lit would also count no flashes, so the overlays must be
        // fully transparent as well.
        Assert.Equal((0, 0), (menu.PlayButtonBlink.Alpha, menu.SeasonButtonBlink.Alpha));
    }

    [Fact]
    public void A_review_is_requested_once_from_level_six()
    {
        // 419 and 420 XP lie on either side of level six, so the request must come with the very
        // point that reaches it.
        using var game = TestGame.AtMenu(arrange: player => player.Data.Xp = 419, save: save => save.RatePopupDisplayed = false);
        Assert.False(game.Log.Contains(ReviewRequest));

        game.Arrange(player => player.Data.Xp = 420);
        game.ReloadMenu();
        Assert.True(game.Log.Contains(ReviewRequest));

        using var again = game.Restart().UntilMenu();
        Assert.False(again.Log.Contains(ReviewRequest));
    }

    [Theory]
    [InlineData("Log In", true, 1600, 720)]
    [InlineData("No Thanks", false, 1024, 768)]
    public void Signing_in_is_offered_from_the_second_game_until_it_is_answered(string answer, bool links, int width, int height)
    {
        using var game = TestGame.AtMenu(
            width: width, height: height, save: save => (save.NumbersOfGamesFinished, save.RefusedLogin) = (1, false));
        Assert.False(game.Shows(SignInOffer));

        // The count is written to the save directly, as no match is played here, and the reload
        // makes the menu look at it again.
        MainContext.LocalSaveManager.Save.NumbersOfGamesFinished = 2;
        MainContext.LocalSaveManager.SaveLocalData();
        game.ReloadMenu();
        Assert.True(game.Shows(SignInOffer));
        game.Screenshot("sign-in-prompt");
        game.Tap(answer);
        game.Until(() => !Popup.IsAnyPopupOpened);
        Assert.Equal(links, MainContext.AuthManager.IsAccountLinkedToPlatformNativeLoginProvider);

        using var again = game.Restart().UntilMenu();
        Assert.False(again.Shows(SignInOffer));
        // Only a refusal is stored as one. After a login the flag stays false, and the offer stays
        // away because the account is linked.
        Assert.Equal(!links, MainContext.LocalSaveManager.Save.RefusedLogin);
    }

    /// <summary>How often the overlay lights up in three seconds.</summary>
    static int Flashes(TestGame game, Graphic overlay)
    {
        var flashes = 0;
        // 180 steps are three seconds at 60 frames a second. A flash is counted in any frame where
        // the alpha rose, so this suits overlays that light up in a single frame; a gradual rise
        // would be counted many times.
        for (var frame = 0; frame < 180; frame++)
        {
            var before = overlay.Alpha;
            game.Step();
            flashes += overlay.Alpha > before ? 1 : 0;
        }

        return flashes;
    }
}
