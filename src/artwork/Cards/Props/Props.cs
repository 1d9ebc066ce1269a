/*
 * Holds stage props such as the cannon, the rocket and the car, with a few small drawings to share
 * between them. Each prop is a field with a size and a lambda that paints it from back to front,
 * mostly upwards from y = 0. Flame and LostBowTie take just a Pen, so they can be handed to
 * pen.Place with a position and a scale. CardParser builds its table of prop words from this
 * class.
 */
using static Quipstrip.Artwork.Palette;
using static Quipstrip.Artwork.Shape;

namespace Quipstrip.Artwork;

/// <summary>The prop cupboard. A script calls each prop by its name in lower case.</summary>
public static partial class Props
{
    public static readonly Prop Button = new(96, 130, pen =>
    {
        pen.Shaded(Box(-30, -96, 60, 96, 3), Silver);
        pen.Shaded("M-30-104C-30-138 30-138 30-104Z", Red);
        pen.Draw(Box(-46, -106, 92, 18, 5), Gold);
    });

    public static readonly Prop Lever = new(100, 150, pen =>
    {
        pen.Tube("M0-24L-28-122", Silver, 7);
        pen.Shaded(Circle(-30, -130, 19), Red);
        pen.Shaded("M-46 0C-46-56 46-56 46 0Z", Slate);
    });

    public static readonly Prop Anvil = new(150, 90, pen =>
    {
        pen.Shaded("M-74-88H40V-82H76Q64-54 28-50Q18-26 46-16V0H-56V-16Q-26-28-38-52Q-70-58-74-88Z", Slate);
        pen.Gleam("M-58-77H10");
    });

    public static readonly Prop Cannon = new(200, 140, pen =>
    {
        // Barrel and muzzle ring are drawn level round the origin, then given the same turn and
        // the same move. Both must stay equal, and in this order, or the ring leaves the barrel's
        // end.
        pen.Shaded(Svg("M-60-38H84V38H-60C-112 38-112-38-60-38Z").Rotated(-20).Moved(0, -76), Slate);
        pen.Draw(Box(76, -44, 20, 88, 8).Rotated(-20).Moved(0, -76), Grey);
        pen.Draw(Circle(-14, -36, 36), Brown);
        pen.Line("M-14-70V-2M-48-36H20M-38-60L10-12M10-60L-38-12", width: 4);
    })
    { Seat = 108 };

    public static readonly Prop Rocket = new(130, 290, pen =>
    {
        pen.Draw("M-36-96Q-68-60-64 0L-28-34ZM36-96Q68-60 64 0L28-34Z", Red);
        // Used twice: whole in white, then cut by a box that ends at -232, so that the red nose
        // follows the hull's curve.
        Shape hull = "M0-290C60-230 54-100 30-28H-30C-54-100-60-230 0-290Z";
        pen.Shaded(hull, White);
        pen.Draw(hull & Box(-60, -300, 120, 68), Red);
        pen.Draw(Circle(0, -174, 23), Sky);
    });

    public static readonly Prop Saucer = new(220, 104, pen =>
    {
        // The beam runs down to 330, far outside the 220 by 104 given as the size, and comes first
        // so that the saucer covers its narrow end.
        pen.Fill("M-40-14L-110 330H110L40-14Z", Yellow.Faded(0.4f));
        pen.Draw("M-46-56C-46-120 46-120 46-56Z", Sky);
        pen.Shaded(Oval(0, -40, 108, 29), Silver);
        pen.Fill(Circle(-62, -42, 7) + Circle(0, -34, 8) + Circle(62, -42, 7), Red);
    })
    { Grounded = false };

    public static readonly Prop Meteor = new(130, 130, pen =>
    {
        pen.Place(Flame, 0, -24, 1.25f);
        pen.Shaded(Circle(0, -46, 46), Brown);
        pen.Fill(Circle(-16, -58, 10) + Circle(18, -38, 8) + Circle(-10, -24, 5), Brown.Darker(0.45f));
    });

    public static readonly Prop Raincloud = new(170, 90, pen =>
    {
        pen.Line("M-50-8l-6 20M-18-2l-6 24M16-8l-6 20M48-2l-6 24", Blue, 6);
        pen.Shaded("M-54-18C-94-18-92-64-54-62C-48-96-4-98 8-76C32-96 62-80 58-60C94-60 92-18 58-18Z", Grey);
    })
    { Grounded = false };

    public static readonly Prop Fire = new(130, 170, pen =>
    {
        pen.Place(Flame, 0, -8, 1.5f);
        pen.Tube("M-50-6L50-16M-50-16L50-6", Brown, 12);
    });

    public static readonly Prop Hole = new(190, 24, pen =>
    {
        pen.Draw("M-94-2Q-80-26-56-16Q-30-28 0-16Q30-28 56-16Q82-26 94-2Q60 20 0 20Q-60 20-94-2Z", Brown);
        pen.Line("M-56 0h8M-8 6h10M44-2h8", width: 3.5f);
    })
    { Seat = -76, Grounded = false };

