/*
 * Turns deck, card and tier messages into records. Each public ToRecords runs the matching private
 * ToRecord over the whole sequence at once, so the list no longer depends on the reply and is
 * empty for an empty sequence.
 */
using Wire = Quipstrip.Server.Proto.Account;

namespace Quipstrip.Server;

static class CollectionConversions
{
    public static List<DeckInfo> ToRecords(this IEnumerable<Wire.DeckInfo> decks) => [.. decks.Select(ToRecord)];

    public static List<CardInfo> ToRecords(this IEnumerable<Wire.CardInfo> cards) => [.. cards.Select(ToRecord)];

    public static List<CardTierInfo> ToRecords(this IEnumerable<Wire.CardTierInfo> tiers) => [.. tiers.Select(ToRecord)];

    /// <summary>
    /// The enum casts never throw. Tags keeps its bits, so 12 reads as CurrentSeasonPass, and a bit
    /// without a name is kept too.
    /// </summary>
    static DeckInfo ToRecord(Wire.DeckInfo deck) => new()
    {
        Id = deck.Id,
        Name = deck.Name,
        CardsCount = deck.CardsCount,
        CardsCountTotal = deck.CardsCountTotal,
        Tags = (DeckTag)deck.Tags,
        LastCompletedTier = (CardTier)deck.LastCompletedTier,
    };

    /// <summary>
    /// The tier is the server's own; None for cards left out of a reply is added by
    /// GetPlayerCardsInfo.
    /// </summary>
    static CardInfo ToRecord(Wire.CardInfo card) => new()
    {
        Id = card.Id,
        Count = card.Count,
        TotalCount = card.TotalCount,
        Tier = (CardTier)card.Tier,
        DeckId = card.DeckId,
    };

    static CardTierInfo ToRecord(Wire.CardTierInfo tier) => new()
    {
        Tier = (CardTier)tier.Tier,
        CountThreshold = tier.CountThreshold,
    };
}
