/*
 * Splits a deck's text into lines, has CardParser turn each card line into a CardScript, and stops
 * with an exception at the first mistake.
 */
namespace Quipstrip.Artwork;

/// <summary>Reads a deck file: a card to a line, with the red cards below the line "[endings]".</summary>
public static class DeckReader
{
    const string EndingsHeading = "[endings]";

    public static IReadOnlyList<CardScript> Read(string file, string text)
    {
        List<CardScript> cards = [];
        HashSet<int> numbers = [];
        var endings = false;
        foreach (var (index, line) in text.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            // Once set, the flag stays set, so every later card is an ending.
            endings |= line == EndingsHeading;
            if (line is "" or EndingsHeading or ['#', ..])
                continue;

            var words = new ScriptWords(file, index + 1, line);
            var card = CardParser.Parse(words, endings);
            // Numbers must be unique across both sections, and 7 clashes with 007.
            if (!numbers.Add(card.Number))
                throw words.Mistake($"there is already a card {card.Number:000}");

            cards.Add(card);
        }

        return cards;
    }
}
