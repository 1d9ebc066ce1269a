/*
 * Turns the profile reply and the lists of unlockable items into records. The fields are flat, so
 * there is no missing part to replace: an unset number reads as 0 and an unset string as empty,
 * never null.
 */
using Wire = Quipstrip.Server.Proto.Account;

namespace Quipstrip.Server;

static class ProfileConversions
{
    /// <summary>
    /// AccountMode is cast by number, so a value without a member is kept as it is.
    /// </summary>
    public static PlayerDetails ToRecord(this Wire.PlayerDetailsResponse player) => new()
    {
        PlayerAccountId = player.PlayerAccountId,
        AnalyticsAccouintId = player.AnalyticsAccountId,
        Nickname = player.Nickname,
        Coins = player.Coins,
        Xp = player.Xp,
        SeasonPassXp = player.SeasonPassXp,
        Boosters = player.Boosters,
        GamesPlayed = player.GamesPlayed,
        GamesWon = player.GamesWon,
        StickersCollected = player.StickersCollected,
        AvatarId = player.AvatarId,
        AccountMode = (PlayerAccountModeType)player.AccountMode,
        DailyRewardBonusProgress = player.DailyRewardBonusProgress,
        DailyRewardBonusTarget = player.DailyRewardBonusTarget,
    };

    /// <summary>
    /// Serves avatars and stickers alike, as both arrive as the same message.
    /// </summary>
    public static List<Unlockable> ToRecords(this IEnumerable<Wire.Unlockable> items) =>
        [.. items.Select(item => new Unlockable { Id = item.Id, Unlocked = item.Unlocked })];
}
