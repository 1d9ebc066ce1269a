/*
 * Turns the shop reply into one record with its items for sale, two free offers and featured
 * cards. The outer method settles whether there is a shop at all, and the inner one then replaces
 * each missing section by an empty one with a warning of its own. A missing offer thus reads as
 * not claimable, with 0 seconds to reset.
 */
using Wire = Quipstrip.Server.Proto.Account;

namespace Quipstrip.Server;

static class ShopConversions
{
    // A reply without any shop is one fault, and is told as one.
    static readonly Wire.ShopDetails EmptyShop =
        new() { FreeCardsPackDetails = new(), FreeSeasonPassBoosterDetails = new(), FeaturedCardsDetails = new() };

    /// <summary>
    /// EmptyShop is one shared instance, so the conversion must only read it. Its three sections
    /// are filled in, so a missing shop logs one warning and not four.
    /// </summary>
    public static ShopDetails ToRecord(this Wire.PlayerGetShopDetailsResponse reply) =>
        ToRecord(reply.ShopDetails.Or(EmptyShop));

    static ShopDetails ToRecord(Wire.ShopDetails shop) => new()
    {
        VirtualCurrencyItems = [.. shop.VirtualCurrencyItems.Select(ToRecord)],
        FreeCardsPack = ToRecord(shop.FreeCardsPackDetails.OrEmpty()),
        FreeSeasonPassBooster = ToRecord(shop.FreeSeasonPassBoosterDetails.OrEmpty()),
        FeaturedCards = ToRecord(shop.FeaturedCardsDetails.OrEmpty()),
    };

    /// <summary>
    /// Each item without a reward logs its own warning and stays in the list with an empty reward.
    /// </summary>
    static ShopVirtualCurrencyItem ToRecord(Wire.ShopVirtualCurrencyItem item) => new()
    {
        Id = item.Id,
        Type = (ShopItemType)item.Type,
        CoinsPrice = item.CoinsPrice,
        Count = item.Count,
        Image = item.Image,
        Reward = item.RewardDetails.OrEmpty().ToRecord(),
    };

    static ShopFreeItemDetails ToRecord(Wire.ShopFreeCardsPackDetails pack) => new()
    {
        CanClaim = pack.CanClaim,
        SecondsToReset = pack.SecondsToReset,
    };

    static ShopFreeItemSeasonPassBoosterDetails ToRecord(Wire.ShopFreeSeasonPassBoosterDetails booster) => new()
    {
        CanClaim = booster.CanClaim,
        SecondsToReset = booster.SecondsToReset,
        Amount = booster.Amount,
    };

    /// <summary>
    /// The reset time belongs to the whole shelf; the cards carry none of their own.
    /// </summary>
    static ShopFeaturedCardsDetails ToRecord(Wire.ShopFeaturedCardsDetails shelf) => new()
    {
        SecondsToReset = shelf.SecondsToReset,
        Cards = [.. shelf.Cards.Select(ToRecord)],
    };

    static ShopFeaturedCard ToRecord(Wire.ShopFeaturedCard card) => new()
    {
        Id = card.Id,
        Bought = card.Bought,
        CoinsPrice = card.CoinsPrice,
        TotalCount = card.TotalCount,
    };
}
