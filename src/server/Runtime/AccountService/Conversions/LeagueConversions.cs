/*
 * Turns league replies, the tier-change payload and the league prices into records. A bucket reply
 * is unwrapped first, and then each row of its standings is converted in order.
 */
using Wire = Quipstrip.Server.Proto.Account;

namespace Quipstrip.Server;

static class LeagueConversions
{
    /// <summary>
    /// A reply without Info is logged and reads as an empty bucket: service unavailable, no players
    /// and tier 0, which is Bronze.
    /// </summary>
    public static LeagueBucketInfo ToRecord(this Wire.GetPlayerLeagueBucketDetailsResponse reply) =>
        ToRecord(reply.Info.OrEmpty());

    public static NotificationLeagueTierChangeData ToRecord(this Wire.NotificationLeagueTierChange change) => new()
    {
        OldTier = (LeagueTier)change.OldTier,
        NewTier = (LeagueTier)change.NewTier,
        Position = change.Position,
    };

    public static GlobalConfiguration ToRecord(this Wire.ConfigurationResponse prices) => new()
    {
        LeagueDemotionProtectionPrice = prices.DemotionProtectionPrice,
        LeaguePromotionPrice = prices.PromotionPrice,
    };

    /// <summary>
    /// PlayerIndex points into Players, so the rows must keep their order. It is copied unchecked,
    /// and in an empty bucket it is 0 with no row behind it.
    /// </summary>
    static LeagueBucketInfo ToRecord(Wire.BucketInfo bucket) => new()
    {
        IsServiceAvailable = bucket.IsAvailable,
        SecondsToNextRecalculation = bucket.SecondsToNextRecalculation,
        Tier = (LeagueTier)bucket.Tier,
        PlayerIndex = bucket.PlayerIndex,
        Players = [.. bucket.Players.Select(ToRecord)],
    };

    /// <summary>
    /// A missing reward stays null and is not logged, because a place without one is normal.
    /// </summary>
    static LeagueBucketPlayerInfo ToRecord(Wire.BucketPlayerInfo row) => new()
    {
        Nickname = row.Nickname,
        AvatarId = row.AvatarID,
        Points = row.Points,
        WillBePromoted = row.WillBePromoted,
        WillBeDemoted = row.WillBeDemoted,
        Reward = row.RewardDetails?.ToRecord(),
    };
}
