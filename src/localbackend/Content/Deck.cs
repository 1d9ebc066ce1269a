namespace Quipstrip.LocalBackend.Content;

[Flags]
enum DeckTags : ulong
{
    None = 0,
    Onboarding = 1,
    Base = 2,
    SeasonPass = 4,
    CurrentSeasonPass = SeasonPass | 8,
}

sealed record Deck(string Name, string Folder, int Cards, int FirstEnding, int StarterCards = 0, DeckTags Tags = DeckTags.None)
{
    public ulong Id { get; } = Catalogue.IdOf(Name);

    public ulong[] CardIds { get; } = Catalogue.NumberedIds(Folder, Cards);

    /// <summary>The cards that are held in hands and open an ordinary round.</summary>
    public IEnumerable<ulong> Panels => CardIds.Take(FirstEnding);

    /// <summary>The red cards, one of which closes every comic of a red round.</summary>
    public IEnumerable<ulong> Endings => CardIds.Skip(FirstEnding);

    public bool IsBase => Tags.HasFlag(DeckTags.Base);
}
