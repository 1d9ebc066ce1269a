/*
 * Draws the human on the Mammal frame, dressed by means of colour: sleeves, trousers and shoes are
 * the arm, leg and foot colours, while the jumper's pattern and the waist are markings on the
 * torso. DrawBody replaces the inherited version outright, whereas DrawMouth adds to it.
 */
using SkiaSharp;
using static Quipstrip.Artwork.Palette;

namespace Quipstrip.Artwork;

/// <summary>Keith, the only human, who has never once asked why.</summary>
sealed class Bloke : Mammal
{
    public override SKColor Coat => new(0xFFF2B98E);

    public override Anatomy Anatomy { get; } = new()
    {
        Head = new(4, -190),
        HeadBounds = new(-58, -66, 58, 60),
        RearEye = new(-4, -14),
        LeadEye = new(27, -14),
        EyeRadius = new(12.5f, 14),
        Mouth = new(13, 33),
        Cheek = new(-22, 16),
        HatScale = 0.95f,
    };

    internal override SKColor ArmColor => Teal;

    internal override SKColor HandColor => Coat;

    internal override SKColor LegColor => Navy;

    internal override SKColor FootColor => Brown;

    internal override void DrawBody(Pen pen, SKMatrix head) => Marked(
        pen,
        Torso,
        Teal,
        ("M-60-98L-40-108L-20-98L0-108L20-98L40-108L60-98V-86L40-96L20-86L0-96L-20-86L-40-96L-60-86Z", Paper),
        ("M-60-58Q0-42 60-58V-20H-60Z", Navy));

    /// <summary>
    /// A person has no tail, so this override draws nothing.
    /// </summary>
    protected override void DrawTail(Pen pen)
    {
    }

    internal override void DrawHead(Pen pen, Expression expression)
    {
        Marked(
            pen,
            "M2-58C34-58 50-36 51-6C60 36 40 60 4 60C-34 60-54 38-48-6C-48-36-30-58 2-58Z",
            Coat,
            (Shape.Oval(10, 44, 44, 26), Slate.Faded(0.16f)));
        pen.Draw("M-36-38C-56-40-62-14-50 2L-34-4C-38-16-30-26-36-38Z", Brown);
        // The ear must follow the brown hair, which it partly covers.
        pen.Draw("M-38-4C-58-14-62 22-40 20", Coat);
        pen.Line("M-10-56Q-8-70 6-70M2-57Q8-67 20-64", width: pen.LineWidth * 0.7f);
    }

    internal override void DrawMouth(Pen pen, Expression expression)
    {
        base.DrawMouth(pen, expression);
        // The nose is drawn here, after the mouth, so that it lies on top. At(0, 0) shifts nothing
        // and serves to confine the thinner line to this method.
        using var fine = pen.At(0, 0);
        pen.LineWidth *= 0.8f;
        pen.Draw("M14-2C38-8 42 22 20 21Q10 21 8 15", Coat.Mix(Red, 0.2f));
    }
}
