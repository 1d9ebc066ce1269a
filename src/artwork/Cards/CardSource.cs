/*
 * Finds the decks among the assembly's embedded resources and indexes their scripts by full card
 * path. FindPicture looks a script up through FindScript and paints it anew on each call.
 */
using Quipstrip.Engine;

namespace Quipstrip.Artwork;

/// <summary>Serves each card as "Artworks/Deck/Deck000". A deck is read when one of its cards is first asked for.</summary>
public sealed class CardSource : IResourceSource
{
    const string ResourcePrefix = "Decks/";
    const string Root = "Artworks";

    /// <summary>
    /// The resource "Decks/Cats" gets the key "Cats". Lazy runs Read once per deck and keeps the
    /// result, or the exception if Read throws.
    /// </summary>
    readonly Dictionary<string, Lazy<OrderedDictionary<string, CardScript>>> _decks = typeof(CardSource).Assembly
        .GetManifestResourceNames()
        .Where(name => name.StartsWith(ResourcePrefix, StringComparison.Ordinal))
        .Select(name => name[ResourcePrefix.Length..])
        .Order(StringComparer.Ordinal)
        .ToDictionary(deck => deck, deck => new Lazy<OrderedDictionary<string, CardScript>>(() => Read(deck)));

    public IEnumerable<string> Paths => _decks.Values.SelectMany(deck => deck.Value.Keys);

    public Picture? FindPicture(string path) => FindScript(path) is { } script ? CardPainter.Picture(script) : null;

    /// <summary>
    /// Exactly three segments are needed, the first matching by case; any other path, unknown deck
    /// or unknown card gives null.
    /// </summary>
    public CardScript? FindScript(string path) =>
        path.Split('/') is [Root, var deck, _] ? _decks.GetValueOrDefault(deck)?.Value.GetValueOrDefault(path) : null;

    /// <summary>
    /// Card 7 of "Cats" becomes "Artworks/Cats/Cats007". A number repeated within a deck makes the
    /// dictionary's constructor throw.
    /// </summary>
    static OrderedDictionary<string, CardScript> Read(string deck)
    {
        using var reader = new StreamReader(typeof(CardSource).Assembly.GetManifestResourceStream(ResourcePrefix + deck)!);
        return new(DeckReader.Read(deck + ".txt", reader.ReadToEnd())
            .Select(script => KeyValuePair.Create($"{Root}/{deck}/{deck}{script.Number:000}", script)));
    }
}
