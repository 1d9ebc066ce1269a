/*
 * Gives the shared reward track what it needs for player levels: the levels from the rules, and
 * the xp and claimed numbers from the account, each read afresh on access.
 */
using Quipstrip.LocalBackend.Content;
using Quipstrip.Server.Proto.Account;

namespace Quipstrip.LocalBackend.Accounts;

sealed class LevelTrack(Player player) : RewardTrack(player, NotificationRewardSourceType.NrstPlayerLevel)
{
    protected override TrackLevel[] Levels => Economy.Rules.Levels;

    protected override uint Xp => Player.Data.Xp;

    protected override HashSet<uint> Claimed => Player.Data.ClaimedLevels;

    /// <summary>
    /// The base overload supplies the number, level and reward; the lambda only shapes them into
    /// this track's message.
    /// </summary>
    public IEnumerable<PlayerLevelDetails> Describe() => Describe((number, level, reward) => new PlayerLevelDetails
    {
        Level = number,
        XpThreshold = level.Xp,
        Reward = reward,
        Claimed = Claimed.Contains(number),
        Image = level.Reward.Image,
    });
}
