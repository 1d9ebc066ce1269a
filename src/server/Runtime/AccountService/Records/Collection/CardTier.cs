namespace Quipstrip.Server;

/// <summary>A card's tier. Tiers are taken from the wire by number, so a newer server's tier may match no member.</summary>
public enum CardTier : uint
{
    Normal = 0,
    Silver = 1,
    Gold = 2,
    Platinum = 3,
    Diamond = 4,
    None = uint.MaxValue,
}
