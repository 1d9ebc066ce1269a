namespace Quipstrip.Server;

/// <summary>One entry of the season-pass track.</summary>
public sealed class SeasonPassLevelDetails : TrackLevelReward
{
    public bool IsPremium { get; set; }
}
