/*
 * Names the causes a reward can have. The explicit numbers leave 4 and 11 unused, so reordering
 * members changes no value.
 */
namespace Quipstrip.Server;

/// <summary>What granted a reward.</summary>
public enum NotificationRewardSourceType
{
    None = 0,
    DailyLogin = 1,
    PlayerLevel = 2,
    SeasonPassLevel = 3,
    ShopVirtualCurrencyPurchase = 5,
    ShopFreeCardsPack = 6,
    ShopFeaturedCardsPurchase = 7,
    AdReward = 8,
    DailyReward = 9,
    ShopFreeSeasonPassBooster = 10,
    Leagues = 12,
    CardTierUpgrade = 13,
    DeckTierCompletion = 14,
}
