/*
 * Holds the headgear of the dressing-up box, each piece a Costume built once when the class is
 * initialised. Hat and Band wrap a painter that needs only a pen, fix the place where the piece
 * goes and record its height; the painter itself runs later, when the costume is drawn. Paths are
 * drawn about the place of wear, with negative y upward, and later calls paint over earlier ones.
 * Height is typed by hand beside each path, so a taller drawing needs a larger number.
 */
using SkiaSharp;
using static Quipstrip.Artwork.Palette;

namespace Quipstrip.Artwork;

public static partial class Costumes
{
    /// <summary>
    /// The height follows from the path: the lid's curve starts at y -56, has its control point at
    /// -66 and so peaks at -61, just under 62.
    /// </summary>
    public static readonly Costume TopHat = Hat(62, pen =>
    {
        pen.Shaded("M-28-2L-33-56Q0-66 33-56L28-2Z", Slate);
        pen.Draw("M-28-4L-30-20Q0-15 30-20L28-4Z", Red);
        pen.Draw("M-48-8Q0 2 48-8Q50 6 0 8Q-50 6-48-8Z", Slate);
    });

    public static readonly Costume Crown = Hat(46, pen =>
    {
        pen.Shaded("M-32 2L-40-38L-18-20L0-46L18-20L40-38L32 2Q0 10-32 2Z", Gold);
        pen.Dot(0, -9, 6, Red);
        pen.Dot(-20, -7, 4, Blue);
        pen.Dot(20, -7, 4, Blue);
    });

    public static readonly Costume PartyHat = Hat(68, pen =>
    {
        pen.Draw("M-26 2L0-56L26 2Q0 12-26 2Z", Pink);
        pen.Line("M-15-14L16-6M-7-32L9-26", Yellow, 6);
        pen.Draw(Shape.Circle(0, -58, 8), Yellow);
    });

    public static readonly Costume ChefHat = Hat(62, pen =>
    {
        pen.Shaded("M-28-14C-58-22-46-58-22-50C-14-68 16-68 22-50C48-58 58-22 28-14Z", White);
        pen.Draw("M-29-16H29V4Q0 9-29 4Z", White);
    });

    public static readonly Costume PoliceCap = Hat(40, pen =>
    {
        pen.Shaded("M-36 0L-48-24Q0-52 50-26L38 0Z", Navy);
        // The peak reaches further on the positive x side, which is the way the characters face.
        pen.Draw("M-36-4H38Q56 2 58 9Q10 12-36 4Z", Slate);
        pen.Fill(Shape.Star(8, -21, 12, 6), Gold);
    });

    public static readonly Costume Cap = Hat(34, pen =>
    {
        pen.Shaded("M-40 6C-42-42 40-42 40 4Z", Red);
        pen.Draw("M6 3Q44-10 72 6Q40 12 6 5Z", White);
    });

    public static readonly Costume Fedora = Hat(42, pen =>
    {
        pen.Shaded("M-34 0L-28-36Q-14-44 0-34Q14-44 28-36L34 0Z", Tan);
        pen.Draw("M-34 0L-32-13H32L34 0Z", Brown);
        pen.Draw("M-58 0Q0-8 60-4Q52 10 0 8Q-46 10-58 0Z", Tan);
    });

    public static readonly Costume Stetson = Hat(46, pen =>
    {
        pen.Shaded("M-30 0C-30-50-14-48 0-38C14-48 30-50 30 0Z", Brown);
        pen.Draw("M-66-20Q-46 0 0-6Q46 0 66-20Q66 10 0 9Q-66 10-66-20Z", Brown.Lighter(0.2f));
    });

    public static readonly Costume PirateHat = Hat(48, pen =>
    {
        pen.Shaded("M-62 0Q-42-10-34-32Q0-62 34-32Q42-10 62 0Q0 14-62 0Z", Slate);
        pen.Line("M-13-4L13-14M-13-14L13-4", White, 4);
        pen.Dot(0, -26, 9, White);
        pen.Dot(-3, -26, 2.2f);
        pen.Dot(4, -26, 2.2f);
    });

    public static readonly Costume WizardHat = Hat(72, pen =>
    {
        pen.Shaded("M-32 0Q-18-30-14-52Q-24-56-38-52Q-16-82 8-64Q20-36 32 0Z", Purple);
        pen.Draw("M-56 2Q0-14 56 2Q0 16-56 2Z", Purple);
        pen.Fill(Shape.Star(2, -28, 11, 5), Yellow);
    });

    public static readonly Costume Helmet = Hat(38, pen =>
    {
        pen.Shaded("M-42 2C-44-48 44-48 42 2Z", Gold);
        pen.Draw(Shape.Box(-7, -39, 16, 30, 5), Gold);
        pen.Draw(Shape.Box(-48, -2, 104, 10, 5), Gold);
    });

