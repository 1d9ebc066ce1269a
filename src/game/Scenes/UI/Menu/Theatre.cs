/*
 * Draws the menu's scenery straight onto a Skia canvas, scaled to whatever size it is given.
 * Backdrop wraps Paint in a filling node, and Paint works from back to front: backcloth, boards,
 * the two curtains, then the pelmet. That order matters, because the later pieces hide the raw
 * edges of the earlier ones. Shapes are written as SVG path strings and drawn by Ornaments.Ink or
 * Stroke. The strings go through Invariant, since a culture with decimal commas would otherwise
 * corrupt the numbers in them.
 */
using SkiaSharp;
using static System.FormattableString;

namespace Quipstrip.Game;

/// <summary>The menu's scenery: a sunburst backcloth, boards and curtains, in one opaque painting.</summary>
static class Theatre
{
    const int Folds = 5;

    static readonly Color Boards = Color.Lerp(Colors.Orange, Colors.PaperShade, 0.45f);
    static readonly Color Velvet = Colors.Red.Darker(0.27f);

    public static Painting Backdrop() => new Painting(Paint) { Covers = true }.Fill();

    static void Paint(SKCanvas canvas, SKSize size)
    {
        var isTablet = size.Width / size.Height < MiscHelpers.BIG_SCREEN_ASPECT_RATIO_THRESHOLD;
        // The horizon is where the cloth meets the boards. On a wide screen 1080 high it lies at
        // 1080 - 250 = 830, while a screen below the aspect threshold gives the boards 620.
        var horizon = size.Height - (isTablet ? 620 : 250);
        // PaintBackcloth moves the canvas origin, so its state is restored before the boards are
        // drawn in page coordinates.
        using (new SKAutoCanvasRestore(canvas))
            PaintBackcloth(canvas, size with { Height = horizon });

        PaintBoards(canvas, size, horizon);
        foreach (var side in (int[])[1, -1])
        {
            using var restore = new SKAutoCanvasRestore(canvas);
            // A scale of -1 about the middle of the page mirrors the left curtain onto the right
            // side. The restore at the end of the pass keeps the flip from reaching the pelmet.
            canvas.Scale(side, 1, size.Width / 2, 0);
            // The hem hangs 70 below the horizon and overlaps the boards, which is why the
            // curtains come after them.
            PaintCurtain(canvas, width: isTablet ? 330 : size.Width * 0.2f, hem: horizon + 70);
        }

        PaintPelmet(canvas, size.Width);
    }

    static void PaintBackcloth(SKCanvas canvas, SKSize size)
    {
        // This leaves the origin in the middle of the cloth, which is where the logo hangs.
        Ornaments.PaintBackdrop(canvas, size, Colors.Blue);
        SKColor[] light = [Colors.White.Fade(0.8f), Colors.Sky.Fade(0.35f), Colors.Sky.Fade(0)];
        // The default centre is (0, 0), the middle of the cloth after the call above. The three
        // colours sit at radius 0, 475 and 950, and Clamp carries the last one, fully transparent,
        // outwards.
        using var glow = SKShader.CreateRadialGradient(default, 950, light, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = glow };
        canvas.DrawPaint(paint);
    }

    static void PaintBoards(SKCanvas canvas, SKSize size, float horizon)
    {
        const float Plank = 130;
        var (middle, depth) = (size.Width / 2, size.Height - horizon);
        // The boards fan out towards the viewer: a depth of 250 gives a spread of about 1.48, so a
        // plank 130 wide at the horizon is about 192 wide at the bottom edge.
        var spread = 1 + depth / 520;
        // Planks are counted from the middle of the page. With a width of 1920 the middle is 960,
        // so they run from -8 (x = -1040) to 7 (x = 910) and cover both edges.
        for (var plank = -(int)(middle / Plank) - 1; plank * Plank < middle; plank++)
        {
            // The remainder gives shades 0, 2, 1, 0 for planks 0 to 3, and the same going left, so
            // neighbouring planks differ.
            var (x, wood) = (plank * Plank, Boards.Darker(Math.Abs(plank * 5 % 3) * 0.035f));
            var joint = Invariant($"M{middle + x} {horizon}L{middle + x * spread} {size.Height}");
            Ornaments.Ink(canvas, Invariant($"{joint}h{Plank * spread}L{middle + x + Plank} {horizon}Z"), wood, 0);
            Stroke(canvas, joint, Boards.Darker(0.3f), Line.Thin);
        }

        using var paint = new SKPaint { IsAntialias = true, Color = Colors.Yellow.Lighter(0.5f).Fade(0.5f) };
        canvas.DrawOval(middle, horizon + 60 + depth * 0.34f, 820 + depth * 0.45f, 20 + depth * 0.3f, paint);
        paint.Color = Colors.Shadow.Fade(0.5f);
        canvas.DrawRect(0, horizon, size.Width, 22, paint);
        Stroke(canvas, Invariant($"M0 {horizon}H{size.Width}"), Colors.Ink, Line.Thick);
    }

