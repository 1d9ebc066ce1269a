/*
 * Starts the game against a TestWorld and follows it to the tutorial or the menu, with healthy,
 * damaged, missing or failing replies. World.Meddler changes a server reply on its way to the
 * client, and the links can be cut to make calls fail. Such changes are set up before the part of
 * the start that they are meant to hit. The tests then compare the screen, the client services and
 * the log, and errors that belong to a case are excused or expected by name.
 */
using Google.Protobuf.WellKnownTypes;
using Wire = Quipstrip.Server.Proto.Account;

namespace Quipstrip.Game.Tests;

public class BootTests
{
    [Fact]
    public void A_first_start_creates_an_account_for_the_tutorial_and_the_next_signs_in_to_it()
    {
        using var first = TestGame.AtTutorial();
        var account = first.AccountId;
        Assert.True(AppController.OnBoarding);
        Assert.True(first.Log.Contains("Account created"));
        Assert.Equal(first.OnServer(player => player.Data.Avatar), MainContext.PlayerDetailsService.AvatarId);
        // The account is moved past the first game on the server, so that the next start has no
        // reason to open the tutorial.
        first.Arrange(player => player.SetTutorialStep((uint)OnboardingStep.FinishedFirstGame));

        // The restart keeps the world and the saved data, which is how the second start can find
        // the same account.
        using var second = first.Restart().UntilMenu();

        Assert.Equal(account, second.AccountId);
        Assert.True(second.Log.Contains("Login success"));
        Assert.False(AppController.OnBoarding);
    }

    [Fact]
    public void A_new_account_whose_avatars_cannot_be_fetched_still_gets_its_tutorial()
    {
        using var game = new TestGame(new TestWorld());

        // The ads start right before that fetch.
        GameApp.Phone.RewardedVideo.InitializationCompleted += () => game.World.GameServerLink.IsDown = true;
        // Reaching the match is the real check: the failed fetch must not stop the way to the
        // tutorial.
        game.UntilMatch();

        Assert.True(game.Log.Contains("Keeping the default avatar"));
        game.Log.Excuse("no list");
    }

    [Fact]
    public void A_veteran_whose_step_cannot_be_fetched_is_not_sent_to_the_tutorial()
    {
        using var game = new TestGame(new TestWorld().WithPlayer());

        // The line is dead for that one call, which follows the details.
        var link = game.World.GameServerLink;
        // The first coin value shows that the player details have arrived, so the cut hits the
        // call after them. Take(1) keeps later coin updates from cutting the link again.
        MainContext.PlayerDetailsService.CoinsObservable.Take(1).Subscribe(_ => link.IsDown = true);
        // The logged exception is the sign that the one call has failed, and the link comes back
        // at once so that later calls work.
        PlatformLog.Sink += entry =>
        {
            if (entry.Message.StartsWith("SERVER EXCEPTION"))
                link.IsDown = false;
        };
        // Waits for either outcome, so a wrong turn into the tutorial ends the wait and fails at
        // the assertion below instead of running out of time.
        game.Until(() => LostInternetPopup.Instance.Opened || AppController.OnBoarding);

        Assert.False(AppController.OnBoarding);
        game.ExpectError("no step");
    }

    [Fact]
    public void A_returning_player_gets_the_menu_with_their_state()
    {
        using var game = TestGame.AtMenu(coins: 321);

        Assert.Equal(321u, MainContext.PlayerDetailsService.Coins);
        Assert.True(MainContext.LocalSaveManager.Save.RefusedLogin);
        Assert.True(game.KeepsScreenAwake);
        Assert.True(game.Log.Contains("Fetched 0 notifications"));
    }

