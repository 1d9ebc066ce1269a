namespace Quipstrip.Server;

/// <summary>The whole coin shop. A shop that came from the server has all four parts.</summary>
public sealed class ShopDetails
{
    public List<ShopVirtualCurrencyItem>? VirtualCurrencyItems { get; set; }
    public ShopFreeItemDetails? FreeCardsPack { get; set; }
    public ShopFreeItemSeasonPassBoosterDetails? FreeSeasonPassBooster { get; set; }
    public ShopFeaturedCardsDetails? FeaturedCards { get; set; }
}
