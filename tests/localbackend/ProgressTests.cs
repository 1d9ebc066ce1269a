/*
 * Tests what a player earns over time: tutorial experience, level rewards, the season pass, the
 * daily calendar, login boosters and the pay after a match. Player actions go through the gRPC
 * stubs, while Arrange writes account data directly to reach states that would take long to earn,
 * and the manual Clock replaces waiting. Reading notifications uses them up and Reward insists on
 * exactly one, so a reward has to be collected before the next is triggered.
 */
using static Quipstrip.Server.Proto.Account.NotificationRewardSourceType;

namespace Quipstrip.LocalBackend.Tests;

public sealed class ProgressTests : BackendTest
{
    [Fact]
    public async Task The_tutorial_pays_once_and_that_is_enough_for_one_level()
    {
        var player = await NewPlayer();
        Assert.False(await ClaimLevel(player, 2));
        // Stepping back to 0 and repeating 1 must not pay again: the total ends at 50, which is
        // enough for level 2.
        foreach (var step in new uint[] { 1, 0, 1, 2 })
            await player.Account.SetPlayerTutorialProgressAsync(new() { TutorialProgress = step });

        Assert.Equal(2u, (await player.Account.GetPlayerTutorialProgressAsync(new())).TutorialProgress);
        Assert.Equal(50u, (await player.Details()).Xp);
        Assert.True(await ClaimLevel(player, 2));
        Assert.Equal(50u, (await player.Reward(NrstPlayerLevel)).Coins);

        var before = player.Snapshot;
        // Covers numbers below the claimed level, the claimed level itself, the next one, which 50
        // experience does not reach, and one far too high. A refusal must leave the account as it
        // was.
        foreach (var level in new uint[] { 0, 1, 2, 3, 999 })
            Assert.False(await ClaimLevel(player, level));
        Assert.Equal(before, player.Snapshot);
    }

    [Fact]
    public async Task A_level_that_shows_a_deck_unlocks_it_in_a_form_that_the_game_reveals()
    {
        var player = await NewPlayer();
        var levels = (await player.Account.GetPlayerLevelsDetailsAsync(new())).Levels;
        var level = levels.First(level => level.Image == Catalogue.IdOf("brawl"));
        player.Arrange(account => account.Data.Xp = level.XpThreshold);
        Assert.True(await ClaimLevel(player, level.Level));

        var reward = await player.Reward(NrstPlayerLevel);
        Assert.Equal((true, level.Image), (reward.IsCardsPack, reward.Image));
        var cards = (await player.Account.GetPlayerDeckCardsAsync(new() { DeckId = level.Image })).Cards;
        // The sequences match only if the player owned no card of this deck before the claim, so
        // the reward lists exactly what was unlocked.
        Assert.Equal(reward.Cards, cards.Where(card => card.TotalCount > 0));
    }

    [Fact]
    public async Task Claiming_the_whole_onboarding_pass_opens_the_season_pass_which_renews_when_it_expires()
    {
        var player = await NewPlayer();
        Assert.False((await player.Account.ClaimSeasonPassLevelRewardAsync(new() { Level = 2 })).Success);
        player.Arrange(account => account.Data.SeasonXp = 1000);
        foreach (var level in (await player.Account.GetSeasonPassLevelsDetailsAsync(new())).Levels)
        {
            // Checked before each claim, so the account has to stay in onboarding until the last
            // level is taken.
            Assert.Equal(PlayerAccountModeType.PamtOnboarding, (await player.Details()).AccountMode);
            Assert.True((await player.Account.ClaimSeasonPassLevelRewardAsync(new() { Level = level.Level })).Success);
        }

        var news = await player.Notifications();
        Assert.Equal(12, news.Count);
        Assert.Equal(PlayerAccountModeType.PamtNormal, news[^2].NewAccountMode.AccountMode);
        var pass = await player.Account.GetCurrectSeasonPassAsync(new());
        // The tuples chain two comparisons: pass.Name must be season_pass_01, and the last
        // notification must name that same pass.
        Assert.Equal(("season_pass_01", pass.Name), (pass.Name, news[^1].Reward.SeasonPassName));
        Assert.True((await player.Account.ClaimSeasonPassLevelRewardAsync(new() { Level = 1 })).Success);

        // A leftover of 70 makes the reset to 0 visible. The clock is then set exactly to
        // ExpiresAt, so that instant already counts as expired.
        player.Arrange(account => account.Data.SeasonXp = 70);
        Clock.SetUtcNow(pass.ExpiresAt.ToDateTimeOffset());
        await player.LogIn(player.LoginToken);
        Assert.Single(await player.Notifications(), notification => notification.Type == "new_season");
        Assert.Equal(0u, (await player.Details()).SeasonPassXp);
        Assert.DoesNotContain((await player.Account.GetSeasonPassLevelsDetailsAsync(new())).Levels, level => level.Claimed);
    }

