namespace Quipstrip.Server;

/// <summary>The player's league before and after a recalculation.</summary>
public sealed class NotificationLeagueTierChangeData : NotificationData
{
    public LeagueTier OldTier { get; set; }
    public LeagueTier NewTier { get; set; }
    public uint Position { get; set; }
}
