namespace Quipstrip.Server;

public sealed class DeckTierCompletionResult
{
    public bool Success { get; set; }

    /// <summary>The deck's completed tier after the claim.</summary>
    public CardTier Tier { get; set; }
}
