/*
 * Holds chosen gRPC calls open, or rewrites notification pages so that they never run out, and
 * checks that the player still gets back to a usable menu. The world's Meddler does the
 * interfering, picking calls by the path constants below. Tests that wait for a deadline shorten
 * it with WithShortDeadlines before the game is built, then wait with UntilWallClock. The last two
 * tests count calls instead, to show that fetching is bounded.
 */
using Quipstrip.LocalBackend.Content;
using Quipstrip.Server.Proto.Account;
using Source = Quipstrip.Server.Proto.Account.NotificationRewardSourceType;

namespace Quipstrip.Game.Tests;

/// <summary>
/// A server that takes a call and never answers it. Deadlines run on the wall clock while the game's stands almost still,
/// so the waits take short frames.
/// </summary>
public class UnansweredCallTests
{
    /// <summary>
    /// These follow gRPC's form of package, service and method, and must match the calls exactly
    /// for the Meddler to catch them.
    /// </summary>
    const string Details = "/account.AccountService/GetPlayerDetails";
    const string Login = "/auth.AuthService/AnonymousLogin";
    const string Queue = "/matchmaking.MatchMakingService/QueueForGame";
    const string Cancel = "/matchmaking.MatchMakingService/CancelWaitingForGame";
    const string Notifications = "/account.AccountService/GetPlayerNotifications";
    const string NoGame = "Error, Couldn't find a game. Please try again later.";

    [Fact]
    public void Player_details_never_answered_at_start_give_a_menu_with_a_retry()
    {
        var world = WithShortDeadlines(new TestWorld().WithPlayer(player => player.Data.Coins = 77));
        // Set before the game is built, because the details are asked for during the start.
        world.Meddler.Hold(Details);
        using var game = new TestGame(world);

        UntilWallClock(game, () => game.Shows("Failed to load player info."));
        game.UntilMenu();
        // Asked again once the menu is up: arriving there must not have closed the popup with the
        // retry.
        Assert.True(game.Shows("Failed to load player info."));
        game.Screenshot("start-details-unanswered");

        // The hold goes before the tap, or the retry would run into the same deadline.
        world.Meddler.Clear(Details);
        game.Tap("Retry");
        UntilWallClock(game, () => !Popup.IsAnyPopupOpened);
        game.Run(1);
        game.Screenshot("start-details-retried");
        // The 77 coins were given to the player on the backend, so seeing them here proves that
        // the retry really loaded the details.
        Assert.Equal(77u, MainContext.PlayerDetailsService.Coins);
        Assert.True(game.CanPress(game.Menu._playButton));
    }

    [Fact]
    public void A_login_never_answered_at_start_ends_in_the_connection_error()
    {
        var world = WithShortDeadlines(new TestWorld().WithPlayer());
        world.Meddler.Hold(Login);
        using var game = new TestGame(world);

        UntilWallClock(game, () => game.Shows("Connection error."));
        game.ExpectError("Login failed");
        game.Run(1);
        game.Screenshot("start-login-unanswered");

        game.Tap(LostInternetPopup.Instance._closeGameButton);
        Assert.True(game.Loop.QuitRequested);
    }

    [Fact]
    public void A_search_never_answered_ends_in_the_menus_error()
    {
        using var game = new TestGame(WithShortDeadlines(new TestWorld().WithPlayer())).UntilMenu();
        // Held only once the menu is up, so the start itself goes undisturbed.
        game.World.Meddler.Hold(Queue);
        game.Tap("Play");
        game.Run(0.5);
        Assert.True(game.Menu._waitingForOpponentsPopup.Opened);

        UntilWallClock(game, () => game.Shows(NoGame));
        game.Run(1);
        game.Screenshot("menu-search-unanswered");
        game.Tap("Ok");
        game.Until(() => !Popup.IsAnyPopupOpened && game.CanPress(game.Menu._playButton), timeout: 1);
        game.ExpectError("QueueForGame failed!");
    }

    [Fact]
    public void A_cancel_never_answered_gives_the_menu_back_though_the_search_goes_on()
    {
        var world = WithShortDeadlines(new TestWorld().WithPlayer());
        // Replaces the three seconds set by WithShortDeadlines, so that only the cancel runs into
        // a deadline. The queue call is still expected to be open afterwards.
        world.Settings = world.Settings with { QueueDeadlineSeconds = 0 };
        using var game = new TestGame(world).UntilMenu();
        world.Meddler.Hold(Queue);
        world.Meddler.Hold(Cancel);
        game.Tap("Play");
        game.Run(0.5);
        Assert.True(game.Menu._waitingForOpponentsPopup.Opened);

        // The overlay that the cancel puts up can come and go within the tap's frame, which waits for the call.
        game.Tap(game.Menu._waitingForOpponentsPopup._cancelButton);
        UntilWallClock(game, () => !Popup.IsAnyPopupOpened);
        game.Run(1);
        game.Screenshot("menu-cancel-unanswered");
        // One search still open and one cancel sent: the menu came back without the search having
        // ended.
        Assert.Equal((1, 1), (world.Meddler.OpenCalls(Queue).Count, world.Meddler.Calls(Cancel)));

        // The abandoned search must not block a new one.
        game.Tap(game.Menu._playButton);
        game.Until(() => game.Menu._waitingForOpponentsPopup.Opened, timeout: 1);
    }

