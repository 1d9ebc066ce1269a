/*
 * Draws the bear by enlarging the body that Mammal draws and adding a head, ears and tail of its
 * own.
 */
using SkiaSharp;
using static Quipstrip.Artwork.Palette;

namespace Quipstrip.Artwork;

/// <summary>Large, gentle and usually in charge of something.</summary>
sealed class Bear : Mammal
{
    public override SKColor Coat => new(0xFFBC7A45);

    public override Anatomy Anatomy { get; } = new()
    {
        Head = new(4, -196),
        Collar = new(8, -134),
        RearShoulder = new(-32, -118),
        LeadShoulder = new(42, -122),
        Waist = 58,
        LegWidth = 32,
        ArmWidth = 27,
        RearEye = new(-6, -16),
        LeadEye = new(30, -16),
        EyeRadius = new(12.5f, 14),
        Mouth = new(17, 30),
        MouthHalfWidth = 17,
    };

    protected override SKColor Belly => new(0xFFF3D3A0);

    internal override void DrawBody(Pen pen, SKMatrix head)
    {
        using var broad = pen.At(0, 0);
        pen.Canvas.Scale(1.2f, 1.08f);
        // Scaling thickens outlines too, so the pen is thinned by 1.15, a value between the two
        // factors: strokes come out at about 1.04 and 0.94 of their usual width. The using scope
        // keeps all this to the body.
        pen.LineWidth /= 1.15f;
        base.DrawBody(pen, head);
    }

    protected override void DrawTail(Pen pen) => pen.Draw(Shape.Circle(-54, -50, 11), Coat);

    internal override void DrawHead(Pen pen, Expression expression)
    {
        // Ears go first so that the head, drawn over them, hides their inner parts.
        DrawEar(pen, Shape.Circle(-42, -46, 21), Shape.Circle(-41, -45, 11), Coat, Belly);
        DrawEar(pen, Shape.Circle(42, -49, 19), Shape.Circle(41, -48, 10), Coat, Belly);
        Marked(
            pen,
            "M0-54C34-54 56-34 62-4C74 36 42 58 2 58C-40 58-72 38-62-4C-56-34-34-54 0-54Z",
            Coat,
            (Shape.Oval(17, 26, 32, 26), Belly));
        DrawNose(pen, 19, 12, 1.2f, Ink);
    }
}