    public static readonly Prop Crater = new(190, 230, pen =>
    {
        pen.Draw(Oval(0, -6, 92, 22), Slate);
        pen.Fill(Oval(0, -2, 70, 13), Ink);
        pen.Line("M-84-24L-98-38M-60-30L-66-46M66-28L76-44M88-18L102-26", Brown);
        // Each puff is shaped round the origin and moved last, so that widening it by 1.2 does not
        // shift its place.
        foreach (var (x, y, size) in new[] { (-4, -40, 22), (18, -92, 32), (-10, -172, 52) })
            pen.Shaded(Star(0, 0, size * 0.8f, size * 0.5f, 7).Grown(size * 0.3f).Scaled(1.2f, 1).Moved(x, y), Silver);
    })
    { Grounded = false };

    /// <summary>
    /// LabelArea gives left, top, right and bottom on the stone. It is also what lets a script
    /// write on the grave: CardParser refuses 'marked' unless one of the role's props has such an
    /// area.
    /// </summary>
    public static readonly Prop Grave = new(160, 190, pen =>
    {
        pen.Shaded("M-72-6V-124C-72-212 72-212 72-124V-6Z", Silver, 9);
        pen.Draw("M-82 2Q0-34 82 2Z", Green);
        pen.Place(LostBowTie, 0, -166, 0.8f);
        Bloom(pen, 66, -16, Pink);
    })
    { LabelArea = new(-64, -148, 60, -30) };

    public static readonly Prop Scuffle = new(300, 250, pen =>
    {
        pen.Tube("M-80-170L-122-214M90-60L132-30", Orange, 9);
        pen.Tube("M70-170L116-216M-90-70L-130-44", Green, 13);
        pen.Draw(Circle(120, -220, 15) + Circle(-134, -42, 15), Green);
        pen.Draw(Oval(-124, -220, 22, 10) + Oval(134, -28, 10, 20), Orange);
        // Covers the inner ends of the limbs, so they seem to stick out of the cloud; whatever
        // should show on it must be drawn later.
        pen.Shaded(BalloonShapes.Cloud(new(-124, -208, 124, -14)), Paper, 14);
        pen.Line("M-70-120C-70-170-10-160-20-124M10-70C50-50 80-90 56-116M-56-66Q-36-50-18-62", Grey);
        pen.Draw(Star(30, -150, 22, 10) + Star(-6, -100, 14, 6) + Star(-30, -232, 18, 8), Gold);
    });

    public static readonly Prop Blast = new(340, 330, pen =>
    {
        pen.Draw(Star(0, -160, 176, 112, 11), Red);
        pen.Fill(Star(0, -160, 126, 76, 9), Orange);
        pen.Fill(Star(0, -160, 76, 42, 7), Yellow);
        foreach (var degrees in (float[])[-62, 24, 112, 214])
        {
            // Disposed at the end of each turn of the loop, so every angle is measured from
            // upright instead of adding to the one before.
            using var flung = pen.At(0, -160, degrees: degrees);
            pen.Draw("M0-108C-22-126-12-160 8-172C18-150 20-124 0-108ZM-2-98L4-144", White);
        }

        pen.Place(LostBowTie, 4, -162, 1.6f, -24);
    })
    { Grounded = false };

    public static readonly Prop Skateboard = new(170, 34, pen =>
    {
        foreach (var x in (float[])[-48, 48])
            Wheel(pen, x, 11);

        pen.Tube("M-82-38Q-74-28-60-28H60Q74-28 82-38", Purple, 7);
    });

    public static readonly Prop Car = new(250, 130, pen =>
    {
        pen.Draw("M56-96L44-148H56L84-96Z", Sky.Lighter());
        pen.Shaded("M-118-30C-126-84-100-104-64-100Q-20-80 40-98C100-104 126-80 122-30Z", Red);
        pen.Draw(Oval(110, -68, 9, 12), Yellow);
        foreach (var x in (float[])[-66, 68])
            Wheel(pen, x, 28);
    })
    { Seat = 26 };

    public static readonly Prop Tent = new(200, 160, pen =>
    {
        pen.Shaded("M-100 0L0-158L100 0Z", Orange);
        pen.Draw("M-34 0L0-104L34 0Z", Slate);
    });

    public static readonly Prop Bush = new(200, 130, pen =>
    {
        pen.Shaded(
            "M-80 2C-116-20-104-72-72-74C-76-116-30-130-12-108C14-140 64-124 64-90C108-94 116-22 80 2Z",
            Forest.Lighter(0.2f));
        pen.Fill(Circle(-48, -56, 7) + Circle(14, -78, 7) + Circle(52, -40, 7) + Circle(-8, -30, 7), Red);
    });

    /// <summary>
    /// Rises from its foot at (0, 0) to a tip at (6, -108), so the caller's point is where it
    /// burns. Candle, meteor and fire share it, and their scales count on this height.
    /// </summary>
    internal static void Flame(Pen pen)
    {
        pen.Draw("M0 0C-44 0-50-44-30-72Q-28-56-18-54C-20-80-8-96 6-108C6-84 24-78 26-60Q34-64 34-76C54-40 42 0 0 0Z", Orange);
        pen.Fill("M0-6C-26-6-24-34-2-60C4-40 20-40 20-24Q18-6 0-6Z", Yellow);
    }

    /// <summary>
    /// A costume is drawn to fit an anatomy, so this borrows the goose's although no goose is
    /// there.
    /// </summary>
    static void LostBowTie(Pen pen) => Costumes.BowTie.Draw(pen, Characters.Goose.Anatomy);

    static void Steam(Pen pen, float x, float y) =>
        pen.Line(Svg("M-8 0q-7-6 0-12t0-12M8 0q-7-6 0-12t0-12").Moved(x, y), White, 4);
}
