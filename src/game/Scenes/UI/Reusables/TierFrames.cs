/*
 * Builds the four tier frames once each, in static fields, at the size of a card. Frame does the
 * drawing: a metal rim lit by a gradient, an ink line along both of its edges, a pale gleam across
 * the middle, and a stud on each corner if it is given a path for one.
 */
using SkiaSharp;

namespace Quipstrip.Game;

/// <summary>The precious frames that lie over a card of a high tier. They leave its words clear.</summary>
static class TierFrames
{
    public static readonly SilverMaterial Silver =
        new(Frame([Colors.White, Colors.Grey, Colors.White, Colors.Silver, Colors.Grey], stud: null));

    public static readonly Sprite Gold =
        Frame([Colors.Yellow, Colors.Orange, Colors.Yellow, Colors.Gold, Colors.Orange], stud: null);

    public static readonly Sprite Platinum = Frame(
        [Colors.White, Colors.Teal, Colors.White, Colors.Sky, Colors.Teal], "M0-20L6-6 20 0 6 6 0 20-6 6-20 0-6-6Z");

    public static readonly Sprite Diamond = Frame(
        [Colors.Sky, Colors.Purple, Colors.Pink, Colors.White, Colors.Blue, Colors.Pink], "M-11-15H11L20-4 0 19-20-4ZM-20-4H20");

    /// <summary>
    /// The colours are spread evenly from the top left corner to the bottom right, so five of them
    /// sit at 0, 25, 50, 75 and 100 percent.
    /// </summary>
    static Sprite Frame(SKColor[] metal, string? stud) => Ornaments.Drawn(CardLayout.Size.X, CardLayout.Size.Y, canvas =>
    {
        var card = SKRect.Create(CardLayout.Size.X, CardLayout.Size.Y);
        using var shine = SKShader.CreateLinearGradient(default, new(card.Width, card.Height), metal, SKShaderTileMode.Clamp);

        // The metal is only the rim: a wash over the picture would dull the very card that was upgraded.
        using var paint =
            new SKPaint { IsAntialias = true, Shader = shine, Color = Colors.White, IsStroke = true, StrokeWidth = 16 };
        // A stroke is centred on its path, so a width of 16 at an inset of 10 covers 2 to 18 from
        // the card's edge. The ink lines, 4 wide at insets of 2 and 19, cover 0 to 4 and 17 to 21,
        // and so overlap both rims of the metal.
        canvas.DrawRoundRect(SKRect.Inflate(card, -10, -10), 12, 12, paint);
        (paint.Shader, paint.Color, paint.StrokeWidth) = (null, Colors.Ink, 4);
        canvas.DrawRoundRect(SKRect.Inflate(card, -2, -2), 18, 18, paint);
        canvas.DrawRoundRect(SKRect.Inflate(card, -19, -19), 6, 6, paint);

        paint.IsStroke = false;
        paint.Color = Colors.White.Fade(0.3f);
        // These coordinates are fixed and do not follow CardLayout.Size. 21 is where the inner ink
        // line ends, and 379 mirrors it on a card 400 wide.
        using var gleam = SKPath.ParseSvgPathData("M21 430L379 210V270L21 490ZM21 510L379 290V308L21 528Z");
        canvas.DrawPath(gleam, paint);
        if (stud is not null)
            DrawStuds(canvas, SKRect.Inflate(card, -23, -23), stud);
    });

    static void DrawStuds(SKCanvas canvas, SKRect corners, string stud)
    {
        foreach (var x in new[] { corners.Left, corners.Right })
        {
            foreach (var y in new[] { corners.Top, corners.Bottom })
            {
                // Undoes the move at the end of each pass; without it the offsets of the corners
                // would add up.
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.Translate(x, y);
                Ornaments.Ink(canvas, stud, Colors.White, 4);
            }
        }
    }
}
