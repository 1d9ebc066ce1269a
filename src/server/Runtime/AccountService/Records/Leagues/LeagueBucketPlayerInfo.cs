namespace Quipstrip.Server;

/// <summary>One row of the league standings.</summary>
public sealed class LeagueBucketPlayerInfo
{
    public required string Nickname { get; set; }
    public ulong AvatarId { get; set; }
    public uint Points { get; set; }
    public bool WillBePromoted { get; set; }
    public bool WillBeDemoted { get; set; }

    /// <summary>Null for a place that earns nothing.</summary>
    public RewardDetails? Reward { get; set; }
}
