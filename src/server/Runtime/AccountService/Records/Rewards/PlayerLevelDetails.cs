namespace Quipstrip.Server;

/// <summary>One entry of the player-level track.</summary>
public sealed class PlayerLevelDetails : TrackLevelReward;
