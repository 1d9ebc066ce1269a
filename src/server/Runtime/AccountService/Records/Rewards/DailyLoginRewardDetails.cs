namespace Quipstrip.Server;

/// <summary>The rules by which logins earn boosters.</summary>
public sealed class DailyLoginRewardDetails
{
    public uint BoosterDaily { get; set; }
    public uint BoosterConsecutive { get; set; }
    public uint ConsecutiveDaysCount { get; set; }
    public uint BoosterActiveSeasonPassFactor { get; set; }
}
