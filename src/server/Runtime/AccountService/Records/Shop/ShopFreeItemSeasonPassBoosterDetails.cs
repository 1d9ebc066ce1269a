/*
 * Adds a booster amount to the claim flag and countdown it inherits.
 */
namespace Quipstrip.Server;

public sealed class ShopFreeItemSeasonPassBoosterDetails : ShopFreeItemDetails
{
    public uint Amount { get; set; }
}
