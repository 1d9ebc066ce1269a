/*
 * Checks the card decks as a whole: which numbers exist, how endings are framed, and whether cards
 * repeat each other or talk too much. Pictures and scripts come from the same source under the
 * same paths, so looks are judged by Fingerprint and texts by Words. The first test asks for each
 * deck's paths by name, while the others go through the source's own list of paths.
 */
using System.Security.Cryptography;
using SkiaSharp;

namespace Quipstrip.Artwork.Tests;

public class CardSourceTests
{
    static readonly CardSource Source = new();

    [Theory]
    [InlineData("Base Deck", 300, 350)]
    [InlineData("Season Pass July 2024", 26, 30)]
    [InlineData("Perilous Pastimes", 26, 30)]
    [InlineData("Heart Trouble", 26, 30)]
    [InlineData("Brawl!", 26, 30)]
    [InlineData("Kin Quarrels", 26, 30)]
    [InlineData("Felony Files", 26, 30)]
    [InlineData("Beasts & Blokes", 26, 30)]
    [InlineData("Clinic Woes", 26, 30)]
    [InlineData("Rookie Season", 26, 30)]
    public void A_deck_is_complete_and_only_its_endings_are_framed_in_red(string deck, int firstEnding, int last)
    {
        // Both ends are included: a last number of 30 means 31 cards, 000 to 030, and 031 must not
        // exist.
        for (var number = 0; number <= last; number++)
        {
            using var image = Source.FindPicture($"Artworks/{deck}/{deck}{number:000}")!.Rasterize(0.25f);
            using var bitmap = SKBitmap.FromImage(image);

            // At quarter scale this pixel covers x 4 to 8 and y 280 to 284 of the full card, which
            // lies on the left edge of the frame. The corner pixel must be transparent, since the
            // card's corners are cut away.
            Assert.Equal(number >= firstEnding ? Palette.Red : Palette.Ink, bitmap.GetPixel(1, 70));
            Assert.Equal(0, bitmap.GetPixel(0, 0).Alpha);
        }

        Assert.Null(Source.FindPicture($"Artworks/{deck}/{deck}{last + 1:000}"));
    }

    [Fact]
    public void No_two_cards_look_alike_or_say_the_same()
    {
        // Groups hold cards whose small paintings are equal byte for byte. Cards without words are
        // left out of the text check, since they would all count as the same empty text.
        Assert.Empty(Source.Paths.AsParallel().GroupBy(Fingerprint).Where(twins => twins.Count() > 1).SelectMany(twins => twins));
        Assert.Distinct(Source.Paths.Select(Words).Where(words => words != ""));
    }

    [Fact]
    public void Cards_are_brief_and_about_one_in_five_is_silent()
    {
        var paths = Source.Paths.ToList();
        // A card is silent without a caption and without speech. A label on a prop does not break
        // the silence, though it does count towards the twelve words.
        var silent = paths.Select(Source.FindScript)
            .Count(script => script!.Caption == null && script.Roles.All(role => role.Speech == null));

        Assert.DoesNotContain(paths.Select(Words), words => words.Split(' ').Length > 12);
        Assert.InRange((double)silent / paths.Count, 0.17, 0.23);
    }

    /// <summary>
    /// Joins the caption, then each role's speech and label, skipping those that are absent. A
    /// caption "Later", a speech "Hi" and a label "No" give "Later Hi No", three words. A card with
    /// none of them gives an empty text.
    /// </summary>
    static string Words(string path)
    {
        var script = Source.FindScript(path)!;
        var texts = script.Roles.SelectMany(role => new[] { role.Speech?.Text, role.Label }).Prepend(script.Caption);
        return string.Join(' ', texts.OfType<string>());
    }

    static string Fingerprint(string path)
    {
        using var image = Source.FindPicture(path)!.Rasterize(0.1f);
        using var bitmap = SKBitmap.FromImage(image);
        return Convert.ToHexString(SHA256.HashData(bitmap.Bytes));
    }
}
