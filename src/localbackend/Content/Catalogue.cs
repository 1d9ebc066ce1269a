using System.Buffers.Binary;
using System.Security.Cryptography;
using System.Text;

namespace Quipstrip.LocalBackend.Content;

/// <summary>Everything that a player can own, under the ids that the game derives from the same names.</summary>
static class Catalogue
{
    // Lazy, because the decks of the economy derive their ids here while it is being loaded.
    static readonly Lazy<Dictionary<ulong, Deck>> DecksByCard = new(() =>
        Decks.SelectMany(deck => deck.CardIds, (deck, card) => (card, deck)).ToDictionary());

    public static ulong[] Avatars { get; } = NumberedIds("Avatar", 100);

    public static ulong[] Stickers { get; } = NumberedIds("Sticker", 100);

    public static Deck[] Decks => Economy.Rules.Decks;

    public static Deck DeckNamed(string name) => Decks.First(deck => deck.Name == name);

    public static Deck? DeckWithId(ulong id) => Decks.FirstOrDefault(deck => deck.Id == id);

    public static Deck? DeckOfCard(ulong card) => DecksByCard.Value.GetValueOrDefault(card);

    /// <summary>The first 63 bits of the name's SHA-256; 0, which stands for nothing, without a name.</summary>
    public static ulong IdOf(string? name) =>
        name is null ? 0 : BinaryPrimitives.ReadUInt64BigEndian(SHA256.HashData(Encoding.UTF8.GetBytes(name))) & long.MaxValue;

    public static ulong[] NumberedIds(string prefix, int count) =>
        [.. Enumerable.Range(0, count).Select(number => IdOf($"{prefix}{number:000}"))];
}
