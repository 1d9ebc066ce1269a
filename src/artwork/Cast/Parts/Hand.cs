/*
 * Builds a hand from a round palm and straight fingers spread around the wrist, with grip choosing
 * the fingers and kind their size. Ink and Paint trace the same shapes, first enlarged in ink and
 * then at their true size in colour, so Ink must come first and what still shows of it becomes the
 * outline. Callers can ink an arm in between to merge the two.
 */
using SkiaSharp;
using static Quipstrip.Artwork.Palette;

namespace Quipstrip.Artwork;

enum HandKind { Paw, Wing, Padded }

/// <summary>A palm and its fingers, or a wing tip and its feathers. At 0 degrees it points right with the thumb on top.</summary>
sealed class Hand(HandKind kind, Grip grip, SKPoint wrist, float degrees)
{
    float PalmRadius => kind == HandKind.Padded ? 9 : 11.5f;

    float FingerWidth => kind == HandKind.Padded ? 6.5f : 10;

    float Stretch => kind switch { HandKind.Wing => 1.25f, HandKind.Padded => 1.05f, _ => 0.9f };

    (float Degrees, float Length)[] Fingers => grip switch
    {
        Grip.Open when kind == HandKind.Wing => [(-58, 16), (-17, 27), (7, 25), (33, 19)],
        Grip.Loose when kind == HandKind.Wing => [(-22, 24), (4, 22), (32, 16)],
        Grip.Open => [(-72, 17), (-22, 24), (14, 25), (50, 20)],
        Grip.Point => [(-75, 13), (-14, 28), (30, 10), (74, 8)],
        Grip.Thumb => [(-88, 23), (-18, 9), (30, 9)],
        Grip.Fist => [(-48, 8), (0, 9), (48, 8)],
        _ => [(-40, 16), (-2, 21), (34, 18)],
    };

    /// <summary>
    /// The colour is qualified because this method hides the palette's Ink.
    /// </summary>
    public void Ink(Pen pen) => Trace(pen, Palette.Ink, pen.LineWidth);

    public void Paint(Pen pen, SKColor color)
    {
        Trace(pen, color, 0);
        if (kind == HandKind.Padded)
            return;

        using var place = Place(pen);
        // Neighbours are paired in list order, so the fingers must be listed by rising angle.
        foreach (var (upper, lower) in Fingers.Zip(Fingers.Skip(1)))
        {
            var between = (upper.Degrees + lower.Degrees) / 2;
            var tip = MathF.Min(upper.Length, lower.Length) * Stretch + 4;
            // Wide gaps get no crease. An open paw has none between -72 and -22, which are 50
            // apart, but a fist's fingers, 48 apart, do.
            if (lower.Degrees - upper.Degrees < 49)
                pen.Line(Ray(between, tip * 0.55f, tip), width: pen.LineWidth * 0.55f);
        }
    }

    void Trace(Pen pen, SKColor color, float margin)
    {
        using var place = Place(pen);
        pen.Dot(0, 0, PalmRadius + margin, color);
        foreach (var (angle, length) in Fingers)
        {
            // The margin counts twice here because a line's width spans both sides, whereas the
            // dots take a radius.
            pen.Line(Ray(angle, 0, length * Stretch), color, FingerWidth + margin * 2);
            if (kind == HandKind.Padded)
            {
                var pad = Shape.Polar(0, 0, length * Stretch, angle);
                pen.Dot(pad.X, pad.Y, 5.2f + margin, color);
            }
        }
    }

    // A hand that points backwards is mirrored, or its thumb would hang underneath.
    Pen.Scope Place(Pen pen) => MathF.Abs(degrees) > 95
        ? pen.At(wrist.X, wrist.Y, degrees: degrees + 180, mirrored: true)
        : pen.At(wrist.X, wrist.Y, degrees: degrees);

    static Shape Ray(float degrees, float from, float to) =>
        Shape.Build(path => path.AddPoly([Shape.Polar(0, 0, from, degrees), Shape.Polar(0, 0, to, degrees)], close: false));
}
