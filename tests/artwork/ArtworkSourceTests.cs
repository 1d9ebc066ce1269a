/*
 * Paints pictures from one shared source at reduced scale and judges them by their pixels: sets
 * must be complete and distinct, cut-outs must fit their frames, and repeated painting must give
 * the same result. The tests look pictures up by path and pass them through Paint, which Pixels
 * and Fingerprint wrap. Comparisons meant for the eye use Pixels with tolerances, while the
 * threading test uses Fingerprint, where a single changed byte counts.
 */
using System.Security.Cryptography;
using Quipstrip.Engine;
using SkiaSharp;

namespace Quipstrip.Artwork.Tests;

public class ArtworkSourceTests
{
    static readonly ArtworkSource Source = new();

    static readonly string[] DeckIds =
    [
        "base_deck", "pickle_party", "season_pass_01", "rookie", "onboarding_season_pass", "perilous_pastimes", "kin_quarrels",
        "brawl", "felony_files", "clinic_woes", "beasts_and_blokes", "heart_trouble",
    ];

    [Theory]
    [InlineData("Artworks/Avatar/Avatar{0:000}", 100)]
    [InlineData("Artworks/Sticker/Sticker{0:000}", 100)]
    [InlineData("Artworks/Leagues/{0}", 8)]
    [InlineData("Artworks/Banners/{0}", 8)]
    [InlineData("Artworks/ShortBanners/{0}", 8)]
    public void A_numbered_set_is_complete_and_no_two_look_alike(string pathFormat, int count)
    {
        // Numbers start at 0, so a set of 100 ends at 099 and the path numbered 100 must find
        // nothing.
        AssertDistinct(Enumerable.Range(0, count).Select(number => string.Format(pathFormat, number)));
        Assert.Null(Source.FindPicture(string.Format(pathFormat, count)));
    }

    [Fact]
    public void Every_deck_has_a_cover_of_its_own() => AssertDistinct(DeckIds.Select(id => $"Artworks/Deck Covers/{id}"));

    [Theory]
    [InlineData("Icons/")]
    [InlineData("Glyphs/")]
    [InlineData("UI/")]
    [InlineData("Artworks/Sticker/")]
    [InlineData("Artworks/Leagues/")]
    public void Cut_out_pictures_show_something_and_are_not_cropped_by_their_frame(string folder)
    {
        var paths = Source.PicturePaths.Where(path => path.StartsWith(folder) && !path.Contains("CardBack")).ToList();

        Assert.NotEmpty(paths);
        // At quarter scale one pixel stands for sixteen, so the 100 inked pixels asked for here
        // are roughly 1600 at full size.
        Assert.DoesNotContain(paths, path => Pixels(Source.FindPicture(path)!, 0.25f).Count(pixel => pixel.Alpha > 0) < 100);
        Assert.All(paths, path => Assert.False(SpillsOver(Source.FindPicture(path)!)));
    }

    [Fact]
    public void Pictures_come_out_the_same_when_painted_on_many_threads_at_once()
    {
        var paths = Source.PicturePaths.Where((_, index) => index % 7 == 0).ToList();
        // The dictionary is filled on one thread before the parallel loop starts, which gives each
        // path a reference that no other thread could have disturbed.
        var alone = paths.ToDictionary(path => path, Fingerprint);

        // Four entries per path allow the same picture to be painted by several threads at once,
        // as well as different pictures side by side.
        var repeated = paths.SelectMany(path => Enumerable.Repeat(path, 4));
        Parallel.ForEach(repeated, path => Assert.Equal(alone[path], Fingerprint(path)));
    }

