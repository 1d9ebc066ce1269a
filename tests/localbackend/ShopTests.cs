/*
 * Tests the shop: items for coins, free items with a countdown, and the featured cards that change
 * daily. A purchase is checked from three sides, namely the coins left, the one notification it
 * queues and the shop details read afterwards. Refusals go through Refused, which also compares
 * the stored account before and after. Time moves only through Clock, so countdowns can be hit to
 * the half second.
 */
using static Quipstrip.Server.Proto.Account.NotificationRewardSourceType;

namespace Quipstrip.LocalBackend.Tests;

public sealed class ShopTests : BackendTest
{
    [Fact]
    public async Task Every_item_costs_its_price_and_gives_what_it_shows()
    {
        var player = await NewPlayer();
        foreach (var item in (await player.Shop()).VirtualCurrencyItems)
        {
            // One coin short must be refused, and the increment below makes the balance exactly
            // the price. That is why 0 coins remain after the purchase. The subtraction needs a
            // price of at least 1.
            player.Arrange(account => account.Data.Coins = item.CoinsPrice - 1);
            await Refused(player, () => player.Account.BuyShopVirtualCurrencyItemAsync(new() { ItemId = item.Id }));

            player.Arrange(account => account.Data.Coins++);
            await player.Account.BuyShopVirtualCurrencyItemAsync(new() { ItemId = item.Id });
            var reward = await player.Reward(NrstShopVirtualCurrencyPurchase);
            Assert.Equal(item.RewardDetails.CardCount, (uint)reward.Cards.Count);
            Assert.Equal(item.RewardDetails.SeasonPassXpBooster, reward.SeasonPassXpBooster);
            Assert.Equal((item.Image, item.Type == ShopItemType.SitCardsPack), (reward.Image, reward.IsCardsPack));
            Assert.Equal(0u, (await player.Details()).Coins);
        }
        // An unknown item fails with the same status as one that the player cannot afford.
        await Refused(player, () => player.Account.BuyShopVirtualCurrencyItemAsync(new() { ItemId = 99 }));
    }

    [Fact]
    public async Task A_free_item_is_granted_once_to_calls_that_race_and_returns_after_its_countdown()
    {
        var player = await NewPlayer();
        // Eight claims run at once and each outcome is recorded instead of thrown. Exactly one
        // null, meaning no exception, shows that the check and the grant cannot be split by
        // another call.
        var failures = await Task.WhenAll(Enumerable.Range(0, 8).Select(_ =>
            Record.ExceptionAsync(async () => await player.Account.ClaimShopFreeCardsPackAsync(new()))));
        Assert.Single(failures, failure => failure is null);
        Assert.Equal(5, (await player.Reward(NrstShopFreeCardsPack)).Cards.Count);

        await player.Account.ClaimShopFreeSeasonPassBoosterAsync(new());
        await Refused(player, () => player.Account.ClaimShopFreeSeasonPassBoosterAsync(new()));
        var shop = await player.Shop();
        var boosters = await player.Reward(NrstShopFreeSeasonPassBooster);
        Assert.Equal(shop.FreeSeasonPassBoosterDetails.Amount, boosters.SeasonPassXpBooster);

        // Half a second before the reset the countdown must round up to 1, since 0 would promise a
        // pack that cannot be claimed yet. The last half second then lands exactly on the reset,
        // where the claim has to succeed.
        Clock.Advance(TimeSpan.FromSeconds(shop.FreeCardsPackDetails.SecondsToReset - 0.5));
        Assert.Equal(new() { CanClaim = false, SecondsToReset = 1 }, (await player.Shop()).FreeCardsPackDetails);
        Clock.Advance(TimeSpan.FromSeconds(0.5));
        await player.Account.ClaimShopFreeCardsPackAsync(new());
    }

    [Fact]
    public async Task Every_countdown_is_positive_and_under_a_day_at_every_hour_midnight_included()
    {
        var player = await NewPlayer();
        await player.Account.ClaimShopFreeCardsPackAsync(new());
        // The clock starts at noon, so the thirteenth pass reads the shop exactly at midnight.
        // There a countdown must show neither 0 nor the full 86400 seconds.
        for (var hour = 0; hour < 24; hour++)
        {
            var shop = await player.Shop();
            Assert.InRange(shop.FreeCardsPackDetails.SecondsToReset, 1u, 86399u);
            Assert.InRange(shop.FreeSeasonPassBoosterDetails.SecondsToReset, 1u, 86399u);
            Assert.InRange(shop.FeaturedCardsDetails.SecondsToReset, 1u, 86399u);
            Clock.Advance(TimeSpan.FromHours(1));
        }
    }

    [Fact]
    public async Task A_featured_card_is_sold_once_and_the_shelf_changes_with_the_day()
    {
        var player = await NewPlayer();
        var shelf = (await player.Shop()).FeaturedCardsDetails;
        var card = shelf.Cards[0];
        await player.Account.BuyShopFeaturedCardAsync(new() { CardId = card.Id });

        var bought = Assert.Single((await player.Reward(NrstShopFeaturedCardsPurchase)).Cards);
        // TotalCount on the shelf is what the player owned before the purchase, and one purchase
        // adds two copies.
        Assert.Equal((card.Id, card.TotalCount + 2), (bought.Id, bought.TotalCount));
        // A new player starts with 100 coins.
        Assert.Equal(100 - card.CoinsPrice, (await player.Details()).Coins);
        Assert.Equal([true, false, false], (await player.Shop()).FeaturedCardsDetails.Cards.Select(featured => featured.Bought));
        await Refused(player, () => player.Account.BuyShopFeaturedCardAsync(new() { CardId = card.Id }));

        // Moves to the very moment of the change. A card remembered from the old shelf can no
        // longer be bought, and the new shelf starts with nothing marked as bought.
        Clock.Advance(TimeSpan.FromSeconds(shelf.SecondsToReset));
        await Refused(player, () => player.Account.BuyShopFeaturedCardAsync(new() { CardId = shelf.Cards[1].Id }));
        Assert.DoesNotContain((await player.Shop()).FeaturedCardsDetails.Cards, featured => featured.Bought);
    }
}
