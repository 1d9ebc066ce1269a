/*
 * Sorts shop items by kind; the explicit numbers skip 4.
 */
namespace Quipstrip.Server;

public enum ShopItemType
{
    None = 0,
    CardsPack = 1,
    SeasonPassXpBooster = 2,
    Coins = 3,
    FeaturedCard = 5,
    RefreshHand = 6,
}
