/*
 * Draws the tails before the band so that it hides their inner ends, and hands Letter the band's
 * width less 40, which is 230 for a ribbon 270 wide.
 */
using SkiaSharp;

namespace Quipstrip.Artwork;

/// <summary>A title on a swallow-tailed ribbon.</summary>
static class Ribbon
{
    public static void Draw(Pen pen, string title, float x, float y, float width, SKColor color)
    {
        using var placed = pen.At(x, y);
        var tail = Shape.Svg("M-20-18H34L20 12L34 42H-20Z").Moved(width / 2, 0);
        pen.Draw(tail, color.Darker(0.35f));
        pen.Draw(tail.Mirrored(), color.Darker(0.35f));
        pen.Shaded(Shape.Box(-width / 2, -34, width, 66, 8), color, 7);
        pen.Letter(title, 0, -3, 42, Palette.White, width - 40);
    }
}
