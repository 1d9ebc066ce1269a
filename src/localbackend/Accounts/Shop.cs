/*
 * Sells shelf items and featured cards for coins and hands out two free items, with prices and
 * intervals from the economy rules. The account keeps the moment when each free item is next due,
 * and the featured cards with their day. CatchUp has to run before Describe or BuyFeatured, or
 * those work on an earlier day's cards. A purchase pays first, so a lack of coins ends it before
 * anything is given.
 */
using Quipstrip.LocalBackend.Content;
using Quipstrip.Server.Proto.Account;

namespace Quipstrip.LocalBackend.Accounts;

/// <summary>The shelves, the two free items on their timers, and the player's featured cards of the day.</summary>
sealed class Shop(Player player)
{
    const int SecondsPerDay = 24 * 60 * 60;

    static ShopRules Rules => Economy.Rules.Shop;

    AccountData Data => player.Data;

    public ShopDetails Describe() => new()
    {
        VirtualCurrencyItems = { Rules.Items.Select(Describe) },
        FreeCardsPackDetails = new()
        {
            CanClaim = player.Now >= Data.NextFreePack,
            SecondsToReset = Countdown(Data.NextFreePack, Rules.FreePack),
        },
        FreeSeasonPassBoosterDetails = new()
        {
            CanClaim = player.Now >= Data.NextFreeBoosters,
            SecondsToReset = Countdown(Data.NextFreeBoosters, Rules.FreeBoosters),
            Amount = Rules.FreeBoosters.Reward.Boosters,
        },
        FeaturedCardsDetails = new()
        {
            SecondsToReset = Countdown(TimeSpan.FromDays(1) - player.Now.UtcDateTime.TimeOfDay),
            Cards = { Data.Featured.Select(Describe) },
        },
    };

    public void Buy(ulong itemId)
    {
        var item = Rules.Items.FirstOrDefault(item => item.Id == itemId) ?? throw new Refusal("Unknown item");
        player.Pay(item.Price);
        player.Grant(item.Reward, NotificationRewardSourceType.NrstShopVirtualCurrencyPurchase);
    }

    public void BuyFeatured(ulong cardId)
    {
        var card = Data.Featured.Find(card => card.Id == cardId);
        // The pattern fails both for an id that is not featured and for a card already bought.
        Refusal.Unless(card is { Bought: false }, "This card is not on sale");
        player.Pay(Rules.FeaturedCardPrice);
        card.Bought = true;
        // A Reward holds a card's name while only the id is known here, so this bypasses Grant and
        // posts to the inbox directly.
        player.Inbox.PostReward(
            new() { Cards = { player.Collection.Add(cardId) } }, NotificationRewardSourceType.NrstShopFeaturedCardsPurchase);
    }

    public void ClaimFreePack() =>
        Data.NextFreePack = Claim(Rules.FreePack, Data.NextFreePack, NotificationRewardSourceType.NrstShopFreeCardsPack);

    public void ClaimFreeBoosters() => Data.NextFreeBoosters =
        Claim(Rules.FreeBoosters, Data.NextFreeBoosters, NotificationRewardSourceType.NrstShopFreeSeasonPassBooster);

    public void CatchUp()
    {
        // Keeps the day's cards and their bought marks until midnight UTC; the first call on a
        // later day replaces the whole list.
        if (Data.FeaturedOn >= player.Today)
            return;
        Data.FeaturedOn = player.Today;
        var cards = player.Collection.Draw(player.Collection.UnlockedDecks, Rules.FeaturedCards);
        Data.Featured = [.. cards.Select(card => new FeaturedCard(card))];
    }

    DateTimeOffset Claim(FreeItem item, DateTimeOffset available, NotificationRewardSourceType source)
    {
        Refusal.Unless(player.Now >= available, "This item has been claimed");
        player.Grant(item.Reward, source);
        // Counted from the claim, so waiting saves up nothing: with an interval of 4 hours, an
        // item due at 10:00 but claimed at 13:00 is due again at 17:00.
        return player.Now + item.Every;
    }

    // The game fetches the shop again whenever a countdown has run out, also that of an item that can be claimed.
    uint Countdown(DateTimeOffset available, FreeItem item) =>
        Countdown(available > player.Now ? available - player.Now : item.Every);

    /// <summary>
    /// Rounds up and stays within 1 to 86399: 0.2 seconds give 1, and a full day gives 86399.
    /// </summary>
    static uint Countdown(TimeSpan left) => (uint)Math.Clamp(Math.Ceiling(left.TotalSeconds), 1, SecondsPerDay - 1);

    ShopFeaturedCard Describe(FeaturedCard card) => new()
    {
        Id = card.Id,
        Bought = card.Bought,
        CoinsPrice = Rules.FeaturedCardPrice,
        TotalCount = player.Collection.CopiesOf(card.Id),
    };

    /// <summary>
    /// An item without a pack is presented as boosters. For packs, Count is the number of packs,
    /// not of cards.
    /// </summary>
    static ShopVirtualCurrencyItem Describe(ShopItem item) => new()
    {
        Id = item.Id,
        Type = item.Reward.Pack is null ? ShopItemType.SitSeasonPassXpBooster : ShopItemType.SitCardsPack,
        CoinsPrice = item.Price,
        Count = item.Reward.Pack is null ? item.Reward.Boosters : item.Reward.Packs,
        Image = item.Reward.Image,
        RewardDetails = item.Reward.Describe(),
    };
}
