/*
 * Draws the raccoon on Mammal's torso and default anatomy, adding a banded tail, ears and a masked
 * face.
 */
using SkiaSharp;
using static Quipstrip.Artwork.Palette;

namespace Quipstrip.Artwork;

/// <summary>Born masked, and has never seen a reason to waste it.</summary>
sealed class Raccoon : Mammal
{
    public override SKColor Coat => new(0xFFA6ABC4);

    internal override SKColor LidColor => Coat;

    /// <summary>
    /// White, so that the brows show against the slate mask.
    /// </summary>
    internal override SKColor BrowColor => White;

    internal override SKColor HandColor => Slate;

    internal override SKColor FootColor => Slate;

    protected override void DrawTail(Pen pen) => Marked(
        pen,
        "M-44-38C-88-30-108-76-92-124C-66-114-60-84-44-72Z",
        Coat,
        ("M-110-96L-66-116L-80-140H-110ZM-110-66L-56-92L-50-78L-100-50ZM-84-30L-48-66L-40-58L-68-26Z", Slate));

    internal override void DrawHead(Pen pen, Expression expression)
    {
        DrawEar(
            pen,
            "M-54-20C-64-44-60-64-50-70C-36-68-24-58-18-44Z",
            "M-48-32C-53-44-52-54-48-59C-40-56-35-51-31-44Z",
            Coat,
            Slate);
        DrawEar(pen, "M56-20C64-44 62-64 52-70C38-68 28-58 22-44Z", "M50-32C54-44 54-54 50-59C43-56 38-51 35-44Z", Coat, Slate);
        // White goes on before the slate mask, which it would otherwise cover. The white patch
        // runs out to x 82 and y 60, past a head that ends near 76 and 54, so it relies on Marked
        // to hold it to the outline.
        Marked(
            pen,
            "M2-51C34-51 54-32 60-8Q66 6 76 14L66 18L70 26C52 46 28 54 2 54C-24 54-50 46-68 26"
                + "L-63 18L-74 14Q-62 4-58-8C-52-32-30-51 2-51Z",
            Coat,
            ("M-80 14C-50-40-20-52 11-30C40-52 66-36 82 14V60H-80Z", White),
            ("M-62 8C-44-30-16-42 11-22C36-42 58-28 70 8C50 18 28 12 13 2C-8 14-38 20-62 8Z", Slate));
        DrawNose(pen, 16, 15, 0.85f, Ink);
    }
}
