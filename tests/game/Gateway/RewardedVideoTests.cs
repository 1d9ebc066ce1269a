/*
 * Follows the daily reward video to each of its ends: credited, closed early, never credited, or
 * not shown at all. ShowDailyVideo brings every test to the same starting point, after which the
 * tests compare the popups on screen with the player data on the server.
 */
namespace Quipstrip.Game.Tests;

public class RewardedVideoTests
{
    const string Placard = "A word from our sponsor";

    [Fact]
    public void A_video_watched_through_is_credited_and_its_reward_revealed()
    {
        using var game = TestGame.AtMenu();
        var checkIns = game.OnServer(player => player.Data.CheckIns);
        ShowDailyVideo(game);

        game.Until(() => RewardPopup.Instance.Opened, timeout: 10);

        Assert.Equal(checkIns + 1, game.OnServer(player => player.Data.CheckIns));
        Assert.False(LoadingPopup.Instance.Opened || game.Shows(Placard));
    }

    [Theory]
    [InlineData(1600, 720)]
    [InlineData(1024, 768)]
    public void A_video_closed_early_earns_nothing_and_lifts_the_overlay(int width, int height)
    {
        using var game = TestGame.AtMenu(width: width, height: height);
        ShowDailyVideo(game);
        // Three seconds leave the video unfinished, so the Close below cuts it short.
        game.Run(3);
        game.Screenshot("house-video");

        game.Tap("Close");
        // A late credit gets ten seconds to arrive; without them the empty list below could just
        // mean "not yet".
        game.Run(10, frame: 0.1);

        Assert.False(LoadingPopup.Instance.Opened || game.Shows(Placard));
        Assert.Empty(game.OnServer(player => player.Data.CreditedAds));
    }

    [Fact]
    public void A_video_that_is_never_credited_ends_in_a_promise_and_not_behind_the_overlay()
    {
        using var game = TestGame.AtMenu();
        ShowDailyVideo(game, day: 99);

        game.Until(() => game.Shows("Ad reward is processing"), timeout: 45, frame: 0.1);

        game.ExpectError("Ad reward not activated");
        Assert.False(LoadingPopup.Instance.Opened);
    }

    [Fact]
    public void A_video_that_cannot_be_shown_says_so()
    {
        var world = new TestWorld().WithPlayer();
        world.Settings = world.Settings with { AdRewardUrl = "" };
        using var game = new TestGame(world).UntilMenu();

        ShowDailyVideo(game);

        game.Until(() => game.Shows("Failed to display ad, please try again later"));
        Assert.False(LoadingPopup.Instance.Opened || MainContext.AdsManager.IsVideoAvailable);
    }

    static void ShowDailyVideo(TestGame game, uint day = 2)
    {
        // With the last check-in dated yesterday, today's is still to be made.
        game.Arrange(player => player.Data.LastCheckIn = player.Today.AddDays(-1));
        // The overlay is opened here, before the ad call, so each test can check that the ad flow
        // takes it down again.
        LoadingPopup.Instance.Open();
        MainContext.AdsManager.DisplayAdDailyReward(day);
    }
}
