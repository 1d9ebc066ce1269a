/*
 * Checks the weekly-style table of a league without waiting for it: the tests set tier and points
 * through Arrange, move the Clock by hand, and read the outcome from League and Notifications.
 * Notifications are used up as they are read, so a test that checks the news of a settlement first
 * fetches what came earlier.
 */
namespace Quipstrip.LocalBackend.Tests;

public sealed class LeagueTests : BackendTest
{
    [Fact]
    public async Task The_first_match_enters_the_player_among_bots_who_gain_points()
    {
        var player = await NewPlayer("Honk");
        Assert.Equal(new() { Tier = LeagueTier.None, IsAvailable = true }, await player.League());

        player.Arrange(account => account.FinishMatch(new(Won: true, RoundsWon: 2)));
        var early = await player.League();
        var own = early.Players[(int)early.PlayerIndex];
        Assert.Equal((LeagueTier.Bronze, 15, "Honk", 30u), (early.Tier, early.Players.Count, own.Nickname, own.Points));

        // One second before the settlement the bots have gained points and the player none, so the
        // player's index must have grown.
        Clock.Advance(TimeSpan.FromSeconds(early.SecondsToNextRecalculation - 1));
        var late = await player.League();
        Assert.Equal(1ul, late.SecondsToNextRecalculation);
        Assert.True(late.PlayerIndex > early.PlayerIndex);
    }

    /// <summary>
    /// With 9999 points the player finishes 1st, with 0 last of 15. Bronze has no tier below it and
    /// Ultimate none above, so these stay.
    /// </summary>
    [Theory]
    [InlineData(LeagueTier.Gold, 9999, false, LeagueTier.Platinum)]
    [InlineData(LeagueTier.Gold, 0, false, LeagueTier.Silver)]
    [InlineData(LeagueTier.Gold, 0, true, LeagueTier.Gold)]
    [InlineData(LeagueTier.Bronze, 0, false, LeagueTier.Bronze)]
    [InlineData(LeagueTier.Ultimate, 9999, false, LeagueTier.Ultimate)]
    public async Task A_round_is_settled_once_however_late(LeagueTier tier, uint points, bool isProtected, LeagueTier expected)
    {
        var player = await NewPlayer();
        player.Arrange(account =>
        {
            account.League.Enter(tier);
            account.League.AddPoints(points);
        });
        if (isProtected)
        {
            await player.Account.BuyPlayerLeagueDemotionProtectionAsync(new());
            // Fetches the notification of the purchase, so that news[0] below is the tier change.
            Assert.Single(await player.Notifications());
        }

        Clock.Advance(TimeSpan.FromDays(2.5));
        var news = await player.Notifications();
        Assert.Equal(new() { OldTier = tier, NewTier = expected, Position = points > 0 ? 1u : 15 }, news[0].LeagueTierChange);
        // First place brings one reward of 100 coins; last place brings only the tier change.
        Assert.Equal(points > 0 ? [100u] : [], news.Skip(1).Select(notification => notification.Reward.Coins));

        var league = await player.League();
        Assert.Equal((expected, 0u), (league.Tier, league.Players[(int)league.PlayerIndex].Points));
        // Settling the round uses up the protection.
        player.Arrange(account => Assert.False(account.Data.DemotionProtected));
    }

    [Fact]
    public async Task A_promotion_costs_what_the_game_shows_and_stops_at_the_top()
    {
        var player = await NewPlayer();
        player.Arrange(account => account.League.Enter(LeagueTier.Grandmaster));
        // A new account can't pay the price of 150. With 300 coins it buys once and keeps 150, so
        // the second refusal comes from the top tier and not from a lack of money.
        await Refused(player, () => player.Account.BuyPlayerLeaguePromotionToNextTierAsync(new()));

        player.Arrange(account => account.Data.Coins = 300);
        await player.Account.BuyPlayerLeaguePromotionToNextTierAsync(new());
        Assert.Equal(LeagueTier.Ultimate, Assert.Single(await player.Notifications()).LeagueTierChange.NewTier);
        Assert.Equal(150u, (await player.Details()).Coins);
        await Refused(player, () => player.Account.BuyPlayerLeaguePromotionToNextTierAsync(new()));
    }
}
