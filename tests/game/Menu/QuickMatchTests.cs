/*
 * Exercises the search for a match from the menu: cancelling it, losing the server while waiting,
 * and losing it just as a formed match is to be joined. StartSearch leaves the player queued in
 * the lobby with the waiting popup open, and the tests interfere from there. However it ends
 * without a match, no popup may be left over and Play must work again.
 */
namespace Quipstrip.Game.Tests;

public class QuickMatchTests
{
    const string NoGame = "Error, Couldn't find a game. Please try again later.";

    [Fact]
    public void A_search_can_be_cancelled_and_the_next_one_leads_to_the_table()
    {
        using var game = TestGame.AtMenu();
        StartSearch(game);
        game.ScreenshotEveryShape("menu-searching");
        game.Tap(game.Menu._waitingForOpponentsPopup._cancelButton);

        // Gives a cancelled search time to lead to a match after all. No seat in the lobby and no
        // popup show that the cancelling reached the server and the menu.
        game.Run(5);
        Assert.Null(game.Backend.Lobby.SeatOf(game.AccountId));
        Assert.False(Popup.IsAnyPopupOpened);

        game.Tap("Play");
        game.UntilMatch();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_search_that_fails_says_so_and_leaves_the_menu_usable(bool cancels)
    {
        using var game = TestGame.AtMenu();
        StartSearch(game);
        game.World.GameServerLink.IsDown = true;
        if (cancels)
            game.TapAt(game.Menu._waitingForOpponentsPopup._cancelButton.Node.WorldBounds.Center);

        DismissError(game);
        game.ExpectError("QueueForGame failed!");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_formed_match_that_cannot_be_joined_leaves_the_menu_usable(bool cancels)
    {
        using var game = TestGame.AtMenu();
        StartSearch(game);

        // The game misses its frames while the match is formed, and the line dies as the game sets out to join it.
        game.World.Meddler.OnCall("/gameplay.GameplayService/JoinSession", _ => game.World.GameServerLink.IsDown = true);
        // Moves the clock without drawing frames, so the backend can form the match before the
        // menu reacts. The hook above then cuts the line at the first attempt to join.
        game.Clock.Advance(Quipstrip.LocalBackend.BackendOptions.ShortWait);
        game.Until(() => game.World.GameServerLink.IsDown);
        // Shows that queueing itself succeeded, so what fails from here on is the joining.
        Assert.True(game.Log.Contains("QueueForGame success!"));

        if (cancels)
        {
            game.Tap(game.Menu._waitingForOpponentsPopup._cancelButton);
            game.Until(() => !Popup.IsAnyPopupOpened, timeout: 1);
            // A cancelled search should fail silently. An error that came up late, within these 20
            // seconds, would cover Play and make the check fail.
            game.Run(20);
            Assert.True(game.CanPress(game.Menu._playButton));
        }
        else
        {
            DismissError(game);
        }
    }

    static void StartSearch(TestGame game)
    {
        game.Tap("Play");
        // Very short frames let the wait end almost as soon as the player is queued, using up
        // little of the time before a match is formed.
        game.Until(() => game.Backend.Lobby.WaitingPlayers == 1, frame: 0.001);
        game.Run(0.5);
    }

    static void DismissError(TestGame game)
    {
        game.Until(() => game.Shows(NoGame));
        game.ScreenshotEveryShape("menu-no-game");
        game.Tap("Ok");
        // The one second limit means that the menu must be free right after the error is
        // dismissed.
        game.Until(() => !Popup.IsAnyPopupOpened && game.CanPress(game.Menu._playButton), timeout: 1);
    }
}
