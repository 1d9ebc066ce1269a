/*
 * Holds the neckwear, facial hair and eyewear, along with the helpers DrawBow and DrawLenses that
 * several pieces share. Neckwear and facial hair have fixed paths, while eyewear reads the
 * wearer's Anatomy each time it is drawn, so it follows the spacing and size of the eyes. Those
 * eye positions are offsets from the middle of the head, which is the pen's origin for eyewear.
 */
using SkiaSharp;
using static Quipstrip.Artwork.Palette;

namespace Quipstrip.Artwork;

/// <summary>The dressing-up box. A script calls each piece by its name in lower case.</summary>
public static partial class Costumes
{
    public static readonly Costume BowTie = Neckwear(pen => DrawBow(pen, Purple));

    public static readonly Costume Tie = Neckwear(pen =>
    {
        pen.Draw("M-4 8L-11 44L2 56L14 43L6 8Z", Blue);
        pen.Draw("M-9-3H10L6 10H-5Z", Blue);
    });

    public static readonly Costume Scarf = Neckwear(pen =>
    {
        pen.Draw("M-26 0L-34 44L-12 47L-6 2Z", Red);
        // The wrap is drawn second so that it covers the top of the hanging end.
        pen.Draw("M-36-12Q-4 0 28-12Q34-2 28 6Q-4 18-36 6Q-42-2-36-12Z", Red);
        pen.Line("M-29 32L-14 34", Paper, 5);
    });

    public static readonly Costume Medal = Neckwear(pen =>
    {
        pen.Tube("M-18-4L2 26L18-4", Blue, 5);
        pen.Shaded(Shape.Circle(2, 34, 14), Gold);
    });

    public static readonly Costume Pearls = Neckwear(pen =>
    {
        pen.LineWidth *= 0.6f;
        // Five beads hang on a shallow curve: x runs -25, -14, -3, 8, 19 and y runs -1.6, 5.6, 8,
        // 5.6, -1.6, lowest in the middle.
        for (var bead = -2; bead <= 2; bead++)
            pen.Draw(Shape.Circle(bead * 11 - 3, 8 - bead * bead * 2.4f, 6.5f), Paper);
    });

    public static readonly Costume Stethoscope = Neckwear(pen =>
    {
        pen.Line("M-22-4C-24 30 18 30 18-4M-2 21Q-2 44 14 40", Slate, 5);
        pen.Draw(Shape.Circle(20, 38, 8), Silver);
    });

    public static readonly Costume Moustache = new(CostumePlace.Lip, (pen, _) =>
    {
        Shape half = "M0-12C-12-22-20-2-36-14C-36 4-12 6 0-5Z";
        pen.LineWidth *= 0.7f;
        pen.Draw(half, Brown.Darker(0.4f));
        pen.Draw(half.Mirrored(), Brown.Darker(0.4f));
    });

    public static readonly Costume Beard = new(CostumePlace.Lip, (pen, _) =>
    {
        pen.Shaded(
            "M-44-4Q-22 16-2 15Q20 16 40-4Q54 12 42 24Q48 42 30 48Q30 66 12 68Q6 84-6 90Q-8 78-16 68Q-34 66-34 48"
                + "Q-52 42-46 24Q-58 12-44-4Z",
            Silver.Lighter(0.5f));
        pen.Line("M-24 28q-2 10 4 16M-2 34q-3 14 2 24M20 28q2 10-4 16", Grey, 3);
    });

    public static readonly Costume Glasses = new(CostumePlace.Eyes, (pen, anatomy) => DrawLenses(pen, anatomy, Sky.Faded(0.25f)));

    public static readonly Costume Shades = new(CostumePlace.Eyes, (pen, anatomy) =>
    {
        DrawLenses(pen, anatomy, Ink);
        foreach (var eye in (SKPoint[])[anatomy.RearEye, anatomy.LeadEye])
            pen.Line(Shape.Svg("M-9 0L-1-9M-3 4L4-4").Moved(eye.X, eye.Y), White.Faded(0.7f), 3);
    });

    public static readonly Costume Monocle = new(CostumePlace.Eyes, (pen, anatomy) =>
    {
        using var eye = pen.At(anatomy.RearEye.X, anatomy.RearEye.Y);
        var radius = anatomy.EyeRadius.Height + 2;
        pen.LineWidth *= 0.45f;
        // The cord hangs from the left of the rim, and goes first so that the rim covers its end.
        pen.Line(Shape.Svg("M0 0Q-16 30-4 50").Moved(-radius, 4));
        pen.Tube(Shape.Circle(0, 0, radius), Gold, 3.5f);
    });

    public static readonly Costume Mask = new(CostumePlace.Eyes, (pen, anatomy) =>
    {
        var (rear, lead, radius) = (anatomy.RearEye, anatomy.LeadEye, anatomy.EyeRadius);
        // The margins are 14 behind the rear eye and 8 beyond the leading one. For the pig, the
        // band starts at (-36, -35), is 86 by 37 and so ends at (50, 2).
        var band = Shape.Box(rear.X - radius.Width - 14, rear.Y - radius.Height - 4, lead.X - rear.X + 2 * radius.Width + 22,
            2 * radius.Height + 7, 16);
        // The holes are slightly smaller than the eyes, so the mask's edge overlaps their rims.
        var holes = Shape.Oval(rear.X, rear.Y, radius.Width - 1, radius.Height - 2)
            + Shape.Oval(lead.X, lead.Y, radius.Width - 2, radius.Height - 3);
        pen.Fill(band - holes, Ink);
    });

    static Costume Neckwear(Action<Pen> draw) => new(CostumePlace.Collar, (pen, _) => draw(pen));

    static void DrawBow(Pen pen, SKColor color)
    {
        // The narrower line stays set on return, so draw the bow last, as its callers do.
        pen.LineWidth *= 0.85f;
        pen.Draw("M0 0C-10-10-20-16-25-12Q-29 0-25 12C-20 16-10 10 0 0C10-10 18-15 23-11Q27 0 23 11C18 15 10 10 0 0Z", color);
        pen.Draw(Shape.Box(-6, -7, 12, 14, 5), color.Darker());
    }

    static void DrawLenses(Pen pen, Anatomy anatomy, SKColor glass)
    {
        var (rear, lead) = (anatomy.RearEye, anatomy.LeadEye);
        var radius = anatomy.EyeRadius.Height + 3;
        // The lenses are joined into one shape, so tinted glass is not laid on twice where they
        // overlap.
        var lenses = Shape.Circle(rear.X, rear.Y, radius) + Shape.Circle(lead.X + 2, lead.Y, radius - 1);
        pen.Line(Shape.Svg("M0 0L-18-4").Moved(rear.X - radius, rear.Y));
        // A bridge is drawn only where there is a gap to span. The pig's eyes are 38 apart with a
        // radius of 18, and 38 exceeds 36; the gosling's are 32 apart with 18.5, so its lenses
        // meet without one.
        if (lead.X - rear.X > 2 * radius)
            pen.Line(Shape.Polygon([new(rear.X + radius, rear.Y), new(lead.X - radius + 2, lead.Y)]));

        pen.Draw(lenses, glass);
    }
}
