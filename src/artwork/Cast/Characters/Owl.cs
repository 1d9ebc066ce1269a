/*
 * Draws the owl through Character's hooks, with anchors in Anatomy and SVG strings for the shapes.
 * The body path is measured from the feet and the head path from Anatomy.Head, so the two use
 * different origins. Within each, later paint lies over earlier paint.
 */
using SkiaSharp;
using static Quipstrip.Artwork.Palette;

namespace Quipstrip.Artwork;

/// <summary>The professional: doctor, judge and expert, with no known qualifications.</summary>
sealed class Owl : Character
{
    public override SKColor Coat => new(0xFF9B76D6);

    public override Anatomy Anatomy { get; } = new()
    {
        Head = new(2, -164),
        Collar = new(8, -112),
        Chest = new(12, -84),
        RearShoulder = new(-38, -104),
        LeadShoulder = new(38, -104),
        Waist = 52,
        LegLength = 26,
        LegWidth = 9,
        ArmWidth = 24,
        HeadBounds = new(-66, -68, 68, 50),
        RearEye = new(-15, -4),
        LeadEye = new(33, -4),
        EyeRadius = new(18, 19),
        Mouth = new(10, 22),
        Chin = new(16, 46),
        Cheek = new(-34, 24),
    };

    /// <summary>
    /// Darker than the coat, so that a wing still shows when it lies across the body.
    /// </summary>
    internal override SKColor ArmColor => Coat.Darker(0.25f);

    internal override SKColor LegColor => Gold;

    internal override HandKind Hands => HandKind.Wing;

    internal override Shape Foot => "M-8-2C0-8 20-6 24 2Q26 9 18 9H-6Q-12 8-8-2Z";

    internal override Shape FoldedWing => "M-40-118C-66-102-72-64-60-36Q-52-40-49-48Q-44-44-40-42C-22-62-18-92-26-108";

    internal override void DrawBody(Pen pen, SKMatrix head)
    {
        Marked(pen, "M-44-136C-74-80-58-20 2-20C62-20 76-80 48-136Z", Coat, (Shape.Oval(14, -66, 36, 42), Paper));
        // Rows of two, three and two scallops, 18 units apart, lie within the Paper oval; in the
        // coat's own colour they would vanish outside it.
        pen.Line("M-4-84q6 8 12 0m8 0q6 8 12 0M-12-66q6 8 12 0m8 0q6 8 12 0m8 0q6 8 12 0M-2-48q6 8 12 0m8 0q6 8 12 0", Coat, 3);
    }

    internal override void DrawHead(Pen pen, Expression expression) => Marked(
        pen,
        "M-54-28Q-66-46-62-66Q-46-54-30-48Q2-56 34-48Q50-54 64-66Q68-46 58-28C78 16 56 50 2 50C-52 50-74 16-54-28Z",
        Coat,
        ("M10-22C-10-48-48-32-48 0C-48 30-14 40 10 34C34 40 62 28 62 0C62-32 28-48 10-22Z", Paper));

    /// <summary>
    /// The beak is placed by Anatomy.Mouth, so it moves when that point does.
    /// </summary>
    internal override void DrawMouth(Pen pen, Expression expression) => Beaks.DrawShort(pen, Anatomy.Mouth, expression, Gold);
}
