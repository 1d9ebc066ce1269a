/*
 * Draws the marks of an expression in two passes, since some lie under the face and others over
 * the whole figure. Figure.DrawHead calls DrawComplexion before the eyes and mouth; Figure.Draw
 * calls Draw at the very end, with the head's transform applied again. Marks are flags, so several
 * may be drawn together, and later ones cover earlier ones. Most signs share an origin near the
 * upper back of the head.
 */
using SkiaSharp;
using static Quipstrip.Artwork.Palette;

namespace Quipstrip.Artwork;

/// <summary>Sweat, steam, stars and the other signs that fly off a head, drawn in the head's own units.</summary>
static class Emanata
{
    /// <summary>
    /// The tip is 13 above the origin and the round end is centred 3 below it, so the drop turns
    /// roughly about its middle.
    /// </summary>
    const string Drop = "M0-13C4-6 8-2 8 3A8 8 0 0 1-8 3C-8-2-4-6 0-13Z";
    const string Note = "M0 0A6 5 0 1 1-3-5V-24L11-20V-14L0-17Z";

    /// <summary>The marks that lie on the skin, beneath eyes and mouth.</summary>
    public static void DrawComplexion(Pen pen, Anatomy anatomy, Marks marks)
    {
        if (marks.HasFlag(Marks.Blush))
            pen.Fill(Shape.Oval(anatomy.Cheek.X, anatomy.Cheek.Y, 12, 8), Pink.Mix(Red, 0.3f).Faded(0.7f));

        if (marks.HasFlag(Marks.Queasy))
            pen.Fill(Shape.Oval(anatomy.Cheek.X, anatomy.Cheek.Y, 15, 11), Forest.Faded(0.5f));

        if (!marks.HasFlag(Marks.Bags))
            return;

        // The bag is as large as the eye but 7 lower, so an open eye drawn afterwards leaves only
        // a crescent of it showing.
        foreach (var eye in (SKPoint[])[anatomy.RearEye, anatomy.LeadEye])
            pen.Fill(Shape.Oval(eye.X, eye.Y + 7, anatomy.EyeRadius.Width, anatomy.EyeRadius.Height), Purple.Faded(0.55f));
    }

    public static void Draw(Pen pen, Anatomy anatomy, Marks marks)
    {
        // Tears are placed by the eyes, so they must be drawn before the origin moves to the
        // temple.
        if (marks.HasFlag(Marks.Tears))
            DrawTears(pen, anatomy);

        // The signs gather behind the head, where they are clear of the balloon's tail and of whoever is being faced.
        using var temple = pen.At(anatomy.HeadBounds.Left + 8, anatomy.Crown.Y + 8);
        pen.LineWidth *= 0.65f;
        // This is the distance from the new origin to the crown, so across * 2 lies equally far on
        // the other side. With the head's left at -40 and the crown at 0, the origin is at -32 and
        // across * 2 lands on 32.
        var across = anatomy.Crown.X - anatomy.HeadBounds.Left - 8;
        if (marks.HasFlag(Marks.Sweat))
        {
            pen.Draw(Shape.Svg(Drop).Scaled(1.15f).Rotated(20).Moved(2, 16), Sky);
            pen.Draw(Shape.Svg(Drop).Scaled(0.8f).Rotated(130).Moved(-8, -12), Sky);
        }

        if (marks.HasFlag(Marks.Fury))
        {
            Shape vein = "M-13-4Q-4-4-4-13M4-13Q4-4 13-4M13 4Q4 4 4 13M-4 13Q-4 4-13 4";
            // The wider white line leaves a rim of 2 on both sides of the red one.
            pen.Line(vein.Rotated(15), White, 9);
            pen.Line(vein.Rotated(15), Red, 5);
        }

        if (marks.HasFlag(Marks.Alarm))
            pen.Line("M-6 12L-22 8M-2-2L-16-13M10-12L3-28", width: pen.LineWidth * 1.5f);

        if (marks.HasFlag(Marks.Hearts))
        {
            pen.Draw(Shape.Heart(0, 0, 13).Rotated(-20).Moved(-4, -8), Red);
            pen.Draw(Shape.Heart(0, 0, 9).Rotated(20).Moved(across * 2 + 10, -14), Pink);
        }

        if (marks.HasFlag(Marks.Stars))
        {
            pen.Draw(Shape.Star(-4, -4, 13, 6), Gold);
            pen.Draw(Shape.Star(across * 0.8f, -30, 11, 5), Gold);
            pen.Draw(Shape.Star(across * 2 + 4, -14, 13, 6), Gold);
        }

        if (marks.HasFlag(Marks.Sparkles))
        {
            pen.Draw(Shape.Sparkle(-6, -6, 15), Yellow);
            pen.Draw(Shape.Sparkle(across * 2 + 14, -14, 12), Yellow);
        }

        if (marks.HasFlag(Marks.Notes))
            pen.Fill(Shape.Svg(Note).Rotated(-12).Moved(-6, 4), Ink);

        if (marks.HasFlag(Marks.Snores))
            Sign(pen, "Z", -2, -12, 34);

        if (marks.HasFlag(Marks.Question))
            Sign(pen, "?", -2, -12, 44);
    }

    static void DrawTears(Pen pen, Anatomy anatomy)
    {
        using var fine = pen.At(0, 0);
        pen.LineWidth *= 0.6f;
        var reach = anatomy.EyeRadius.Width;
        Shape tears = "M0 0C-14-2-26 8-28 22A7 7 0 0 0-14 24C-14 14-8 6 0 0Z";
        pen.Draw(tears.Moved(anatomy.RearEye.X - reach * 0.7f, anatomy.RearEye.Y + 8), Sky);
        // The one shape streams to the left, so it is mirrored for the leading eye and turned to
        // differ from the other.
        pen.Draw(tears.Mirrored().Rotated(-35).Moved(anatomy.LeadEye.X + reach * 0.7f, anatomy.LeadEye.Y + 4), Sky);
    }

    static void Sign(Pen pen, string letter, float x, float y, float size)
    {
        // Mirroring a second time cancels that of a mirrored figure, so the letter still reads the
        // right way round.
        using var readable = pen.At(x, y, mirrored: pen.IsMirrored);
        pen.Letter(letter, 0, 0, size, White);
    }
}
