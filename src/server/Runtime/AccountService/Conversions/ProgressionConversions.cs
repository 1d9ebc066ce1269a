/*
 * Turns the level, season pass and daily reward replies into records. The list methods run a
 * private ToRecord on each entry, and the rewards inside pass through OrEmpty and then
 * RewardConversions. A missing reward therefore costs a logged warning and reads as zeros, while
 * the level or day itself is kept.
 */
using Wire = Quipstrip.Server.Proto.Account;

namespace Quipstrip.Server;

static class ProgressionConversions
{
    public static List<PlayerLevelDetails> ToRecords(this IEnumerable<Wire.PlayerLevelDetails> levels) =>
        [.. levels.Select(ToRecord)];

    public static List<SeasonPassLevelDetails> ToRecords(this IEnumerable<Wire.SeasonPassLevelDetails> levels) =>
        [.. levels.Select(ToRecord)];

    public static List<DailyRewardDetails> ToRecords(this IEnumerable<Wire.PlayerDailyRewardsDetails> days) =>
        [.. days.Select(ToRecord)];

    /// <summary>
    /// A missing expiry reads as the first date there is, so the season looks long over rather than
    /// endless.
    /// </summary>
    public static SeasonPassDetails ToRecord(this Wire.GetCurrectSeasonPassResponse season) => new()
    {
        Name = season.Name,
        ExpiresAt = season.ExpiresAt.ToUtc(),
    };

    public static DailyLoginRewardDetails ToRecord(this Wire.GetDailyLoginRewardDetailsResponse rules) => new()
    {
        BoosterDaily = rules.BoosterDaily,
        BoosterConsecutive = rules.BoosterConsecutive,
        ConsecutiveDaysCount = rules.ConsecutiveDaysCount,
        BoosterActiveSeasonPassFactor = rules.BoosterActiveSeasonPassFactor,
    };

    // The claimable wrapper and the reward inside it are one part to the player: either missing is one empty reward.
    static RewardDetails RewardOf(Wire.PlayerClaimableRewardDetails? levelReward) =>
        (levelReward?.RewardDetails).OrEmpty("level.Reward").ToRecord();

    /// <summary>
    /// RewardOf names the part itself for the log, as its argument's text would not tell where the
    /// reward belongs. Image here is the level's own, apart from the one inside Reward.
    /// </summary>
    static PlayerLevelDetails ToRecord(Wire.PlayerLevelDetails level) => new()
    {
        Level = level.Level,
        XpThreshold = level.XpThreshold,
        Reward = RewardOf(level.Reward),
        Claimed = level.Claimed,
        Image = level.Image,
    };

    static SeasonPassLevelDetails ToRecord(Wire.SeasonPassLevelDetails level) => new()
    {
        Level = level.Level,
        XpThreshold = level.XpThreshold,
        Reward = RewardOf(level.Reward),
        Claimed = level.Claimed,
        Image = level.Image,
        IsPremium = level.IsPremium,
    };

    /// <summary>
    /// A day holds its reward directly, without the claimable wrapper of a level, so OrEmpty is
    /// enough and logs it as "day.Reward".
    /// </summary>
    static DailyRewardDetails ToRecord(Wire.PlayerDailyRewardsDetails day) => new()
    {
        Day = day.Day,
        Reward = day.Reward.OrEmpty().ToRecord(),
        Claimed = day.Claimed,
        IsAvailable = day.IsAvailable,
        Image = day.Image,
    };
}