    [Fact]
    public async Task The_calendar_opens_after_the_tutorial_gives_one_day_a_day_and_turns_its_page()
    {
        var player = await NewPlayer();
        Assert.Equal(".......", await Calendar());
        await player.Account.SetPlayerTutorialProgressAsync(new() { TutorialProgress = 1 });

        for (var day = 1; day <= 7; day++)
        {
            Assert.Equal((new string('x', day - 1) + "!").PadRight(7, '.'), await Calendar());
            Assert.False(await Claim(day + 1));
            Assert.True(await Claim(day));
            await player.Reward(NrstDailyReward);
            // Both claims have to fail: this day is taken, and finishing it does not open the next
            // one early.
            Assert.False(await Claim(day) || await Claim(day + 1));
            Assert.Equal(new string('x', day).PadRight(7, '.'), await Calendar());
            Clock.Advance(TimeSpan.FromDays(1));
            // A login here would queue the daily booster reward, and Reward would then find two
            // notifications on the next pass.
            await player.Auth.KeepSessionAliveAsync(new());
        }

        Assert.Equal(("!......", 7u), (await Calendar(), (await player.Details()).DailyRewardBonusProgress));
        Clock.Advance(TimeSpan.FromDays(15));
        await player.LogIn(player.LoginToken);
        Assert.Equal(0u, (await player.Details()).DailyRewardBonusProgress);

        async Task<bool> Claim(int day) => (await player.Account.ClaimPlayerDailyRewardAsync(new() { Day = (uint)day })).Success;

        // Draws the page with one character a day: x for claimed, ! for available, a dot for the
        // rest. On the third day, before the claim, it reads "xx!....".
        async Task<string> Calendar() => string.Concat((await player.Account.GetPlayerDailyRewardsDetailsAsync(new())).Rewards
            .Select(day => day.Claimed ? 'x' : day.IsAvailable ? '!' : '.'));
    }

    [Fact]
    public async Task The_first_login_of_a_day_brings_boosters_and_more_of_them_in_a_streak()
    {
        var player = await NewPlayer();
        // Days passed, expected streak, expected boosters. Signing up counts as day one, so the
        // next day's login makes the streak 2; skipping a day starts it again at 1. The boosters
        // add up to 2 + 2 + 1 = 5.
        foreach (var (daysLater, streak, boosters) in new[] { (1, 2u, 2u), (1, 3u, 2u), (2, 1u, 1u) })
        {
            Clock.Advance(TimeSpan.FromDays(daysLater));
            await player.LogIn(player.LoginToken);
            // The second login of the day must add nothing, or Reward would find more than one
            // notification.
            await player.LogIn(player.LoginToken);
            var reward = await player.Reward(NrstDailyLogin);
            Assert.Equal((streak, boosters), (reward.DailyLoginReward.ConsecutiveLoginsCount, reward.SeasonPassXpBooster));
        }
        Assert.Equal(5u, (await player.Details()).Boosters);
    }

    [Fact]
    public void Daily_bonuses_are_paid_once_and_a_booster_is_spent_only_on_season_experience()
    {
        var id = Host.Accounts.Create("");
        Host.Accounts.With(id, player =>
        {
            player.Data.Boosters = 1;
            // The order matters. The loss earns no season experience and keeps the booster; the
            // first win spends it for 40; the later win has none left and earns 20. Its other
            // total also falls from 90 to 60, without stickers and with the daily bonuses already
            // paid.
            var loss = player.FinishMatch(new(Won: false, RoundsWon: 0));
            Assert.Equal((60u, 0u, 1u), (loss.XpTotal, loss.SeasonPassXpTotal, player.Data.Boosters));

            var boosted = player.FinishMatch(new(Won: true, RoundsWon: 2, Stickers: 4));
            Assert.Equal((90u, 40u, 0u), (boosted.XpTotal, boosted.SeasonPassXpTotal, player.Data.Boosters));

            var plain = player.FinishMatch(new(Won: true, RoundsWon: 2));
            Assert.Equal((60u, 20u), (plain.XpTotal, plain.SeasonPassXpTotal));
        });
    }

    static async Task<bool> ClaimLevel(Caller player, uint level) =>
        (await player.Account.ClaimPlayerLevelRewardAsync(new() { Level = level })).Success;
}