    [Fact]
    public void A_nickname_that_is_not_utf8_reaches_the_menu_with_marks_in_place_of_the_bad_bytes()
    {
        var world = new TestWorld().WithPlayer(player =>
        {
            player.Rename("Zo~ M~lan");
            player.Data.Coins = 321;
        });
        // Only this reply is altered. The name on the server stays as it was set above.
        world.Meddler.Rewrite("/account.AccountService/GetPlayerDetails", reply => BadText.Latin1(reply, "Zo~ M~lan"));

        using var game = new TestGame(world).UntilMenu();
        game.Screenshot("menu-name-not-utf8");

        Assert.Equal(BadText.AsRead("Zo~ M~lan"), game.Menu.UsernameText.Text);
        // Coins and level are checked as well, to show that the bad name did not cost the player
        // the rest of the details.
        Assert.Equal(("321", "Level 1"), (game.Menu.CurrencyText.Text, game.Menu.LevelText.Text));
        Assert.True(game.Log.Contains("not UTF-8 in account.PlayerDetailsResponse.Nickname"));
    }

    [Fact]
    public void A_season_end_past_the_year_9999_reaches_the_menu_and_a_season_that_runs_on()
    {
        var world = new TestWorld().WithPlayer(player =>
            (player.Data.Mode, player.Data.SeasonXp) = (Wire.PlayerAccountModeType.PamtNormal, 30));
        world.Meddler.Rewrite("/account.AccountService/GetCurrectSeasonPass", (Wire.GetCurrectSeasonPassResponse reply) =>
        {
            // This is the first second of the year 10000, one past the last moment that a DateTime
            // or a valid Timestamp can hold.
            reply.ExpiresAt = new Timestamp { Seconds = 253_402_300_800 };
            return reply;
        });

        using var game = new TestGame(world).UntilMenu();
        var season = game.OpenSeasonPass();
        game.Screenshot("season-pass-endless");

        Assert.True(season.SeasonPassContent.Active);
        // The number of days is left open. It is enough that the timer shows a running season
        // instead of failing on the date.
        Assert.EndsWith(" days", season.TimerText.Text);
        Assert.True(game.Log.Contains("ExpiresAt (253402300800 s, 0 ns) is no date"));
    }

    [Fact]
    public void Replies_that_lack_a_part_reach_the_menu_with_that_part_empty()
    {
        var world = new TestWorld().WithPlayer();
        // The rewrites are in place before the game is created, because the start itself fetches
        // these replies.
        world.Meddler.Rewrite("/account.AccountService/GetPlayerShopDetails", (Wire.PlayerGetShopDetailsResponse reply) =>
        {
            reply.ShopDetails.FeaturedCardsDetails = null;
            return reply;
        });
        world.Meddler.Rewrite("/account.AccountService/GetPlayerLevelsDetails", (Wire.PlayerLevelsGetDetailsResponse reply) =>
        {
            // Only the second level loses its reward, which is why index 1 is checked below.
            reply.Levels[1].Reward = null;
            return reply;
        });

        using var game = new TestGame(world).UntilMenu();
        game.OpenShop();
        game.GoToShelf("Featured");
        game.Screenshot("shop-without-featured-cards");

        // The shelf may keep its cells, but none of them may be active.
        Assert.DoesNotContain(ShopPopup.Instance.ShopCarouselWithFeaturedCards.Cells, cell => cell.Node.IsActiveInScene);
        // The missing reward arrives as an empty RewardDetails and not as null, so code that reads
        // it needs no special case.
        Assert.Equivalent(new RewardDetails(), MainContext.PlayerDetailsService.LevelDetails![1].Reward);
        Assert.True(game.Log.Contains("lacks shop.FeaturedCardsDetails") && game.Log.Contains("lacks level.Reward"));
    }

    [Fact]
    public void The_lost_connection_popup_stays_for_as_long_as_the_services_are_out_of_reach()
    {
        using var game = TestGame.AtMenu();

        game.World.WebLink.IsDown = true;
        game.Until(() => game.Shows("It looks like you're offline."), timeout: 10, frame: 0.1);
        game.Run(10, frame: 0.1);
        // After ten more seconds offline there is still a single popup event, so repeated failures
        // do not open or report the popup again.
        Assert.Single(game.AnalyticsEvents(), entry => entry.StartsWith("no_internet_popup"));

        game.World.WebLink.IsDown = false;
        // The popup has to close by itself once the link is back, as nothing is tapped here.
        game.Until(() => !LostInternetPopup.Instance.Opened, timeout: 10, frame: 0.1);
    }
}
