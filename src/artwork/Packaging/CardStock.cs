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
    const float Corner = 20;
    const float Edge = 8;

    public static void AddTo(Gallery gallery)
    {
        gallery.Add("UI/CardBack", Back(Blue));
        gallery.Add("UI/CardBackRed", Back(Red));
        gallery.Add("Artworks/MissingImage", Print(Paper, Silver, PaintMissing));
    }

    /// <summary>A card with a border, whose picture is painted over a ground and kept to the window it is handed.</summary>
    public static Picture Print(SKColor border, SKColor ground, Action<Pen, Shape> paint) => Pen.Picture(Width, Height, Edge, pen =>
    {
        pen.Draw(Box(Edge / 2, Edge / 2, Width - Edge, Height - Edge, Corner - Edge / 2), border);
        var window = Box(24, 24, Width - 48, Height - 48, 10);
        pen.LineWidth = 6;
        pen.Inside(window, ground, () => paint(pen, window));
    });

    static Picture Back(SKColor color) => Print(Paper, color, (pen, window) =>
    {
        pen.Sunburst(window, 200, 290, color.Lighter(0.18f), 16, 5.6f);
        pen.Halftone(Box(24, 24, 352, 170), color.Darker(0.3f), 22, 8, 0);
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
        pen.Draw(Oval(200, 470, 118, 34), Slate);
        pen.Shaded("M150 492L128 372Q200 340 272 372L250 492Q200 508 150 492Z", Tan);
        pen.Draw(Oval(200, 372, 72, 18), Brown.Darker(0.6f));
        pen.Draw(Oval(174, 428, 17, 20) + Oval(222, 428, 17, 20), White);
        pen.Dot(178, 421, 7);
        pen.Dot(226, 421, 7);
        pen.Draw(Oval(200, 186, 128, 112) + "M168 280L196 340L232 280Z", White);
        using var mark = pen.At(200, 184, 1.9f, 6);
        pen.LineWidth = 3.2f;
        pen.Tube("M-20-19C-18-42 22-42 21-18C20-4 0-6 0 8M0 35V35.1", Purple, 15);
    }
}
