/*
 * Checks how the notification poll turns what lies in a player's inbox on the backend into popups,
 * refreshed state and finished waits. Tests put entries in with Arrange, fetch them with Poll or
 * by letting time pass, and then look at the popups and PlayerDetailsService. The later tests are
 * about the loop itself: when it runs, how a pending wait quickens it, and how queueing stops it.
 * They measure that by counting log entries with FetchesDuring.
 */
using Quipstrip.LocalBackend.Content;
using Source = Quipstrip.Server.Proto.Account.NotificationRewardSourceType;
using Wire = Quipstrip.Server.Proto.Account;

namespace Quipstrip.Game.Tests;

public class NotificationTests
{
    static NetworkingClient Gateway => MainContext.NetworkingClient;

    [Fact]
    public void The_packs_of_a_batch_are_one_reveal_however_many_pages_it_takes()
    {
        using var game = TestGame.AtMenu();
        using var newCards = MainContext.PlayerDetailsService.NewCardsObservable.ToLiveList();
        game.Arrange(player =>
        {
            player.Grant(new Reward { Pack = "classic_pack" }, Source.NrstPlayerLevel);
            // Ten entries of filler separate the two packs, so that they do not arrive on the same
            // page.
            for (var i = 0; i < 10; i++)
                player.Inbox.PostRaw("news", "{}");
            player.Grant(new Reward { Pack = "big_pack" }, Source.NrstLeague);
        });

        game.Poll();

        Assert.True(RewardPopup.Instance.Opened);
        // Both packs have to be in a single published list of 17 cards. A reveal for each page
        // would publish two lists and fail Assert.Single.
        Assert.Equal(5 + 12, Assert.Single(newCards).Count);
        Assert.Equal("opened_pack_large", Assert.Single(game.AnalyticsEvents(), entry => entry.StartsWith("opened_pack")));
    }

    [Fact]
    public void A_level_reward_that_is_no_pack_only_refreshes_the_state()
    {
        using var game = TestGame.AtMenu(coins: 0);
        // The source is the same as for the level pack above, so only the content of the reward
        // decides that no popup opens.
        game.Arrange(player => player.Grant(new Reward { Coins = 50 }, Source.NrstPlayerLevel));

        game.Poll();
        game.Until(() => MainContext.PlayerDetailsService.Coins == 50);

        Assert.False(RewardPopup.Instance.Opened);
    }

    [Fact]
    public void A_season_pass_is_announced_and_a_league_change_waits_behind_that()
    {
        using var game = TestGame.AtMenu();
        game.Arrange(player =>
        {
            player.Inbox.PostReward(new() { SeasonPassName = "pickle_party" }, Source.NrstNone);
            player.Inbox.PostLeagueChange(Wire.LeagueTier.Bronze, Wire.LeagueTier.Silver, rank: 1);
        });

        game.Poll();

        Assert.True(game.Shows("Season Pass unlocked!"));
        // Both entries arrive in one poll, but only the season pass may show until its button is
        // tapped.
        Assert.False(RewardPopup.Instance.Opened || LeagueModificationPopup.Instance.Opened);
        game.Tap("Great!");
        game.Until(() => LeagueModificationPopup.Instance.Opened);
    }

    [Fact]
    public void A_new_account_mode_reloads_the_season_and_lifts_its_overlay()
    {
        using var game = TestGame.AtMenu();
        var rookieSeason = MainContext.PlayerDetailsService.CurrentSeasonPassName;
        game.Arrange(player => player.Season.FinishOnboarding());

        game.Poll();
        game.Until(() => !LoadingPopup.Instance.Opened);

        Assert.NotEqual(rookieSeason, MainContext.PlayerDetailsService.CurrentSeasonPassName);
    }

    [Fact]
    public void A_wait_starts_the_poll_and_hurries_it_only_until_a_batch_has_come()
    {
        using var game = TestGame.AtMenu();
        // The loop has to be stopped, and given a frame to end, so that the fetches counted below
        // can only come from the waits.
        Gateway.CancelNotificationsLoop();
        game.Step();

        var waits = Task.WhenAll(Gateway.WaitForNextRewardNotificationAsync(), Gateway.WaitForNextRewardNotificationAsync());
        // At least 4 fetches in 2 s show the hurried pace. The upper bound of 21 shows that two
        // waits share one loop and do not fetch on every one of the 100 frames.
        Assert.InRange(FetchesDuring(game, seconds: 2), 4, 21);
        Assert.False(waits.IsCompleted);
        game.Arrange(player => player.Inbox.PostRaw("news", "{}"));
        game.Await(waits, timeout: 2);

        // With the batch in, the usual pace returns: nothing for 25 s, then one fetch within the
        // next 10, so the gap lies between 25 and 35 s.
        Assert.Equal(0, FetchesDuring(game, seconds: 25));
        Assert.Equal(1, FetchesDuring(game, seconds: 10));
    }

