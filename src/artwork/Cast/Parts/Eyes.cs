/*
 * Draws both eyes and their brows from one expression. The leading eye is drawn in a mirrored and
 * slightly smaller space, so whatever should point the same way in both eyes, such as gaze and
 * highlight, has to be turned back there. DrawEye picks a line, a symbol or an open eye, and
 * DrawOpen adds pupil, highlights and lid. DrawBrow follows in the same space, so that it sits
 * over its own eye.
 */
using SkiaSharp;
using static Quipstrip.Artwork.Palette;

namespace Quipstrip.Artwork;

/// <summary>Eyes and brows. Each eye is drawn about its own middle, with the nose towards positive x.</summary>
static class Eyes
{
    public static void Draw(Pen pen, Character character, Expression expression)
    {
        var anatomy = character.Anatomy;
        var winking = expression.Eyes == EyeShape.Wink;
        using (pen.At(anatomy.LeadEye.X, anatomy.LeadEye.Y, 0.94f, mirrored: true))
        {
            // Negating the gaze undoes the mirroring; otherwise the eyes would squint or part when
            // looking sideways.
            var mirrored = expression with { Gaze = new(-expression.Gaze.X, expression.Gaze.Y) };
            // Only the leading eye closes in a wink. The rear eye keeps the Wink shape, which
            // DrawEye's default case draws as open.
            DrawEye(pen, character, winking ? mirrored with { Eyes = EyeShape.Squeezed } : mirrored, -1);
            DrawBrow(pen, character, expression, expression.Doubt);
        }

        using (pen.At(anatomy.RearEye.X, anatomy.RearEye.Y))
        {
            DrawEye(pen, character, expression, 1);
            // Doubt moves the brows apart: at 1 the leading brow rises by 6 and the rear one sinks
            // by 1.5.
            DrawBrow(pen, character, expression, -expression.Doubt * 0.25f);
        }
    }

    static void DrawEye(Pen pen, Character character, Expression expression, float side)
    {
        var (x, y) = (character.Anatomy.EyeRadius.Width, character.Anatomy.EyeRadius.Height);
        // The paths below are drawn for an eye of radius 14 and scaled to this one.
        var size = x / 14;
        switch (expression.Eyes)
        {
            case EyeShape.Smiling:
                pen.Line(Shape.Svg("M-10 5Q0-12 10 5").Scaled(size), character.BrowColor);
                break;
            case EyeShape.Shut:
                pen.Line(Shape.Svg("M-11 1Q0 13 11 1").Scaled(size), character.BrowColor);
                break;
            case EyeShape.Squeezed:
                pen.Line(Shape.Svg("M-9-7L8 2L-10 8").Scaled(size), character.BrowColor);
                break;
            case EyeShape.Crosses:
                pen.Line(Shape.Svg("M-8-8L8 8M8-8L-8 8").Scaled(size), character.BrowColor);
                break;
            case EyeShape.Hearts:
                Outlined(pen, Shape.Heart(0, 0, x * 1.15f), Red);
                break;
            case EyeShape.Stars:
                Outlined(pen, Shape.Star(0, 0, x * 1.4f, x * 0.75f), Gold);
                break;
            case EyeShape.Spirals:
                Outlined(pen, Shape.Oval(0, 0, x, y), White);
                pen.Line(Shape.Svg("M0 0A2 2 0 0 1 4 1A5 5 0 0 1-6 1A7 7 0 0 1 8-4").Scaled(size), width: pen.LineWidth * 0.6f);
                break;
            default:
                var staring = expression.Eyes is EyeShape.Wide or EyeShape.Pleading ? 1.14f : 1;
                DrawOpen(pen, x * staring, y * staring, character.LidColor, expression, side);
                break;
        }
    }

    static void DrawOpen(Pen pen, float x, float y, SKColor lidColor, Expression expression, float side)
    {
        var ball = Shape.Oval(0, 0, x, y);
        var pupil = x * expression.Eyes switch { EyeShape.Wide => 0.28f, EyeShape.Pleading => 0.76f, _ => 0.55f };
        // The pupil travels over 0.8 of the room it has, which keeps it off the rim: with x at 14
        // the usual pupil is 7.7, and a full sideways gaze moves it 5.04, so its edge reaches
        // 12.74. Lowered lids push it down to stay in sight.
        var look = new SKPoint(
            expression.Gaze.X * (x - pupil) * 0.8f,
            expression.Gaze.Y * (y - pupil) * 0.8f + expression.Lids * y * 0.4f);
        pen.Fill(ball, White);
        pen.Fill(Shape.Oval(look.X, look.Y, pupil, pupil * 1.12f), Ink);
        if (expression.Eyes != EyeShape.Wide)
            pen.Dot(look.X - side * pupil * 0.3f, look.Y - pupil * 0.36f, pupil * 0.32f, White);

        if (expression.Eyes == EyeShape.Pleading)
            pen.Dot(look.X + side * pupil * 0.36f, look.Y + pupil * 0.42f, pupil * 0.17f, White);

        if (expression.Lids > 0)
        {
            using var inside = pen.Clip(ball);
            // The lid's lower edge is at -y + 2 * y * Lids: the top of the eye at 0, the middle at
            // 0.5, the bottom at 1. Its extra width keeps the eye covered when a scowl tilts it.
            var lid = Shape.Box(-2 * x, -3 * y, 4 * x, 2 * y + 2 * y * expression.Lids).Rotated(expression.Scowl * 22);
            Outlined(pen, lid, lidColor);
        }

        // The outline comes last because the lid would cover its inner half.
        pen.Line(ball, width: pen.LineWidth * 0.75f);
    }

    static void DrawBrow(Pen pen, Character character, Expression expression, float raised)
    {
        var surprised = expression.Eyes == EyeShape.Wide;
        if (expression is { Scowl: 0, Doubt: 0 } && !surprised)
            return;

        var radius = character.Anatomy.EyeRadius;
        // A brow raised in doubt ignores a frown but keeps a negative scowl.
        var scowl = raised > 0 ? MathF.Min(expression.Scowl, 0) : expression.Scowl;
        // A full scowl brings the brow to 1 below the top of the eye. With a radius of 14 and a
        // gap of 8, the height is 22 at Scowl 0, 17.5 at 0.5 and 13 at 1.
        var height = radius.Height + float.Lerp(character.Anatomy.BrowGap, -1, MathF.Max(scowl, 0))
            + raised * 6 + (surprised ? 3 : 0);
        Shape brow = scowl switch { > 0.2f => "M-11 0H11", < -0.5f => "M-10-1Q0 3 9-1", _ => "M-10 2Q0-5 10 2" };
        pen.Line(brow.Scaled(radius.Width / 14).Rotated(scowl * 24).Moved(-1, -height), width: pen.LineWidth * 1.1f);
    }

    static void Outlined(Pen pen, Shape shape, SKColor color)
    {
        pen.Fill(shape, color);
        pen.Line(shape, width: pen.LineWidth * 0.75f);
    }
}
