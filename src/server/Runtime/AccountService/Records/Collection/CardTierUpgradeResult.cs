namespace Quipstrip.Server;

public sealed class CardTierUpgradeResult
{
    public bool Success { get; set; }

    /// <summary>The card's tier after the upgrade.</summary>
    public CardTier Tier { get; set; }
}
