/*
 * Plays the daily check-in calendar from its popup in the menu: claiming plainly or doubled by a
 * video, the marks on the days, and the ways out when a claim fails. OnDayFour sets up the
 * account, with yesterday as the last check-in and three days behind it, and no coins. The tests
 * then tap the popup's buttons and check the coins, the events and which popups are left open. To
 * get a refusal, a test changes the server's player while the client still holds the older state.
 */
using Quipstrip.LocalBackend.Accounts;

namespace Quipstrip.Game.Tests;

public class DailyRewardsTests
{
    static DailyRewardsPopup Daily => DailyRewardsPopup.Instance;

    /// <summary>The fourth day, which pays 50 coins.</summary>
    static TestGame OnDayFour(Action<Player>? arrange = null) => TestGame.AtMenu(coins: 0, arrange: player =>
    {
        (player.Data.LastCheckIn, player.Data.CheckIns, player.Data.CheckInsThatMonth) = (player.Today.AddDays(-1), 3, 3);
        // Runs after the calendar is set, so a test can add to it or override it.
        arrange?.Invoke(player);
    });

    [Theory]
    [InlineData("Claim", 50, "false")]
    [InlineData("Claim x2", 100, "true")]
    public void The_day_is_claimed_plainly_or_doubled_by_a_video(string button, uint coins, string doubled)
    {
        using var game = OnDayFour();
        game.Tap(button);
        game.CollectReward($"x{coins}");

        // The account starts with no coins, so the balance equals the reward: 50 plain, 100
        // doubled.
        Assert.Equal((coins, false), (MainContext.PlayerDetailsService.Coins, Popup.IsAnyPopupOpened));
        Assert.False(LoadingPopup.Instance.Opened);
        Assert.Contains(
            $$"""claimed_daily_reward {"rewardType":"coins","dayCount":4,"claimedDouble":{{doubled}}}""",
            game.AnalyticsEvents());
    }

    [Fact]
    public void The_calendar_marks_its_days_and_counts_the_month()
    {
        using var game = OnDayFour();
        game.ScreenshotEveryShape("daily-rewards");
        // Three claimed days, today as the fourth, and three still locked.
        Assert.Equal("xxx!...", Marks());
        Assert.Equal(("3/30", 0.1f), (Daily._totalDaysProgressText.Text, Daily._progressBar.AnchorMax.X));
        Assert.Equal("You have checked-in for <color=#0094fd>3</color> days this month!", Daily._progressText.Text);

        // A single day takes the singular, and a zero as the second value leaves the bar empty
        // though the label counts 1.
        Daily.UpdateRewardProgress((1, 0));
        Assert.Equal(("1/30", 0), (Daily._totalDaysProgressText.Text, Daily._progressBar.AnchorMax.X));
        Assert.EndsWith("</color> day this month!", Daily._progressText.Text);
        // With five days instead of seven, the two spare cells must be hidden, as Marks skips
        // inactive ones.
        Daily.UpdateDisplay(MainContext.PlayerDetailsService.DailyRewardsDetails![..5]);
        Assert.Equal("xxx!.", Marks());

        static string Marks() => string.Concat(Daily._dailyRewardCells.Where(day => day.Node.Active).Select(
            day => (day._checkmark.Active ? "x" : "") + (day._todayLayout.Active ? "!" : "") + (day._lock.Active ? "." : "")));
    }

    [Fact]
    public void An_abandoned_video_leaves_the_day_to_claim_and_a_level_up_waits_its_turn()
    {
        using var game = OnDayFour(player => player.Experience(60, claimedLevels: 1));
        var levelUp = Scenes.Find<LevelUpPopup>()!;
        game.Tap("Claim x2");
        game.Tap("Close");
        game.Run(0.5);
        // The day is still unclaimed after the video is closed, so the level-up has to keep
        // waiting.
        Assert.Equal((true, false, false), (Daily.Opened, levelUp.Opened, LoadingPopup.Instance.Opened));

        game.Tap("Claim");
        game.CollectReward("x50");
        Assert.True(levelUp.Opened);
    }

    [Fact]
    public void A_day_that_cannot_be_claimed_keeps_the_calendar_but_offers_a_way_out()
    {
        using var game = OnDayFour();
        // The server now counts today as claimed, while the client still offers it, so the claim
        // is refused.
        game.Arrange(player => player.Data.LastCheckIn = player.Today);
        game.Tap("Claim");
        game.Until(() => Daily._closeButton.Node.Active);
        Assert.Equal((true, false, false), (Daily.Opened, LoadingPopup.Instance.Opened, DisplayTextPopup.Instance.Opened));

        // Once the client has fetched the new state, the same popup answers a claim with a message
        // instead.
        game.Await(MainContext.PlayerDetailsService.UpdateDailyRewardsDetailsAsync());
        game.Tap("Claim x2");
        game.DismissMessage("No rewards available");
        game.ScreenshotEveryShape("daily-rewards-refused");
        game.Tap("Close");
        Assert.False(Popup.IsAnyPopupOpened);
    }
}
