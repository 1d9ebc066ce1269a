namespace Quipstrip.Server;

/// <summary>A league, from the lowest to the highest. <see cref="Count"/> is the number of leagues, not one of them.</summary>
public enum LeagueTier
{
    Bronze = 0,
    Silver = 1,
    Gold = 2,
    Platinum = 3,
    Diamond = 4,
    Master = 5,
    Grandmaster = 6,
    Ultimate = 7,
    Count = 8,
    None = int.MaxValue,
}
