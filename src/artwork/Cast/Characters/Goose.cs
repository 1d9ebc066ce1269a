/*
 * Draws the goose, whose head, neck and body are one outline. DrawBody therefore does the head's
 * work too, DrawHead is left empty, and the bill is left to DrawMouth. The head matrix ties the
 * parts together: through it the neck stretches to wherever the head has been put.
 */
using SkiaSharp;
using static Quipstrip.Artwork.Palette;

namespace Quipstrip.Artwork;

/// <summary>The pompous lead: all chest, neck and bow tie.</summary>
sealed class Goose : Character
{
    const string Skull = "M-41 4C-44-28-22-47 4-47C30-47 45-27 45 0C45 26 26 40 0 40C-24 40-39 28-41 4Z";
    const string Quiff = "M-24-34C-36-38-42-46-42-54C-32-54-24-50-18-46C-22-54-22-60-19-66C-8-62-2-54 2-42Z";

    public override SKColor Coat => White;

    public override Anatomy Anatomy { get; } = new()
    {
        Head = new(14, -240),
        Collar = new(25, -152),
        Chest = new(30, -104),
        RearShoulder = new(-14, -114),
        LeadShoulder = new(36, -118),
        Waist = 48,
        Back = 70,
        LegLength = 40,
        LegWidth = 9,
        ArmWidth = 25,
        NeckPlay = 1,
        HeadBounds = new(-44, -60, 84, 42),
        RearEye = new(-1, -13),
        LeadEye = new(27, -15),
        EyeRadius = new(14, 17.5f),
        Mouth = new(44, 22),
        Chin = new(30, 38),
        Cheek = new(-20, 14),
        Crown = new(-2, -42),
        HatScale = 0.85f,
    };

    internal override SKColor LidColor => new(0xFFCFC4EC);

    internal override SKColor LegColor => Orange;

    internal override HandKind Hands => HandKind.Wing;

    internal override Shape Foot => "M-6-3C6-4 22-8 36-4Q31 0 40 3Q33 5 35 9H-4C-11 9-11-2-6-3Z";

    internal override Shape FoldedWing =>
        "M14-112C20-84 2-62-26-64C-38-64-46-68-50-74Q-44-75-40-78C-52-80-58-85-61-92Q-54-91-48-93"
        + "C-58-98-62-104-63-112C-44-106-28-110-16-118";

    internal override Costume Trademark => Costumes.BowTie;

    internal override void DrawBody(Pen pen, SKMatrix head)
    {
        // Both points are given in the head's units and lie inside the skull, so once mapped to
        // the body's units the ends of the neck stay hidden within the head at any tilt.
        var (nape, throat) = (head.MapPoint(-25, 20), head.MapPoint(14, 24));
        var body = Shape.Build(path =>
        {
            path.MoveTo(nape);
            path.CubicTo(nape.X + 8, nape.Y + 30, 12, -164, -8, -143);
            path.CubicTo(-24, -127, -50, -128, -66, -150);
            path.QuadTo(-73, -142, -69, -130);
            path.QuadTo(-77, -131, -83, -136);
            path.CubicTo(-88, -72, -56, -32, -2, -32);
            path.CubicTo(44, -32, 68, -64, 65, -100);
            path.CubicTo(63, -128, 46, -138, 41, -160);
            path.QuadTo(throat.X + 2, throat.Y + 30, throat.X, throat.Y);
            path.Close();
        });
        // Skull and quiff are brought into the body's units before they join it; as one shape,
        // they leave no line across the neck.
        var whole = body + (Shape.Svg(Skull) + Quiff).Transformed(head);
        // The shade fills the whole shape, then the coat fills a copy shifted 6 left and 10 up,
        // clipped to the original. What stays uncovered is a shaded rim along the right and lower
        // edges. The outline comes last, over both fills.
        pen.Fill(whole, LidColor.Lighter(0.3f));
        using (pen.Clip(whole))
            pen.Fill(whole.Moved(-6, -10), Coat);

        pen.Line(whole);
    }

    // Head and neck share one outline, so the body has drawn it already.
    internal override void DrawHead(Pen pen, Expression expression)
    {
    }

    internal override void DrawMouth(Pen pen, Expression expression) => Beaks.DrawBill(pen, expression);
}
