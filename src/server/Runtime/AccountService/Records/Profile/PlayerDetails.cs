namespace Quipstrip.Server;

/// <summary>The player's profile and balances. The texts are null until the server has filled them.</summary>
public sealed class PlayerDetails
{
    public string? PlayerAccountId { get; set; }
    public string? AnalyticsAccouintId { get; set; }
    public string? Nickname { get; set; }
    public uint Coins { get; set; }
    public uint Xp { get; set; }
    public uint SeasonPassXp { get; set; }
    public uint Boosters { get; set; }
    public uint GamesPlayed { get; set; }
    public uint GamesWon { get; set; }
    public uint StickersCollected { get; set; }
    public ulong AvatarId { get; set; }
    public PlayerAccountModeType AccountMode { get; set; }
    public uint DailyRewardBonusProgress { get; set; }
    public uint DailyRewardBonusTarget { get; set; }
}
