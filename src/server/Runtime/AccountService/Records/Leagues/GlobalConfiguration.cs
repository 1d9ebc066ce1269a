namespace Quipstrip.Server;

/// <summary>Prices that the server sets, in coins.</summary>
public sealed class GlobalConfiguration
{
    public uint LeagueDemotionProtectionPrice { get; set; }
    public uint LeaguePromotionPrice { get; set; }
}
