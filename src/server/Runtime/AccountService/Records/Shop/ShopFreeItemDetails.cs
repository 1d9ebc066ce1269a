namespace Quipstrip.Server;

/// <summary>A free offer that renews itself.</summary>
public class ShopFreeItemDetails
{
    public bool CanClaim { get; set; }
    public uint SecondsToReset { get; set; }
}
