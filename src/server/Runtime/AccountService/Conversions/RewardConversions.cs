/*
 * Turns rewards into records, both those offered by levels, days, shop items and league places and
 * those already granted in a notification. An offered reward names one card and a count, while a
 * granted one lists its cards, which CollectionConversions converts.
 */
using Wire = Quipstrip.Server.Proto.Account;

namespace Quipstrip.Server;

static class RewardConversions
{
    /// <summary>
    /// Takes a message that is not null, so callers replace or skip a missing one first. Fields
    /// that the server left unset arrive as 0.
    /// </summary>
    public static RewardDetails ToRecord(this Wire.RewardDetails reward) => new()
    {
        Xp = reward.Xp,
        SeasonPassXp = reward.SeasonPassXp,
        SeasonPassXpBooster = reward.SeasonPassXpBooster,
        Coins = reward.Coins,
        AvatarId = reward.AvatarId,
        StrickerId = reward.StrickerId,
        CardId = reward.CardId,
        CardCount = reward.CardCount,
        CardsPackId = reward.CardsPackId,
        SeasonPassId = reward.SeasonPassId,
        Image = reward.Image,
    };

    /// <summary>
    /// Cards is never null here, only empty; the null case comes from CreateNotificationData, when
    /// the whole payload is missing. A missing daily login part reads as zeros without a warning,
    /// unlike the parts that go through OrEmpty.
    /// </summary>
    public static NotificationRewardData ToRecord(this Wire.NotificationReward granted) => new()
    {
        SourceType = (NotificationRewardSourceType)granted.SourceType,
        Xp = granted.Xp,
        SeasonPassXp = granted.SeasonPassXp,
        SeasonPassXpBooster = granted.SeasonPassXpBooster,
        Coins = granted.Coins,
        AvatarId = granted.AvatarId,
        StrickerId = granted.StrickerId,
        Cards = granted.Cards.ToRecords(),
        SeasonPassName = granted.SeasonPassName,
        DailyLoginReward = ToRecord(granted.DailyLoginReward ?? new()),
        IsCardsPack = granted.IsCardsPack,
        Image = granted.Image,
    };

    static NotificationDailyLoginReward ToRecord(Wire.NotificationDailyLoginReward login) => new()
    {
        BoosterTotal = login.BoosterTotal,
        BoosterFirstLoginOfDay = login.BoosterFirstLoginOfDay,
        BoosterConsecutiveDaysLogin = login.BoosterConsecutiveDaysLogin,
        BoosterActiveSeasonPass = login.BoosterActiveSeasonPass,
        ConsecutiveLoginsCount = login.ConsecutiveLoginsCount,
    };
}
