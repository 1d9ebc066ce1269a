/*
 * Reports packs, purchases, upgrades, levels and claimed rewards through Send. Purchase states and
 * item types are sent by their enum names, so renaming a member changes the data. Claimed rewards
 * are reduced to one word by GetRewardType.
 */
namespace Quipstrip.Game;

static partial class Analytics
{
    /// <summary>
    /// Without a player id nothing is sent, whereas the booster event below goes out even with a
    /// null one.
    /// </summary>
    public static void LogClaimedFreePackEvent(PurchaseStatus status, string? playerId)
    {
        if (!string.IsNullOrEmpty(playerId))
            Send("claimed_free_pack", new() { ["status"] = status.ToString(), ["playerId"] = playerId });
    }

    public static void LogClaimedFreeSeasonBoosterEvent(PurchaseStatus status, string? playerId, int amount) =>
        Send("claimed_free_boosters", new() { ["status"] = status.ToString(), ["playerId"] = playerId, ["amount"] = amount });

    public static void LogSoftCurrencyPurchaseEvent(ShopVirtualCurrencyItem item, PurchaseStatus status) =>
        Send("purchased_soft_currency_item", new()
        {
            ["status"] = status.ToString(),
            ["item"] = item.Type.ToString(),
            ["count"] = item.Count,
            ["coinPrice"] = item.CoinsPrice,
        });

    public static void LogFeaturedCardPurchaseEvent(ShopFeaturedCard card, PurchaseStatus status) =>
        Send("purchased_featured_card", new()
        {
            ["status"] = status.ToString(),
            ["item"] = card.Id,
            ["coinPrice"] = card.CoinsPrice,
        });

    /// <summary>
    /// The pack type is part of the key, so each type is an event of its own: "gold" gives
    /// opened_pack_gold.
    /// </summary>
    public static void LogOpenPackEvent(string packType) => Send($"opened_pack_{packType}");

    public static void LogLevelUpEvent(uint newLevel) => Send("level_up", new() { ["level"] = newLevel });

    public static void LogUnlockDeckEvent(string deckId) => Send("deck_unlocked", new() { ["deckId"] = deckId });

    /// <summary>
    /// The tier goes in as the enum value itself, not as text like the purchase states;
    /// LogUpgradeCardTier does the same.
    /// </summary>
    public static void LogUpgradeDeckTier(ulong deckId, CardTier tier) =>
        Send("deck_upgrade", new() { ["deck"] = deckId, ["tier"] = tier });

    public static void LogUpgradeCardTier(ulong cardId, ulong deckId, CardTier tier) =>
        Send("card_upgrade", new() { ["cardId"] = cardId, ["deck"] = deckId, ["tier"] = tier });

    public static void LogClaimedDailyRewardEvent(RewardDetails? reward, uint day, bool claimedDouble) =>
        Send("claimed_daily_reward", new()
        {
            ["rewardType"] = GetRewardType(reward),
            ["dayCount"] = day,
            ["claimedDouble"] = claimedDouble,
        });

    public static void LogClaimedSeasonRewardEvent(RewardDetails? reward, int level, string? seasonPassName) =>
        Send("claimed_season_reward", new()
        {
            ["season_pass_name"] = seasonPassName,
            ["level"] = level,
            ["rewardType"] = GetRewardType(reward),
        });

    /// <summary>
    /// The first match wins, so the order of the arms counts: a reward with 50 coins and a card is
    /// reported as "coins". A null reward, or one with none of these above zero, falls through to
    /// the empty string.
    /// </summary>
    public static string GetRewardType(RewardDetails? reward) => reward switch
    {
        { Coins: > 0 } => "coins",
        { AvatarId: > 0 } => "avatar",
        { StrickerId: > 0 } => "sticker",
        { CardId: > 0 } => "card",
        { CardsPackId: > 0 } => "cards_pack",
        { SeasonPassXpBooster: > 0 } => "season_pass_xp_booster",
        _ => "",
    };
}
