namespace Quipstrip.Server;

/// <summary>One card as the player holds it.</summary>
public sealed class CardInfo
{
    public ulong Id { get; set; }
    public uint Count { get; set; }

    /// <summary>Copies collected in all, which the tier thresholds measure. 0 for a card not owned.</summary>
    public uint TotalCount { get; set; }

    public CardTier Tier { get; set; }
    public ulong DeckId { get; set; }
}
