/*
 * Follows the season pass from claiming its levels to the end of a season and the start of the
 * next. InSeason arranges a timed season with experience, time left and claimed levels, while the
 * last test begins with the untimed first pass. Cells are indexed from zero, so Cells[1] is level
 * 2. The tests tap cells, collect the rewards and move the game's clock, and check the cells'
 * states and which part of the popup is active.
 */
namespace Quipstrip.Game.Tests;

public class SeasonPassTests
{
    static TestGame InSeason(uint xp, TimeSpan left, params uint[] claimed) => TestGame.AtMenu(coins: 0, arrange: player =>
    {
        player.Data.Mode = Server.Proto.Account.PlayerAccountModeType.PamtNormal;
        (player.Data.SeasonXp, player.Data.SeasonEnd) = (xp, player.Now + left);
        player.Data.ClaimedSeasonLevels.UnionWith(claimed);
    });

    [Fact]
    public void A_reached_level_is_claimed_with_a_tap_and_only_once()
    {
        using var game = InSeason(xp: 75, TimeSpan.FromDays(12.5), claimed: 1);
        var season = game.OpenSeasonPass();
        game.ScreenshotEveryShape("season-pass");
        // With 75 XP, levels 2 and 3 are reached and level 4 is not. Level 3 starts at 60, hence
        // 15 of the 40 XP towards level 4 in its cell.
        Assert.Equal(
            [UnlockState.Claimed, UnlockState.Claimable, UnlockState.Claimable, UnlockState.Unclaimable],
            season.Cells[..4].Select(cell => cell.State));
        Assert.Equal("15 / 40 XP", season.Cells[2]._progressText.Text);
        Assert.Equal([5, 10, 15, 20], season.Cells.Where(cell => cell._goldBG.Active).Select(cell => cell.Index + 1));

        game.Tap(season.Cells[1]._button);
        game.CollectReward("x40");
        Assert.Equal((UnlockState.Claimed, 40u), (season.Cells[1].State, MainContext.PlayerDetailsService.Coins));
        var claim = game.AnalyticsEvents().Single(line => line.StartsWith("claimed_season_reward"));
        Assert.EndsWith("""level":2,"rewardType":"coins"}""", claim);

        // Neither a claimed nor an unreached level may start a claim, so no loading popup appears.
        game.Tap(season.Cells[1]._button);
        game.Tap(season.Cells[3]._button);
        Assert.False(LoadingPopup.Instance.Opened);
    }

    [Fact]
    public void A_refused_claim_is_reported_and_can_be_tried_again()
    {
        using var game = InSeason(xp: 30, TimeSpan.FromDays(3), claimed: 1);
        var cell = game.OpenSeasonPass().Cells[1];
        // The client still shows the level as claimable while the server no longer agrees.
        game.Arrange(player => player.Data.SeasonXp = 0);
        game.Tap(cell._button);
        game.DismissMessage("Something went wrong. Please try again.");

        game.Arrange(player => player.Data.SeasonXp = 30);
        game.Tap(cell._button);
        game.CollectReward("x40");
    }

    [Fact]
    public void The_countdown_runs_from_days_to_minutes_and_then_the_next_season_is_awaited()
    {
        using var game = InSeason(xp: 75, TimeSpan.FromHours(49));
        var season = game.OpenSeasonPass();
        var end = game.OnServer(player => player.Data.SeasonEnd);
        // Keeps notifications from bringing changes in while the clock jumps. The loop is started
        // again below to fetch the next season.
        MainContext.NetworkingClient.CancelNotificationsLoop();
        foreach (var (left, text) in new[] { ("2.00:00:30", "2 days"), ("1.05:30:30", "29h 30min"), ("00:00:59", "0h 0min") })
        {
            // Steps to an exact time before the end, however long the earlier steps took. The
            // cases must run from most to least time left, as the clock only moves on. For
            // 1.05:30:30, one day and 5 hours read as 29h.
            game.Step((end - TimeSpan.Parse(left) - game.Clock.GetUtcNow()).TotalSeconds);
            Assert.Equal(text, season.TimerText.Text);
        }

        // With 59 seconds left, this passes the end by one second.
        game.Step(seconds: 60);
        Assert.Equal(
            [false, false, true],
            [season.SeasonPassContent.Active, season.TimerRoot.Active, season.WaitingForNextSeason.Active]);
        game.ScreenshotEveryShape("season-ended");

        MainContext.NetworkingClient.NotificationsLoopAsync().Forget();
        game.Until(() => season.SeasonPassContent.Active && season.Cells[1].State == UnlockState.Unclaimable);
        Assert.Equal("27 days", season.TimerText.Text);
    }

    [Fact]
    public void Claiming_the_last_of_the_untimed_first_pass_starts_the_season()
    {
        using var game = TestGame.AtMenu(arrange: player =>
        {
            player.Data.SeasonXp = 300;
            player.Data.ClaimedSeasonLevels.UnionWith([1, 2, 3, 4, 5, 6, 7, 8, 10]);
        });
        var season = game.OpenSeasonPass();
        game.Screenshot("season-pass-first");
        Assert.Equal((true, false), (season.SeasonPassContent.Active, season.TimerRoot.Active));

        // Level 9 is the one left out of the claimed list, so this claim completes the first pass.
        game.Tap(season.Cells[8]._button);
        game.Tap("Great!");
        game.CollectReward("x100");
        Assert.Equal((20, true, false), (season.Cells.Count, season.TimerRoot.Active, LoadingPopup.Instance.Opened));
        // The new season has 20 cells, and the track must have scrolled back from level 9 to its
        // start.
        Assert.True(season.Cells[0].Node.IsOnScreen());
        game.Tap(season.Cells[0]._button);
        game.Until(() => RewardPopup.Instance.Opened);
    }
}
