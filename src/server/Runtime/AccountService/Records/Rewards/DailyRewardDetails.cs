/*
 * Pairs a day's reward with its claim state; Reward must be set at construction, the rest default
 * to zero or false.
 */
namespace Quipstrip.Server;

/// <summary>One day of the daily-reward calendar.</summary>
public sealed class DailyRewardDetails
{
    public uint Day { get; set; }
    public required RewardDetails Reward { get; set; }
    public bool Claimed { get; set; }
    public bool IsAvailable { get; set; }
    public ulong Image { get; set; }
}
