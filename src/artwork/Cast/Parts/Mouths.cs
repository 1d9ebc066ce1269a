/*
 * Draws a lipped mouth around its middle, as a line, an open hole or bared teeth. Draw turns Smile
 * into a curve and Gape into a depth, both growing with the mouth's width, and the mouth's shape
 * then chooses the drawing. Lip and Gaping build outlines from these numbers, while DrawOpen and
 * DrawGritted fill them and clip the details to them.
 */
using SkiaSharp;
using static Quipstrip.Artwork.Palette;

namespace Quipstrip.Artwork;

/// <summary>Mouths with lips; the birds have <see cref="Beaks"/>.</summary>
static class Mouths
{
    public static readonly SKColor Throat = new(0xFF7A1F3D);

    public static void Draw(Pen pen, SKPoint middle, float halfWidth, Expression expression)
    {
        using var place = pen.At(middle.X, middle.Y);
        pen.LineWidth *= 0.85f;
        // For a half width of 20, a full smile gives a curve of 5.4 and a full gape a depth of
        // 25.4.
        var curve = expression.Smile * (3 + halfWidth * 0.12f);
        var depth = expression.Gape * (17 + halfWidth * 0.42f);
        switch (expression.Mouth)
        {
            case MouthShape.Round:
                DrawOpen(pen, Shape.Oval(2, depth * 0.25f, 3 + depth * 0.4f, 3 + depth * 0.5f), toothy: false);
                break;
            case MouthShape.Wobbly:
                pen.Line(Shape.Svg("M-20 2Q-15-5-10 0T0 0T10 0T20 2").Scaled(halfWidth / 22, 1.2f));
                break;
            case MouthShape.Smirk:
                pen.Line(Shape.Svg("M-20-7Q-8 8 17 0M-22-3Q-21-8-18-10").Scaled(halfWidth / 20, 1.15f));
                break;
            case MouthShape.Gritted:
                DrawGritted(pen, halfWidth, curve);
                break;
            case MouthShape.Tongue:
                pen.Draw(Shape.Svg("M-8 0V10C-8 22 12 22 12 10V0Z").Moved(0, curve * 0.5f), Pink);
                // The lip goes over the tongue to hide its flat root.
                pen.Line(Lip(halfWidth, curve));
                break;
            // Shapes without a case of their own open only when Gape is above 0, so a toothy mouth
            // with no gape is drawn as plain lips.
            case var _ when expression.Gape > 0:
                var width = halfWidth * (expression.Smile > 0.6f ? 0.95f : 0.46f + expression.Gape * 0.42f);
                DrawOpen(pen, Gaping(width, curve, depth), expression.Mouth == MouthShape.Toothy);
                break;
            default:
                pen.Line(Lip(halfWidth * (expression.Smile < 0 ? 0.8f : 1), curve));
                break;
        }
    }

    static Shape Lip(float halfWidth, float curve) => Shape.Build(path =>
    {
        // A positive curve lifts the corners by 0.7 of itself and lowers the middle by 0.65, as
        // the line goes only part of the way to its control point.
        path.MoveTo(-halfWidth, -curve * 0.7f);
        path.QuadTo(0, curve * 2, halfWidth, -curve * 0.7f);
    });

    // Glad mouths are flat on top and round below; wretched ones are the other way up.
    static Shape Gaping(float halfWidth, float curve, float depth) => Shape.Build(path =>
    {
        // Limiting the corners by depth keeps them from hanging too low on a shallow mouth: with a
        // curve of -5 they drop 10 at depth 20 but only 2.75 at depth 5. A curve of 0 counts as
        // wretched.
        var corner = curve > 0 ? -curve * 0.8f : MathF.Min(-curve * 2, depth * 0.55f);
        var top = curve > 0 ? curve * 0.1f : curve * 1.6f;
        var bottom = curve > 0 ? depth * 1.25f + 2 : depth * 0.8f + 4;
        var jowl = halfWidth * (curve > 0 ? 0.8f : 1.15f);
        path.MoveTo(-halfWidth, corner);
        path.CubicTo(-halfWidth * 0.75f, top, halfWidth * 0.75f, top, halfWidth, corner);
        path.CubicTo(jowl, bottom, -jowl, bottom, -halfWidth, corner);
        path.Close();
    });

    static void DrawOpen(Pen pen, Shape mouth, bool toothy)
    {
        var bounds = mouth.Bounds;
        pen.Fill(mouth, Throat);
        using (pen.Clip(mouth))
        {
            pen.Fill(Shape.Oval(bounds.MidX - 2, bounds.Bottom, bounds.Width * 0.3f, bounds.Height * 0.4f), Pink);
            if (toothy)
                pen.Fill(Shape.Box(bounds.Left, bounds.Top, bounds.Width, bounds.Height * 0.32f), White);
        }

        // The outline is drawn after the clip has ended, or its outer half would be cut off.
        pen.Line(mouth);
    }

    static void DrawGritted(Pen pen, float halfWidth, float curve)
    {
        // The lip's line is thickened into a band, so the teeth bend with the smile.
        var teeth = Lip(halfWidth * 0.78f, curve * 0.8f).Thickened(16).Moved(0, 3);
        pen.Draw(teeth, White);
        using var inside = pen.Clip(teeth);
        // The strokes are longer than the band is high; the clip trims them to it.
        pen.Line(Shape.Svg("M-10-20V30M0-20V30M10-20V30").Scaled(halfWidth / 22, 1), width: pen.LineWidth * 0.55f);
    }
}
