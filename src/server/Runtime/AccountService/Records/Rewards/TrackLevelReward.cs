namespace Quipstrip.Server;

/// <summary>One entry of a reward track.</summary>
public class TrackLevelReward
{
    public uint Level { get; set; }
    public uint XpThreshold { get; set; }

    /// <summary>Always present in an entry that came from the server.</summary>
    public RewardDetails? Reward { get; set; }

    public bool Claimed { get; set; }
    public ulong Image { get; set; }
}
