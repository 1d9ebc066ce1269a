namespace Quipstrip.Server;

/// <summary>How many collected copies of a card reach a tier.</summary>
public sealed class CardTierInfo
{
    public CardTier Tier { get; set; }
    public uint CountThreshold { get; set; }
}
