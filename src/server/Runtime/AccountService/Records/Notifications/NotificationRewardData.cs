namespace Quipstrip.Server;

/// <summary>A granted reward.</summary>
public sealed class NotificationRewardData : NotificationData
{
    public NotificationRewardSourceType SourceType { get; set; }
    public uint Xp { get; set; }
    public uint SeasonPassXp { get; set; }
    public uint SeasonPassXpBooster { get; set; }
    public uint Coins { get; set; }
    public ulong AvatarId { get; set; }
    public ulong StrickerId { get; set; }

    /// <summary>Null when the notification came without its payload.</summary>
    public List<CardInfo>? Cards { get; set; }

    public string? SeasonPassName { get; set; }
    public NotificationDailyLoginReward? DailyLoginReward { get; set; }
    public bool IsCardsPack { get; set; }

    /// <summary>The artwork id of the pack or deck to show.</summary>
    public ulong Image { get; set; }
}
