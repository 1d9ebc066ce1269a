/*
 * Draws the frog straight from Character rather than Mammal, so body, head and feet are outlines
 * of its own. Body and head both go through Marked, which keeps their markings inside the outline.
 */
using SkiaSharp;
using static Quipstrip.Artwork.Palette;

namespace Quipstrip.Artwork;

/// <summary>The unflappable lead: low, wide and heavy-lidded.</summary>
sealed class Frog : Character
{
    static readonly SKColor Belly = new(0xFFF4F7B4);

    public override SKColor Coat => new(0xFF6FCF4F);

    public override Anatomy Anatomy { get; } = new()
    {
        Head = new(4, -152),
        Collar = new(8, -104),
        Chest = new(10, -78),
        RearShoulder = new(-29, -94),
        LeadShoulder = new(34, -96),
        Waist = 46,
        LegLength = 34,
        LegWidth = 15,
        ArmWidth = 14,
        HeadBounds = new(-68, -70, 70, 46),
        RearEye = new(-22, -40),
        LeadEye = new(32, -40),
        EyeRadius = new(18, 18.5f),
        BrowGap = 15,
        Mouth = new(8, 8),
        MouthHalfWidth = 42,
        Chin = new(22, 44),
        Cheek = new(-48, 8),
        Crown = new(2, -60),
        HatScale = 0.92f,
    };

    internal override HandKind Hands => HandKind.Padded;

    internal override Shape Foot => "M-8-4C2-6 14-8 24-10A5 5 0 0 1 29-2L34-3A5 5 0 0 1 36 6L30 6Q30 10 24 9H-4C-12 9-13-2-8-4Z";

    /// <summary>
    /// The green oval comes after the belly and so dims its upper rim as well as the top of the
    /// body. The head matrix goes unused, as there is no neck to join up.
    /// </summary>
    internal override void DrawBody(Pen pen, SKMatrix head) => Marked(
        pen,
        "M-32-122C-46-100-54-80-53-62C-52-34-28-24 2-24C32-24 55-34 55-62C55-82 48-102 36-122Z",
        Coat,
        (Shape.Oval(14, -64, 32, 38), Belly),
        (Shape.Oval(4, -116, 50, 18), Forest.Faded(0.3f)));

    internal override void DrawHead(Pen pen, Expression expression)
    {
        var spots = Forest.Faded(0.4f);
        // The outline rises into a dome behind each eye. The rear dome peaks near y -66 and its
        // eye, centred at -40 with a radius of 18.5, reaches -58.5, so the eyes cannot move or
        // grow far without this path.
        Marked(
            pen,
            "M-47-30C-54-74 2-78 4-40C8-78 62-74 57-29C66-20 71-8 71 4C71 34 38 46 2 46C-36 46-68 34-68 4C-68-10-60-22-47-30Z",
            Coat,
            (Shape.Oval(-52, -10, 6, 4.5f), spots),
            (Shape.Circle(-42, -16, 3), spots),
            (Shape.Circle(-59, 1, 3), spots));
        pen.Dot(4, -12, 2.2f);
        pen.Dot(17, -12, 2.2f);
    }
}
