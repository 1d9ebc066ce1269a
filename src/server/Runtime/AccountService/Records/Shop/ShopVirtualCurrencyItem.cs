/*
 * Joins an offer's price, kind and count to the reward it holds, which must be set at
 * construction.
 */
namespace Quipstrip.Server;

/// <summary>A shop item bought with coins.</summary>
public sealed class ShopVirtualCurrencyItem
{
    public ulong Id { get; set; }
    public ShopItemType Type { get; set; }
    public uint CoinsPrice { get; set; }
    public uint Count { get; set; }
    public ulong Image { get; set; }
    public required RewardDetails Reward { get; set; }
}
