/*
 * Draws the rabbit on Mammal's torso, with its own ears, muzzle, tail and front teeth. DrawHead
 * works from back to front, and DrawMouth adds the teeth over the mouth that the base class draws.
 */
using SkiaSharp;
using static Quipstrip.Artwork.Palette;

namespace Quipstrip.Artwork;

/// <summary>Keen, quick and permanently on edge.</summary>
sealed class Rabbit : Mammal
{
    public override SKColor Coat => new(0xFFC9BDF2);

    public override Anatomy Anatomy { get; } = new()
    {
        Head = new(4, -178),
        HeadBounds = new(-60, -112, 62, 54),
        RearEye = new(-6, -10),
        LeadEye = new(27, -10),
        EyeRadius = new(13, 17),
        Mouth = new(14, 28),
        MouthHalfWidth = 17,
        HatScale = 0.85f,
    };

    protected override SKColor Belly => White;

    internal override Shape Foot => "M-14-4C-12-12 12-12 26-9C40-6 40 9 28 9H-8C-14 9-15 4-14-4Z";

    protected override void DrawTail(Pen pen) => pen.Draw(Shape.Star(-58, -52, 15, 12, 7).Grown(2), White);

    internal override void DrawHead(Pen pen, Expression expression)
    {
        var inside = Pink.Lighter(0.3f);
        DrawEar(
            pen,
            "M-30-36C-50-70-50-108-32-112C-12-112-4-76-8-42Z",
            "M-23-46C-37-70-39-96-31-100C-21-98-15-72-16-48Z",
            Coat,
            inside);
        DrawEar(pen, "M8-44C4-72 10-100 28-102C44-100 40-66 30-38Z", "M16-48C14-66 18-84 26-88C32-82 29-64 24-46Z", Coat, inside);
        // Drawn after the ear, so that the folded tip lies over the ear's top.
        pen.Draw("M18-98C30-112 62-98 66-74C50-70 34-80 30-90", Coat);
        Marked(
            pen,
            "M2-52C32-52 48-28 52-4C72 28 44 54 4 54C-38 54-70 30-50-4C-46-28-28-52 2-52Z",
            Coat,
            (Shape.Oval(14, 32, 30, 22), Belly));
        DrawNose(pen, 14, 14, 0.65f, Pink);
    }

    internal override void DrawMouth(Pen pen, Expression expression)
    {
        base.DrawMouth(pen, expression);
        // A gritted, round or tongue mouth stays as the base class drew it, without front teeth.
        if (expression.Mouth is MouthShape.Gritted or MouthShape.Round or MouthShape.Tongue)
            return;

        // The teeth hang from the mouth's anchor at 28 when a smile is open; otherwise they shift
        // by 3.5 times Smile. Happy (0.9, closed) gives 31.15, Joyful (open) gives 28 and Crying
        // (-1, open) gives 24.5.
        using var teeth = pen.At(14, 28 + expression.Smile * (expression.Gape > 0 && expression.Smile > 0 ? 0 : 3.5f));
        pen.LineWidth *= 0.55f;
        pen.Draw("M-7 0V8Q-7 11-4 11H4Q7 11 7 8V0ZM0 0V11", White);
    }
}