    public static readonly Costume Horns = Hat(54, pen =>
    {
        Shape horn = "M-30-6C-62-8-66-34-56-54Q-50-28-26-26Z";
        // The horns go on first so that the dome hides their roots, and Mirrored makes the second
        // from the first.
        pen.Draw(horn, Paper);
        pen.Draw(horn.Mirrored(), Paper);
        pen.Shaded("M-38 2C-40-46 40-46 38 2Z", Silver);
        pen.Draw(Shape.Box(-41, -5, 82, 12, 5), Brown);
    });

    public static readonly Costume Nightcap = Hat(42, pen =>
    {
        pen.Shaded("M36 0C30-50-44-58-62 8L-50 12Q-44-4-36-6Z", Blue);
        pen.Draw(Shape.Box(-40, -6, 80, 14, 7), White);
        // The bobble covers the cap's drooping tip, which ends between (-62, 8) and (-50, 12).
        pen.Draw(Shape.Circle(-57, 16, 10), White);
    });

    public static readonly Costume Bonnet = Hat(40, pen =>
    {
        pen.Shaded("M-32 0C-34-44 34-44 32 0Z", Pink);
        pen.Draw("M-60 4Q0-18 60 0Q0 16-60 4Z", Pink.Lighter());
        pen.Draw(Shape.Blossom(-20, -17, 17), White);
        pen.Dot(-20, -17, 5, Gold);
    });

    public static readonly Costume Wig = Hat(28, pen =>
    {
        pen.Shaded("M-46 14C-52-38 46-36 42 2Q10-6-22 8Z", White);
        // Rolled curls, each showing the spiral of its end, so that the stack does not read as fingers.
        foreach (var y in (float[])[56, 36, 16])
        {
            // Lower curls sit further out: y 56 gives x of about -59, and y 16 gives about -52.6.
            // Centres are 20 apart and each curl is 24 tall, so the lowest is drawn first and the
            // next one overlaps it.
            var x = -50 - y * 0.16f;
            pen.Draw(Shape.Oval(x, y, 16, 12), White);
            // The invariant culture keeps a decimal point in the path; a decimal comma from the
            // user's culture would be read as a separator and split the number.
            pen.Line(Shape.Svg(FormattableString.Invariant($"M{x + 7} {y + 1}A7 6 0 1 0 {x} {y + 6}")), width: 3);
        }
    });

    public static readonly Costume Mortarboard = Hat(36, pen =>
    {
        pen.Draw("M-28-16V2Q0 12 28 2V-16Z", Slate);
        // The board goes on after the cap, to cover its upper edge.
        pen.Draw("M-56-20L0-36L56-20L0-6Z", Slate);
        pen.Line("M0-21L-42-14V10", Gold, 4);
    });

    public static readonly Costume HeadMirror = Hat(26, pen =>
    {
        pen.Tube("M-40 8Q0-6 38 4", Slate, 3);
        pen.Shaded(Shape.Circle(8, -8, 17), Silver.Lighter());
        pen.Dot(8, -8, 4);
    });

    public static readonly Costume NurseCap = Hat(32, pen =>
    {
        pen.Shaded("M-30 4L-38-24Q0-38 38-24L30 4Q0-2-30 4Z", White);
        pen.Fill(Shape.Heart(0, -15, 10), Red);
    });

    /// <summary>
    /// Band puts this at the brow, so a hat can be worn over it.
    /// </summary>
    public static readonly Costume Bandage = Band(18, pen =>
    {
        pen.Draw("M-40 10C-40-26 38-26 40 6Q0-2-40 10Z", White);
        pen.Line("M-26-8L12 0M-4-16L30-2", Grey, 2.5f);
    });

    /// <summary>
    /// The ring's lowest point is at y -18, which leaves a gap above the crown.
    /// </summary>
    public static readonly Costume Halo = Hat(38, pen => pen.Tube(Shape.Oval(0, -26, 30, 8), Yellow, 5));

    public static readonly Costume Pail = Hat(50, pen =>
    {
        pen.Shaded("M-38 6L-28-46H28L38 6Z", Silver);
        pen.Draw(Shape.Box(-42, 0, 84, 9, 4), Silver);
    });

    public static readonly Costume Bow = Hat(24, pen =>
    {
        // DrawBow centres its knot on the origin, so the pen is moved aside first, and is released
        // when the painter ends.
        using var aside = pen.At(-16, -6, 1.1f, -14);
        DrawBow(pen, Pink);
    });

    static Costume Hat(float height, Action<Pen> draw) => new(CostumePlace.Crown, (pen, _) => draw(pen), height);

    static Costume Band(float height, Action<Pen> draw) => new(CostumePlace.Brow, (pen, _) => draw(pen), height);
}
