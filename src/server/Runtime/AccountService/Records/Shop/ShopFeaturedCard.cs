namespace Quipstrip.Server;

public sealed class ShopFeaturedCard
{
    public ulong Id { get; set; }
    public bool Bought { get; set; }
    public uint CoinsPrice { get; set; }

    /// <summary>The player's collected copies of the card.</summary>
    public uint TotalCount { get; set; }
}
