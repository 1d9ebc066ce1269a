/*
 * Draws two kinds of foil pack, each as three pictures: whole, torn-off top and remaining body.
 * Wrapper gives the outline and AboveTear the region to split it by; Paint then fills whichever
 * piece it gets with the same scene, coloured by a Foil. Because the pieces share one canvas size
 * and coordinates, a top laid over its body lines up with the whole pack.
 */
using SkiaSharp;
using static Quipstrip.Artwork.Palette;
using static Quipstrip.Artwork.Shape;

namespace Quipstrip.Artwork;

/// <summary>The foil packs, whole and as the two pieces that tearing one open leaves.</summary>
static class Packs
{
    const float Width = 440;
    const float Height = 640;
    const float TearY = 104;

    public static void AddTo(Gallery gallery)
    {
        Add(gallery, "UI/Pack", new Foil(Blue, Blue.Lighter(0.25f), Navy.Mix(Blue, 0.35f), Red, "CARD PACK", false));
        Add(gallery, "UI/PackPremium", new Foil(Gold, Yellow, Orange, Purple, "BIG PACK", true));
    }

    static void Add(Gallery gallery, string path, Foil foil)
    {
        void AddPiece(string suffix, Func<Shape> piece) =>
            gallery.Add(path + suffix, Pen.Picture(Width, Height, 8, pen => Paint(pen, piece(), foil)));

        AddPiece("", Wrapper);
        // Intersection here and difference below use one tear shape, so the pieces meet along the
        // jagged line without overlapping. AboveTear must therefore return the same points on
        // every call.
        AddPiece("Top", () => Wrapper() & AboveTear());
        AddPiece("Body", () => Wrapper() - AboveTear());
    }

    static Shape Wrapper()
    {
        // Gives 29 points from x 24 to 416, alternating between y and y plus tooth, so the top
        // edge zigzags between 10 and 23.
        static IEnumerable<SKPoint> Crimp(float y, float tooth) =>
            Enumerable.Range(0, 29).Select(i => new SKPoint(24 + i * 14, y + i % 2 * tooth));

        // The lower edge is reversed so that the outline runs on round the pack instead of
        // crossing itself.
        return Polygon([.. Crimp(10, 13), .. Crimp(630, -13).Reverse()])
            - "M0 60H23Q38 84 34 130Q26 320 34 510Q38 556 23 580H0Z"
            - "M440 60H417Q402 84 406 130Q414 320 406 510Q402 556 417 580H440Z";
    }

    /// <summary>
    /// The lower edge has 17 points, 5 to 13 away from TearY on alternate sides. The distance comes
    /// from i and not from chance: i 0, 1 and 2 give y 99, 116 and 94.
    /// </summary>
    static Shape AboveTear() => Polygon(
    [
        new(Width, 0), new(0, 0),
        .. Enumerable.Range(0, 17).Select(i => new SKPoint(i * Width / 16, TearY + (i % 2 == 0 ? -1 : 1) * (5 + i * 7 % 9))),
    ]);

    static void Paint(Pen pen, Shape piece, Foil foil) => pen.Inside(piece, foil.Ground, () =>
    {
        using var scope = pen.At(0, 0);
        pen.LineWidth = 6;
        pen.Sunburst(Box(0, 0, Width, Height), 220, 370, foil.Rays, 14);
        pen.Halftone(Box(0, 400, Width, 180), foil.Seam, 20, 0, 8);
        pen.Fill("M440 60H384Q370 320 384 580H440Z", foil.Seam.Faded(0.4f));
        pen.Fill("M0 330L440 40V110L0 400ZM0 420L440 130V150L0 440Z", White.Faded(0.2f));
        Seam(pen, 0, foil.Seam);
        Seam(pen, 576, foil.Seam);
        pen.Gleam("M54 250Q51 340 54 440M55 466V484", 9);

        pen.Place(Logo.Wordmark, 220, 176, 0.275f, -5);
        pen.Place(card => Card(card, Pink, Icons.Heart), 142, 378, 1, -17);
        pen.Place(card => Card(card, Teal, Icons.Star), 298, 378, 1, 17);
        // Last of the three cards, so it lies over the inner edges of the other two.
        pen.Place(card => Card(card, foil.Ribbon, foil.IsPremium ? Icons.Crown : Icons.Smiley), 220, 360, 1.12f);
        Ribbon.Draw(pen, foil.Label, 220, 500, 270, foil.Ribbon);
        if (!foil.IsPremium)
            return;

        foreach (var (x, y, radius) in new[] { (84, 258, 24), (362, 248, 28), (322, 226, 12) })
            pen.Draw(Sparkle(x, y, radius).Grown(2), White);
    });

    static void Seam(Pen pen, float top, SKColor color)
    {
        pen.Draw(Box(0, top, Width, 64), color);
        for (var x = 38; x < Width; x += 28)
            pen.Line(Polygon([new(x, top + 12), new(x, top + 52)]), color.Lighter(0.3f), 5);
    }

    static void Card(Pen pen, SKColor color, Action<Pen> motif)
    {
        pen.Draw(Box(-64, -92, 128, 184, 12), White);
        pen.Fill(Box(-52, -80, 104, 160, 5), color);
        pen.Place(motif, 0, -8, 0.9f);
    }

    sealed record Foil(SKColor Ground, SKColor Rays, SKColor Seam, SKColor Ribbon, string Label, bool IsPremium);
}
