namespace Quipstrip.Server;

/// <summary>The league group that the player plays in.</summary>
public sealed class LeagueBucketInfo
{
    public bool IsServiceAvailable { get; set; }
    public ulong SecondsToNextRecalculation { get; set; }
    public LeagueTier Tier { get; set; }

    /// <summary>The local player's row in <see cref="Players"/>.</summary>
    public uint PlayerIndex { get; set; }

    public required List<LeagueBucketPlayerInfo> Players { get; set; }
}