    [Theory]
    [InlineData("UI/Pack")]
    [InlineData("UI/PackPremium")]
    public void The_torn_pieces_of_a_pack_make_up_the_whole(string pack)
    {
        // Only fully opaque pixels count as covered, so the soft pixels along an edge or a tear
        // count as bare. The three arrays are compared index by index, which needs the whole, the
        // top and the body to have the same size.
        bool[] Covered(string path) => [.. Pixels(Source.FindPicture(path)!, 0.5f).Select(pixel => pixel.Alpha == 255)];
        var (whole, top, body) = (Covered(pack), Covered(pack + "Top"), Covered(pack + "Body"));

        var misfits = whole.Where((covered, i) => covered != (top[i] || body[i])).Count();
        var overlaps = top.Where((covered, i) => covered && body[i]).Count();
        // Edges may disagree a little: of 20,000 pixels, at most 100 may differ from the whole and
        // at most 400 may belong to both pieces.
        Assert.InRange(misfits, 0, whole.Length / 200);
        Assert.InRange(overlaps, 0, whole.Length / 50);
    }

    [Theory]
    [InlineData("")]
    [InlineData("Artworks/MissingIm/MissingImage")]
    [InlineData("Audio/Applause")]
    public void An_unknown_path_finds_nothing(string path)
    {
        Assert.Null(Source.FindPicture(path));
        Assert.Null(Source.LoadAudio(path));
    }

    /// <summary>
    /// Compares each pair of paths once, on thumbnails an eighth of full size. Two pictures are
    /// twins when fewer than a twelfth of their pixels differ clearly: with 3600 pixels, 299
    /// differences make a twin and 300 do not. The failure names both paths of each pair.
    /// </summary>
    static void AssertDistinct(IEnumerable<string> paths)
    {
        var thumbnails = paths.Select(path => (Path: path, Pixels: Pixels(Source.FindPicture(path)!, 0.125f))).ToList();
        var twins =
            from pair in thumbnails.SelectMany((first, index) => thumbnails.Skip(index + 1), (first, second) => (first, second))
            where pair.first.Pixels.Zip(pair.second.Pixels, Differ).Count(differs => differs) < pair.first.Pixels.Length / 12
            select $"{pair.first.Path} and {pair.second.Path}";
        Assert.Empty(twins);
    }

    /// <summary>
    /// Adds up the differences in red, green and blue, and ignores alpha. Shifts of 20 in each
    /// channel make 60, which is still alike; 61 is different.
    /// </summary>
    static bool Differ(SKColor a, SKColor b) =>
        Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 60;

    /// <summary>Paints on a larger sheet, and looks for ink beyond the frame.</summary>
    static bool SpillsOver(Picture picture)
    {
        const int Margin = 4;
        var size = picture.Size + new SKSize(2 * Margin, 2 * Margin);
        // The clip is set after painting, so it does not hold back the ink being looked for.
        // Clearing then wipes only the frame and one pixel around it, which forgives soft edges.
        // Whatever is left was painted outside. The clip lines up with the frame only while Paint
        // leaves the canvas translated as it was.
        var outside = new Picture(size, canvas =>
        {
            canvas.Translate(Margin, Margin);
            picture.Paint(canvas);
            canvas.ClipRect(SKRect.Inflate(SKRect.Create(picture.Size), 1, 1));
            canvas.Clear();
        });
        return Pixels(outside, 1).Any(pixel => pixel.Alpha > 128);
    }

    /// <summary>
    /// Hashes the raw pixel bytes, so two paintings match only if they are identical throughout,
    /// with no tolerance as in Differ.
    /// </summary>
    static string Fingerprint(string path)
    {
        using var bitmap = Paint(Source.FindPicture(path)!, 0.25f);
        return Convert.ToHexString(SHA256.HashData(bitmap.Bytes));
    }

    /// <summary>
    /// The colours are copied into an array of their own, so they outlive the bitmap disposed here.
    /// </summary>
    static SKColor[] Pixels(Picture picture, float scale)
    {
        using var bitmap = Paint(picture, scale);
        return bitmap.Pixels;
    }

    /// <summary>
    /// The bitmap holds its own copy of the pixels, so the image can be disposed at once. The
    /// caller disposes the bitmap.
    /// </summary>
    static SKBitmap Paint(Picture picture, float scale)
    {
        using var image = picture.Rasterize(scale);
        return SKBitmap.FromImage(image);
    }
}