    [Fact]
    public void A_search_never_answered_after_its_cancel_was_answered_ends_without_a_word()
    {
        var world = WithShortDeadlines(new TestWorld().WithPlayer());
        using var game = new TestGame(world).UntilMenu();
        // Only the search is held here. The cancel is answered and closes the popup within a
        // second, while the queue call waits out its three.
        world.Meddler.Hold(Queue);
        game.Tap("Play");
        game.Run(0.5);
        game.Tap(game.Menu._waitingForOpponentsPopup._cancelButton);
        game.Until(() => !Popup.IsAnyPopupOpened, timeout: 1);
        Assert.Equal((1, 1), (world.Meddler.OpenCalls(Queue).Count, world.Meddler.Calls(Cancel)));

        // The log entry marks the moment the search's deadline strikes. Without waiting for it,
        // the checks below would pass before anything could go wrong.
        UntilWallClock(game, () => game.Log.Entries.Any(entry => entry.Message.Contains("DeadlineExceeded")));
        game.Run(1);
        game.Screenshot("menu-cancelled-search-unanswered");
        Assert.False(game.Shows(NoGame));
        Assert.False(Popup.IsAnyPopupOpened);
        Assert.True(game.CanPress(game.Menu._playButton));
    }

    [Fact]
    public void Notifications_that_always_have_more_are_fetched_a_bounded_number_of_pages_a_poll_and_still_shown()
    {
        using var game = TestGame.AtMenu();
        using var newCards = MainContext.PlayerDetailsService.NewCardsObservable.ToLiveList();
        // Every page claims that another follows, so only the client's own limit can end a poll.
        game.World.Meddler.Rewrite<PlayerNotificationsResponse>(Notifications, page =>
        {
            page.HasMore = true;
            return page;
        });
        game.Arrange(player => player.Grant(new Reward { Pack = "classic_pack" }, Source.NrstLeague));

        var before = game.World.Meddler.Calls(Notifications);
        game.Poll();
        var first = game.World.Meddler.Calls(Notifications) - before;

        Assert.True(RewardPopup.Instance.Opened);
        // The pack's five cards must arrive as one batch; a second batch from the extra pages
        // would fail Assert.Single.
        Assert.Equal(5, Assert.Single(newCards).Count);
        Assert.Equal(20, first);

        // The next poll goes on as usual, with the same bound.
        game.Poll();
        // Twenty pages for each of two polls makes 40, so the limit starts afresh with every poll.
        Assert.Equal(2 * first, game.World.Meddler.Calls(Notifications) - before);
    }

    // The reward went missing on the way, and no page ever says that there is no more: the claim's overlay must still lift.
    [Fact]
    public void A_wait_for_a_reward_that_never_comes_ends_though_the_server_always_has_more()
    {
        using var game = TestGame.AtMenu();
        var gateway = MainContext.NetworkingClient;
        // The claim has to succeed before the pages are emptied, so that there is a reward to wait
        // for.
        Assert.True(game.Await(gateway.ClaimFreeSeasonBoostersAsync()));
        game.World.Meddler.Rewrite<PlayerNotificationsResponse>(Notifications, page =>
        {
            page.Notifications.Clear();
            page.HasMore = true;
            return page;
        });

        var before = game.World.Meddler.Calls(Notifications);
        // The wait must end by itself within two seconds. At twenty pages a poll, the range below
        // allows for one to three polls.
        game.Await(gateway.WaitForNextRewardNotificationAsync(), timeout: 2);
        Assert.InRange(game.World.Meddler.Calls(Notifications) - before, 20, 60);
    }

    /// <summary>
    /// The search gets three seconds against one for other calls, which leaves time to cancel it
    /// before it expires. The world is changed in place and returned, so the call can wrap the
    /// constructor's argument.
    /// </summary>
    static TestWorld WithShortDeadlines(TestWorld world)
    {
        world.Settings = world.Settings with { CallDeadlineSeconds = 1, QueueDeadlineSeconds = 3 };
        return world;
    }

    // Frames of a millisecond: a minute of wall clock goes by before the game's half-minute poll comes round.
    static void UntilWallClock(TestGame game, Func<bool> condition) => game.Until(condition, timeout: 25, frame: 0.001);
}