    /// <summary>The left curtain, gathered by a cord. Its folds are laid from the innermost outwards.</summary>
    static void PaintCurtain(SKCanvas canvas, float width, float hem)
    {
        // The cord ties the curtain at 70.5% of its height, where it is 210 narrower than at the
        // top. A width of 384 gathers to 174, so the width has to stay above 210.
        var (waist, gathered) = (hem * 0.705f, width - 210);
        var (belly, flare) = (gathered + 110, gathered + 70);
        // Outlines the curtain out to a share of its full width. The last curve steps back by one
        // fold along the hem, to where the next narrower fold ends.
        string Drape(float share) => Invariant($"""
            M-20-20H{width * share}
            C{width * share} {waist * 0.55f} {belly * share} {waist * 0.88f} {gathered * share} {waist}
            Q{flare * share} {(waist + hem) / 2} {flare * share} {hem}
            q{-flare / Folds / 2} 30 {-flare / Folds} 0H-20Z
            """);

        using (new SKAutoCanvasRestore(canvas))
        {
            canvas.Translate(24, 14);
            Ornaments.Ink(canvas, Drape(1), Colors.Shadow.Fade(0.7f), 0);
        }

        // The widest fold goes down first and each narrower one covers its inner part, leaving a
        // strip one fold wide in alternating shades.
        for (var fold = Folds; fold > 0; fold--)
            Ornaments.Ink(canvas, Drape((float)fold / Folds), fold % 2 == 1 ? Velvet : Velvet.Darker(0.16f), Line.Medium);

        var cord = Invariant($"M-10 {waist + 16}Q{gathered * 0.6f} {waist + 34} {gathered + 2} {waist}");
        Stroke(canvas, cord, Colors.Ink, 38);
        Stroke(canvas, cord, Colors.Gold, 24);
    }

    static void PaintPelmet(SKCanvas canvas, float width)
    {
        // The swag count is rounded and the span stretched to fit, so whole swags fill the width:
        // 1920 / 300 rounds to 6 swags of 320.
        var swags = (int)MathF.Round(width / 300);
        var span = width / swags;
        // A quadratic curve reaches half its control height, so a swag dips 48 below its ends.
        var scallops = string.Concat(Enumerable.Repeat(Invariant($"q{span / 2} 96 {span} 0"), swags));
        string Swags(float drop) => Invariant($"M-20-20V{drop}H0{scallops}h20V-20Z");

        // One outline is drawn four times with a shorter drop each time, so the longer ones show
        // as bands: 20 of shadow, then 24 of gold. The drop of -6 puts the swags' ends above the
        // page and leaves separate dark bellies that reach down to 42.
        Ornaments.Ink(canvas, Swags(84), Colors.Shadow.Fade(0.7f), 0);
        Ornaments.Ink(canvas, Swags(64), Colors.Gold, Line.Medium);
        Ornaments.Ink(canvas, Swags(40), Velvet, Line.Medium);
        Ornaments.Ink(canvas, Swags(-6), Velvet.Darker(0.16f), 0);
    }

    static void Stroke(SKCanvas canvas, string svgPath, Color color, float width)
    {
        using var path = SKPath.ParseSvgPathData(svgPath);
        using var paint = new SKPaint { IsAntialias = true, IsStroke = true, Color = color, StrokeWidth = width };
        paint.StrokeCap = SKStrokeCap.Round;
        canvas.DrawPath(path, paint);
    }
}
