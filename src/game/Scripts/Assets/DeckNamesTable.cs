/*
 * Maps the server's deck ids to display names, with a fixed text for an unknown id.
 * ArtworksManager hashes the ids from DeckIds, so an entry added here also becomes known there.
 */
namespace Quipstrip.Game;

/// <summary>The names that players know the server's decks by.</summary>
static class DeckNamesTable
{
    /// <summary>
    /// Ids are unique but names are not: pickle_party and season_pass_01 share one, so a name
    /// cannot lead back to its id.
    /// </summary>
    static readonly OrderedDictionary<string, string> Names = new()
    {
        ["base_deck"] = "Base Deck",
        ["pickle_party"] = "Pickle Party!",
        ["season_pass_01"] = "Pickle Party!",
        ["rookie"] = "Rookie Pass",
        ["onboarding_season_pass"] = "Rookie",
        ["perilous_pastimes"] = "Perilous Pastimes",
        ["kin_quarrels"] = "Kin Quarrels",
        ["brawl"] = "Brawl!",
        ["felony_files"] = "Felony Files",
        ["clinic_woes"] = "Clinic Woes",
        ["beasts_and_blokes"] = "Beasts & Blokes",
        ["heart_trouble"] = "Heart Trouble",
    };

    public static IReadOnlyList<string> DeckIds => Names.Keys;

    public static string GetDeckName(string deckId) => Names.GetValueOrDefault(deckId, "Missing Deck Name");
}
