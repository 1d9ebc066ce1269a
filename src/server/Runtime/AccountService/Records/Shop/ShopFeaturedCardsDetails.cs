/*
 * Puts the offered cards under one shared countdown in seconds.
 */
namespace Quipstrip.Server;

/// <summary>The featured-card shelf.</summary>
public sealed class ShopFeaturedCardsDetails
{
    public uint SecondsToReset { get; set; }
    public required List<ShopFeaturedCard> Cards { get; set; }
}
