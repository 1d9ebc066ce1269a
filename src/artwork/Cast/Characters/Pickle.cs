/*
 * Draws a character whose head and body are a single shape, so DrawBody paints the whole outline
 * and DrawHead paints nothing. Anatomy.Head still matters, because the eyes, mouth and crown are
 * offsets from it: the rear eye lands at (-3, -188), inside the body path. NeckPlay is 0, since
 * there is no separate head to move.
 */
using SkiaSharp;
using static Quipstrip.Artwork.Palette;

namespace Quipstrip.Artwork;

/// <summary>A gherkin with a social life.</summary>
sealed class Pickle : Character
{
    public override SKColor Coat => new(0xFF7FAE3A);

    public override Anatomy Anatomy { get; } = new()
    {
        Head = new(6, -176),
        Collar = new(14, -116),
        Chest = new(12, -88),
        RearShoulder = new(-30, -112),
        LeadShoulder = new(40, -112),
        Waist = 42,
        LegLength = 38,
        LegWidth = 9,
        ArmWidth = 10,
        NeckPlay = 0,
        HeadBounds = new(-48, -74, 50, 50),
        RearEye = new(-9, -12),
        LeadEye = new(22, -12),
        Mouth = new(9, 22),
        Cheek = new(-26, 14),
        Crown = new(-6, -54),
        HatScale = 0.8f,
    };

    internal override SKColor HandColor => White;

    internal override SKColor FootColor => Red;

    internal override Shape Foot => "M-9-4C-6-10 6-8 16-6C30-4 30 9 18 9H-6C-11 9-11 2-9-4Z";

    internal override void DrawBody(Pen pen, SKMatrix head)
    {
        // The stalk goes first so that the body, which rises to about y -240, covers its lower end
        // at -236.
        pen.Tube("M-4-236Q-6-246-14-250", Forest, 6);
        Marked(
            pen,
            "M-2-240C30-242 48-214 53-176Q60-168 55-158C58-136 56-116 54-104Q59-94 51-86C44-48 26-28-4-28C-36-28-50-52-44-82"
                + "Q-49-92-41-100C-36-124-38-144-40-160Q-47-168-42-178C-46-214-32-238-2-240Z",
            Coat,
            ("M-22-216Q-16-228-4-229Q-14-222-17-208Z", Lime.Lighter()));
        pen.Line(
            "M-20-78q5-6 10 0M16-62q5-6 10 0M22-100q5-6 10 0M-8-48q5-6 10 0M-10-112q5-6 10 0M16-216q5-6 10 0",
            Forest.Darker(),
            3.5f);
    }

    // A pickle's head is wherever its face happens to be.
    internal override void DrawHead(Pen pen, Expression expression)
    {
    }
}