    [Fact]
    public void A_wait_ends_although_its_reward_was_fetched_before_it_began()
    {
        using var game = TestGame.AtMenu();
        Assert.True(game.Await(Gateway.ClaimFreeSeasonBoostersAsync()));
        game.Poll();
        Assert.True(RewardPopup.Instance.Opened);

        // The reward is already on screen, so no later batch will bring it. The wait has to end
        // within 2 s all the same and must not leave the hurried pace behind.
        game.Await(Gateway.WaitForNextRewardNotificationAsync(), timeout: 2);

        Assert.Equal(0, FetchesDuring(game, seconds: 5));
    }

    [Fact]
    public void A_wait_whose_reward_was_lost_on_the_way_ends_once_the_server_answers_again()
    {
        using var game = TestGame.AtMenu();
        Assert.True(game.Await(Gateway.ClaimFreeSeasonBoostersAsync()));
        // Takes the reward out of the inbox without the game seeing it, as if the answer that
        // carried it had been lost.
        game.Arrange(player => player.Inbox.TakePage());
        game.World.GameServerLink.IsDown = true;

        var wait = Gateway.WaitForNextRewardNotificationAsync();
        game.Run(2);
        Assert.False(wait.IsCompleted);
        game.World.GameServerLink.IsDown = false;

        game.Await(wait);
    }

    [Fact]
    public void Queueing_stops_the_poll_and_cancelling_or_failing_starts_it_again()
    {
        using var game = TestGame.AtMenu();
        var queueing = Gateway.QueueForGameAsync();
        game.Until(() => game.Backend.Lobby.WaitingPlayers == 1);
        game.Await(Gateway.CancelQueueForGameAsync());
        Assert.Equal(MatchMakingResult.Canceled, game.Await(queueing).Result);
        // A window of 35 s is longer than one gap and shorter than two, so exactly one fetch means
        // that one loop is running, not none and not two.
        Assert.Equal(1, FetchesDuring(game, seconds: 35));

        game.World.GameServerLink.IsDown = true;
        Assert.Equal(MatchMakingResult.Failed, game.Await(Gateway.QueueForGameAsync()).Result);
        Assert.Equal(1, FetchesDuring(game, seconds: 35));
        game.World.GameServerLink.IsDown = false;

        Assert.Equal(MatchMakingResult.Success, game.Await(Gateway.QueueForGameAsync()).Result);
        // 65 s would hold two fetches of a running poll, so zero shows that a successful queueing
        // leaves it stopped.
        Assert.Equal(0, FetchesDuring(game, seconds: 65));
    }

    [Fact]
    public void A_start_that_comes_while_the_loop_is_ending_is_honoured()
    {
        using var game = TestGame.AtMenu();

        // No frame may pass between these two calls: the start has to arrive before the cancelled
        // loop has had a chance to finish.
        Gateway.CancelNotificationsLoop();
        Gateway.NotificationsLoopAsync().Forget();

        Assert.Equal(2, FetchesDuring(game, seconds: 35));
    }

    /// <summary>
    /// Counts the fetches logged while the game runs for the given seconds. The span is cut into
    /// 100 frames, so 2 s are run in frames of 0.02 s and 35 s in frames of 0.35 s; a longer span
    /// therefore gives a coarser count. The timeout is a second longer than the span, so it does
    /// not end the run early.
    /// </summary>
    static int FetchesDuring(TestGame game, double seconds)
    {
        int Fetches() => game.Log.Entries.Count(entry => entry.Message.EndsWith("Fetching notifications"));
        var (before, end) = (Fetches(), Time.RealTime + seconds);
        game.Until(() => Time.RealTime >= end, timeout: seconds + 1, frame: seconds / 100);
        return Fetches() - before;
    }
}
