/*
 * Draws two kinds of beak by stacking layers from back to front: the lower parts go down first and
 * the upper beak last, hiding the hinge. Gape moves only what lies below the upper beak. The bill
 * also bends with the smile and heeds the gritted and tongue mouths, while the short beak reads
 * nothing but Gape.
 */
using SkiaSharp;
using static Quipstrip.Artwork.Palette;

namespace Quipstrip.Artwork;

/// <summary>The birds' mouths, which smile at the corner and open on a hinge.</summary>
static class Beaks
{
    /// <summary>A long flat bill, in the units of the goose's head.</summary>
    public static void DrawBill(Pen pen, Expression expression)
    {
        var gritted = expression.Mouth == MouthShape.Gritted;
        // A smile pulls the corner back and up, a frown only lowers it: Smile 1 gives (-2, 10), 0
        // gives (2, 22) and -1 gives (2, 34).
        var corner = new SKPoint(2 - MathF.Max(expression.Smile, 0) * 4, 22 - expression.Smile * 12);
        var drop = expression.Gape * 34;
        var upper = Shape.Build(path =>
        {
            path.MoveTo(corner);
            path.CubicTo(14, 14, 20, -2, 36, -3);
            path.CubicTo(50, -3, 62, 6, 76, 12);
            path.CubicTo(86, 16, 84, 25, 74, 24);
            path.CubicTo(52, 23, 20, 22 + expression.Smile * 9, corner.X, corner.Y);
            path.Close();
        });
        var jaw = Shape.Build(path =>
        {
            // The jaw starts and ends at the corner it shares with the upper bill, which makes
            // that point the hinge; its far end drops and draws back a little.
            path.MoveTo(corner);
            path.CubicTo(16, 24 + drop * 0.8f, 40, 22 + drop, 66 - drop * 0.2f, 21 + drop);
            path.CubicTo(76 - drop * 0.2f, 22 + drop, 72 - drop * 0.2f, 33 + drop, 60 - drop * 0.2f, 34 + drop);
            path.CubicTo(30, 38 + drop, 4, 38 + drop * 0.9f, corner.X, corner.Y);
            path.Close();
        });

        using var fine = pen.At(0, 0);
        pen.LineWidth *= 0.9f;
        // A closed bill shows no teeth, even when gritted.
        if (drop > 0)
        {
            var inside = Shape.Polygon(
                [corner, new(30, 10), new(58, 16), new(48, 20 + drop * 0.6f), new(50, 28 + drop), new(18, 28 + drop * 0.6f)]);
            pen.Draw(inside, gritted ? White : Mouths.Throat);
            if (gritted)
                pen.Line("M24 20V36M37 20V36", width: pen.LineWidth * 0.55f);
            else
                pen.Fill(Shape.Oval(32, 21 + drop * 0.88f, 14, 3 + drop * 0.16f), Pink);
        }

        pen.Draw(jaw, Orange.Darker(0.12f));
        // The tongue comes after the jaw and before the upper bill, which covers its root.
        if (expression.Mouth == MouthShape.Tongue)
            pen.Draw("M24 22V38C24 50 42 50 42 38V22Z", Pink);

        pen.Draw(upper, Orange);
        pen.Line("M33 5Q39 3 45 5", Orange.Lighter(0.55f), 3.5f);
        pen.Fill(Shape.Oval(55, 12, 3.4f, 1.9f), Ink);
    }

    /// <summary>A short pointed beak seen almost from the front.</summary>
    public static void DrawShort(Pen pen, SKPoint middle, Expression expression, SKColor color)
    {
        using var place = pen.At(middle.X, middle.Y);
        pen.LineWidth *= 0.8f;
        if (expression.Gape > 0)
        {
            // The beak opens with a jump, from 0.8 of the drawn depth at the slightest gape to 1.5
            // at Gape 1.
            var drop = 0.8f + expression.Gape * 0.7f;
            pen.Draw(Shape.Svg("M-13-2Q-9 20 2 23Q12 18 13-2Z").Scaled(1, drop), color.Darker(0.12f));
            pen.Fill(Shape.Svg("M-9 0Q-6 15 2 17Q8 14 9 0Z").Scaled(1, drop), Mouths.Throat);
        }

        pen.Draw("M-15-2Q0-17 16-2Q12 6 3 12Q-8 6-15-2Z", color);
    }
}
