/*
 * Draws the gosling by filling in Character's hooks: anchor points in Anatomy, SVG strings that
 * convert to Shape, and methods that paint the body, head and bill. Body points are measured with
 * negative y upward, while the eyes, mouth and crown are offsets from Head. The body path ends at
 * y -18 against a LegLength of 22, so change those two together.
 */
using SkiaSharp;
using static Quipstrip.Artwork.Palette;

namespace Quipstrip.Artwork;

/// <summary>The goose's small relation, who asks the awkward questions.</summary>
sealed class Gosling : Character
{
    public override SKColor Coat => new(0xFFFFDE4D);

    public override Anatomy Anatomy { get; } = new()
    {
        Head = new(4, -116),
        Collar = new(8, -72),
        Chest = new(8, -54),
        RearShoulder = new(-16, -62),
        LeadShoulder = new(10, -62),
        Waist = 30,
        LegLength = 22,
        LegWidth = 7,
        ArmWidth = 16,
        HeadBounds = new(-50, -64, 58, 44),
        RearEye = new(-6, -6),
        LeadEye = new(26, -7),
        EyeRadius = new(13, 15.5f),
        Mouth = new(20, 20),
        Chin = new(16, 40),
        Cheek = new(-24, 18),
        Crown = new(0, -40),
        HatScale = 0.82f,
    };

    internal override SKColor LegColor => Orange;

    internal override Shape Foot => "M-5 0C4-1 14-4 24-1Q21 2 26 4Q22 6 23 9H-3C-9 9-9 1-5 0Z";

    internal override Shape FoldedWing => "M0-58C2-42-10-32-30-38Q-26-42-26-44Q-32-46-34-52Q-22-52-14-60";

    internal override void DrawBody(Pen pen, SKMatrix head) =>
        Marked(pen, "M-18-84C-24-70-36-66-50-72C-52-34-28-18 2-18C40-18 48-56 26-84Z", Coat);

    internal override void DrawHead(Pen pen, Expression expression) => Marked(
        pen,
        "M-14-43Q-22-50-22-58Q-10-56-4-50Q-4-60 3-66Q10-56 10-45C36-42 50-22 50 2"
            + "C50 30 28 43 2 43C-28 43-48 28-48 2C-48-20-36-38-14-43Z",
        Coat);

    internal override void DrawMouth(Pen pen, Expression expression)
    {
        // DrawBill is given no position, so this call places and shrinks the bill, and moving
        // Anatomy.Mouth does not move it.
        using var small = pen.At(2, 9, 0.58f);
        // Dividing by 0.68 widens the line about 1.47 times, which counters the 0.58 scale.
        pen.LineWidth /= 0.68f;
        Beaks.DrawBill(pen, expression);
    }
}
