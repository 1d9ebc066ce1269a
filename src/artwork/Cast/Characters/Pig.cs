/*
 * Draws the pig on Mammal's torso, adding a tail, ears, a head and a snout. Anatomy sets only the
 * eyes and mouth, and the rest keeps its defaults.
 */
using SkiaSharp;
using static Quipstrip.Artwork.Palette;

namespace Quipstrip.Artwork;

/// <summary>An optimist, whatever the evidence.</summary>
sealed class Pig : Mammal
{
    public override SKColor Coat => new(0xFFFFB0BE);

    public override Anatomy Anatomy { get; } = new()
    {
        RearEye = new(-9, -16),
        LeadEye = new(29, -17),
        EyeRadius = new(13, 15),
        Mouth = new(12, 35),
        MouthHalfWidth = 20,
    };

    internal override SKColor FootColor => Pink.Darker(0.3f);

    protected override void DrawTail(Pen pen) => pen.Tube("M-50-56C-70-50-84-68-72-74C-60-76-62-54-84-56", Coat, 4);

    internal override void DrawHead(Pen pen, Expression expression)
    {
        // Both ears go on before the head, which then covers their roots.
        DrawEar(
            pen,
            "M-52-20C-66-36-70-56-64-70C-46-70-28-60-18-46Z",
            "M-48-30C-56-40-59-52-57-61C-46-59-36-53-30-46Z",
            Coat,
            Pink);
        DrawEar(pen, "M54-22C66-38 68-56 62-70C46-70 30-60 22-46Z", "M49-32C55-42 57-52 55-61C46-59 39-54 33-46Z", Coat, Pink);
        Marked(pen, "M0-52C36-52 60-28 63 4C66 40 38 58 2 58C-38 58-66 40-63 4C-60-28-36-52 0-52Z", Coat);
    }

    internal override void DrawMouth(Pen pen, Expression expression)
    {
        // The mouth goes first so that the snout lies over any part of it above y 26: the snout is
        // centred at 11 with a half-height of 15.
        base.DrawMouth(pen, expression);
        using var fine = pen.At(21, 11);
        pen.LineWidth *= 0.85f;
        pen.Draw(Shape.Oval(0, 0, 22, 15), Pink.Lighter(0.1f));
        pen.Fill(Shape.Oval(-6, 0, 3.4f, 5.5f), Wine);
        pen.Fill(Shape.Oval(9, 0, 3.2f, 5.2f), Wine);
    }
}
