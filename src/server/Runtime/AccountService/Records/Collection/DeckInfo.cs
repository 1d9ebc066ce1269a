namespace Quipstrip.Server;

public sealed class DeckInfo
{
    public ulong Id { get; set; }
    public required string Name { get; set; }

    /// <summary>Cards of the deck that the player owns.</summary>
    public uint CardsCount { get; set; }

    public uint CardsCountTotal { get; set; }
    public DeckTag Tags { get; set; }
    public CardTier LastCompletedTier { get; set; }
}
