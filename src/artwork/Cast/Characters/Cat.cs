/*
 * Draws the cat as a Mammal with a tail, head and markings of its own, and paper-coloured hands,
 * feet and belly.
 */
using SkiaSharp;
using static Quipstrip.Artwork.Palette;

namespace Quipstrip.Artwork;

/// <summary>Unimpressed, and probably responsible.</summary>
sealed class Cat : Mammal
{
    public override SKColor Coat => new(0xFFFFA340);

    public override Anatomy Anatomy { get; } = new()
    {
        HeadBounds = new(-70, -78, 72, 54),
        RearEye = new(-11, -9),
        LeadEye = new(31, -9),
        EyeRadius = new(15.5f, 16),
        Mouth = new(13, 28),
        MouthHalfWidth = 16,
    };

    protected override SKColor Belly => Paper;

    internal override SKColor HandColor => Paper;

    internal override SKColor FootColor => Paper;

    protected override void DrawTail(Pen pen) => pen.Tube("M-46-50C-84-46-88-78-78-100C-72-116-78-128-88-130", Coat, 14);

    internal override void DrawHead(Pen pen, Expression expression)
    {
        // The ears belong to the head's outline, so one line runs round it all. Marked clips the
        // markings to that outline, which lets the stripes start at y -52, above the forehead's
        // -49.5, without spilling.
        Marked(
            pen,
            "M-54-18C-60-40-58-62-52-76C-38-72-26-60-18-47Q2-52 22-47C30-60 42-72 54-76"
                + "C60-60 61-40 56-18Q62-4 72 6L64 11L70 22L60 24"
                + "C50 46 26 53 2 53C-24 53-48 46-58 24L-69 21L-62 11L-71 5Q-60-4-54-18Z",
            Coat,
            (Shape.Oval(13, 34, 32, 24), Belly),
            ("M-48-34Q-51-50-47-63Q-37-57-31-45ZM50-34Q53-50 49-63Q41-57 35-45Z", Pink),
            ("M-10-52L-4-32L1-52ZM5-52L10-28L15-52Z", Brown));
        DrawNose(pen, 13, 15, 0.65f, Pink);
        // Whiskers come after Marked because they cross the outline, reaching x 76 where the head
        // ends at 72.
        pen.Line("M-30 20L-52 17M-29 28L-48 32M50 18L76 14M49 26L74 31", width: pen.LineWidth * 0.5f);
    }
}
