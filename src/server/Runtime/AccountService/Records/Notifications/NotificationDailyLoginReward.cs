namespace Quipstrip.Server;

/// <summary>The boosters of a daily-login reward, by cause.</summary>
public sealed class NotificationDailyLoginReward
{
    public uint BoosterTotal { get; set; }
    public uint BoosterFirstLoginOfDay { get; set; }
    public uint BoosterConsecutiveDaysLogin { get; set; }
    public uint BoosterActiveSeasonPass { get; set; }
    public uint ConsecutiveLoginsCount { get; set; }
}
