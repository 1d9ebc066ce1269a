/*
 * Paints both card backs and the picture for missing artwork, and supplies the frame they share.
 * Print lays down the paper and the window, then calls the given painter with the window's shape;
 * DeckCovers builds its covers through it too. Painters work in whole-card coordinates, 400 by
 * 580, not relative to the window.
 */
using Quipstrip.Engine;
using SkiaSharp;
using static Quipstrip.Artwork.Palette;
using static Quipstrip.Artwork.Shape;

namespace Quipstrip.Artwork;

/// <summary>The card-shaped pictures that are not comic panels.</summary>
static class CardStock
{
    public const float Width = 400;
    public const float Height = 580;
    public const float Corner = 20;
    const float Edge = 8;

    public static void AddTo(Gallery gallery)
    {
        gallery.Add("UI/CardBack", Back(Blue));
        gallery.Add("UI/CardBackRed", Back(Red));
        gallery.Add("Artworks/MissingImage", Print(Silver, PaintMissing));
    }

    /// <summary>A card with a paper border, whose picture is painted over a ground and kept to the window it is handed.</summary>
    public static Picture Print(SKColor ground, Action<Pen, Shape> paint) => Pen.Picture(Width, Height, Edge, pen =>
    {
        pen.Draw(Box(Edge / 2, Edge / 2, Width - Edge, Height - Edge, Corner - Edge / 2), Paper);
        var window = Box(24, 24, Width - 48, Height - 48, 10);
        pen.LineWidth = 6;
        pen.Inside(window, ground, () => paint(pen, window));
    });

    static Picture Back(SKColor color) => Print(color, (pen, window) =>
    {
        pen.Sunburst(window, 200, 290, color.Lighter(0.18f), 16, 5.6f);
        pen.Halftone(Box(24, 24, 352, 170), color.Darker(0.3f), 22, 8, 0);
        // Ends at 556, the window's bottom, with the last two arguments of the upper band swapped
        // to mirror it.
        pen.Halftone(Box(24, 386, 352, 170), color.Darker(0.3f), 22, 0, 8);
        var burst = Star(200, 290, 162, 130, 14);
        pen.Fill(burst.Moved(4, 9), Ink);
        pen.Draw(burst, Paper);
        pen.Place(Logo.Initial, 198, 292, 0.6f);
        foreach (var (x, y) in new[] { (72, 76), (328, 76), (72, 504), (328, 504) })
            pen.Draw(Sparkle(x, y, 24).Grown(3), Yellow);
    });

    static void PaintMissing(Pen pen, Shape window)
    {
        pen.Halftone(window, Grey.Faded(0.45f), 22, 1, 7);
        pen.Stage(Characters.Frog.Doing(Poses.Shrug, Expressions.Deadpan), 198, 530, 1.25f);
        // The tail starts at y 206, inside the oval, so the two join into one outline.
        pen.Draw(Oval(200, 134, 100, 86) + "M174 206L200 250L226 206Z", White);
        pen.Letter("?", 198, 130, 136, Purple);
    }
}
