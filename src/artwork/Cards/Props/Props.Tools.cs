/*
 * Adds tools, toys and household things to Props, each a static field with a size and a lambda
 * that paints it with a Pen. The drawings share one layout: y grows downwards and the prop rests
 * near y = 0, so its parts have mostly negative y. The two leading numbers match the drawing's
 * extent with a little over for the outline: the brick is a box of 82 by 42 in 84 by 44. Later
 * shapes cover earlier ones, so the order of the calls hides the joints. Grip, where set, is a
 * point in the same coordinates.
 */
using static Quipstrip.Artwork.Palette;
using static Quipstrip.Artwork.Shape;

namespace Quipstrip.Artwork;

public static partial class Props
{
    public static readonly Prop Umbrella = new(150, 190, pen =>
    {
        // At moves the origin to the same point as Grip, so a new angle turns the umbrella about
        // the hand; the two must change together. The tilt lasts until the lambda ends and
        // disposes it.
        using var tilt = pen.At(-40, -20, degrees: 16);
        pen.Tube("M0-160V10C0 24-18 24-18 10", Brown, 4);
        pen.Shaded("M-70-108C-66-182 66-182 70-108Q52-122 35-108Q18-122 0-108Q-18-122-35-108Q-52-122-70-108Z", Teal);
    })
    { Grip = new(-40, -20) };

    public static readonly Prop Sword = new(60, 170, pen =>
    {
        using var tilt = pen.At(-12, -16, degrees: 12);
        pen.Shaded("M-10-20V-136L0-156L10-136V-20Z", Silver);
        pen.Tube("M0 16V-18", Brown, 8);
        pen.Tube("M-20-20H20", Gold, 7);
    })
    { Grip = new(-12, -16) };

    public static readonly Prop Mallet = new(104, 160, pen =>
    {
        using var tilt = pen.At(-22, -18, degrees: 14);
        pen.Tube("M0 14V-90", Tan, 9);
        pen.Shaded(Box(-46, -138, 92, 56, 12), Red);
        pen.Line("M-30-136V-84M30-136V-84");
    })
    { Grip = new(-22, -18) };

    public static readonly Prop Gavel = new(66, 96, pen =>
    {
        using var tilt = pen.At(-10, -14, degrees: 14);
        pen.Tube("M0 10V-54", Brown, 6);
        pen.Shaded(Box(-27, -78, 54, 30, 7), Brown);
        pen.Line("M-14-75V-51M14-75V-51", Gold, 5);
    })
    { Grip = new(-10, -14) };

    public static readonly Prop Wand = new(64, 116, pen =>
    {
        // The stick slants by itself, and Grip is a point on it: y = -14 is 12/78 of the way up,
        // where x = -18 + 24 * 12/78, about -14.
        pen.Tube("M-18-2L6-80", Slate, 5);
        pen.Draw(Star(8, -90, 25, 12), Yellow);
    })
    { Grip = new(-14, -14) };

    public static readonly Prop Magnifier = new(76, 112, pen =>
    {
        pen.Tube("M-19-4L-4-46", Brown, 8);
        pen.Fill(Circle(6, -76, 30), Sky.Lighter().Faded(0.8f));
        pen.Tube(Circle(6, -76, 30), Gold, 4);
        pen.Gleam("M-10-80Q-8-92 4-94");
    })
    { Grip = new(-16, -12) };

    public static readonly Prop Spade = new(56, 170, pen =>
    {
        pen.Tube("M0-50V-144M0-144L-13-164H13Z", Brown, 6);
        pen.Shaded("M-25-60H25V-26Q22-6 0 0Q-22-6-25-26Z", Silver);
    })
    { Grip = new(-2, -92) };

    public static readonly Prop Broom = new(64, 190, pen =>
    {
        pen.Tube("M0-50V-186", Brown, 7);
        pen.Shaded("M-14-58H14Q30-30 32 0H-32Q-30-30-14-58Z", Gold);
        pen.Line("M-14-2L-10-24M2-2V-28M17-2L13-20M-18-46H18", width: 3.5f);
    })
    { Grip = new(-2, -92) };

    public static readonly Prop Plunger = new(60, 130, pen =>
    {
        pen.Tube("M0-4V-96", Tan, 7);
        // The cup opens upwards at -128, and its rounded end dips to about -93.5, just enough to
        // cover the handle's tip at -96.
        pen.Shaded("M-29-128C-30-82 30-82 29-128Z", Red);
    })
    { Grip = new(0, -20) };

    /// <summary>
    /// Worked out from left to right, so the notch is cut from head and handle already joined. It
    /// starts at -120, above the head's top at -115, to leave the jaw open, and stops at -86, short
    /// of the handle.
    /// </summary>
    public static readonly Prop Wrench = new(52, 116, pen =>
        pen.Shaded(Circle(0, -90, 25) + Box(-8, -76, 16, 76, 8) - Box(-9, -120, 18, 34, 4), Silver))
    { Grip = new(0, -18) };

    public static readonly Prop Saw = new(150, 64, pen =>
    {
        // The teeth are relative steps, mostly 10 left and 9 down, then 6 left and 8 up. Such a
        // pair ends 16 left and 1 lower, so the row follows the blade as it widens towards the
        // handle.
        pen.Draw("M-40-54L72-38V-20l-10 8l-6-7l-10 9l-6-8l-10 9l-6-8l-10 9l-6-8l-10 9l-6-8l-10 9l-6-8l-10 9L-40-4Z", Silver);
        pen.Draw(Box(-74, -58, 38, 56, 14), Red);
    })
    { Grip = new(-58, -28) };

    public static readonly Prop Bomb = new(84, 110, pen =>
    {
        pen.Line("M10-78Q16-104 34-96", Brown, 5);
        // The neck is turned about the origin and only then moved into place; the round body,
        // drawn next, hides its lower edge.
        pen.Draw(Box(-12, -12, 24, 20, 3).Rotated(18).Moved(9, -70), Grey);
        pen.Shaded(Circle(0, -37, 37), Slate);
        pen.Gleam("M-24-42Q-22-56-10-61");
        pen.Draw(Star(36, -98, 16, 8, 7), Yellow);
    });

    public static readonly Prop Candle = new(52, 96, pen =>
    {
        pen.Shaded(Box(-11, -60, 22, 54, 4), Paper);
        pen.Draw("M-26-10H26Q20 2 0 2Q-20 2-26-10Z", Gold);
        // The flame's foot is its own origin, here 4 above the wax. At 0.26 its height of 108
        // becomes 28, so it ends at -92, inside the prop's 96.
        pen.Place(Flame, 0, -64, 0.26f);
    });

    public static readonly Prop Megaphone = new(90, 84, pen =>
    {
        pen.Tube("M-22-6V-36", Slate, 8);
        pen.Shaded("M-42-56L36-82V-14L-42-34Z", Red);
        pen.Draw(Oval(36, -48, 9, 34), White);
    })
    { Grip = new(-22, -10) };

    public static readonly Prop Microphone = new(40, 80, pen =>
    {
        pen.Tube("M-5-5L2-46", Slate, 9);
        pen.Shaded(Circle(4, -60, 18), Silver);
        pen.Line("M-9-66L18-58M-10-56L13-49", Grey, 2.5f);
    })
    { Grip = new(-4, -14) };

    public static readonly Prop Trumpet = new(124, 60, pen =>
    {
        pen.Tube("M-58-32H20M-34-32C-50-4 22 0 12-32M-22-34V-48M-8-34V-48", Gold, 5);
        pen.Shaded("M16-38Q44-38 58-60V-4Q44-26 16-26Z", Gold);
    })
    { Grip = new(-24, -12) };

    public static readonly Prop Banjo = new(80, 160, pen =>
    {
        pen.Tube("M4-60L24-146", Brown, 10);
        pen.Draw(Box(15, -162, 22, 26, 6), Tan);
        pen.Draw(Circle(0, -38, 38), Red);
        pen.Draw(Circle(0, -38, 29), Paper);
        pen.Line("M-6-24L22-142M0-22L27-141", width: 1.6f);
    })
    { Grip = new(-22, -34) };

    public static readonly Prop Ball = new(68, 68, pen =>
    {
        pen.Shaded(Circle(0, -34, 33), White);
        // With five points, an inner radius near 14 * cos 36°, about 11.3, puts the notches on the
        // sides of a regular pentagon, so the star looks like a plain patch.
        pen.Fill(Star(0, -34, 14, 11.4f), Ink);
        pen.Line("M0-46V-66M12-38L31-44M8-24L19-8M-8-24L-19-8M-12-38L-31-44", width: 3.5f);
    });

    public static readonly Prop Sock = new(66, 96, pen =>
    {
        pen.Shaded("M-30-94H2V-36L26-26C42-16 30 6 12 0L-20-12Q-32-18-30-34Z", White);
        pen.Line("M-26-72H-2M-26-58H-2", Red, 7);
    })
    { Grip = new(-18, -90) };

    public static readonly Prop Brick = new(84, 44, pen =>
    {
        pen.Shaded(Box(-41, -42, 82, 42, 4), Red.Mix(Brown, 0.5f));
        pen.Line("M-26-30h10M10-16h14M14-31h4", width: 3);
    });

    public static readonly Prop Clock = new(76, 90, pen =>
    {
        pen.Draw(Circle(-22, -74, 13) + Circle(22, -74, 13), Gold);
        pen.Line("M-18-14L-26-1M18-14L26-1", width: 7);
        pen.Draw(Circle(0, -42, 35), Red);
        pen.Draw(Circle(0, -42, 26), White);
        pen.Line("M0-60V-42L12-35", width: 4);
    });

    public static readonly Prop Suitcase = new(104, 90, pen =>
    {
        pen.Tube("M-16-68V-84H16V-68", Brown, 4);
        pen.Shaded(Box(-51, -70, 102, 70, 10), Orange);
        pen.Line("M-30-68V-2M30-68V-2");
        pen.Fill(Circle(0, -34, 13), Sky);
    })
    { Grip = new(0, -84) };

    public static readonly Prop Syringe = new(56, 170, pen =>
    {
        pen.Line("M0-124V-168", width: 3.5f);
        pen.Tube("M0-34V-6M-14-5H14", Silver, 5);
        pen.Draw(Box(-18, -126, 36, 92, 7), White);
        pen.Fill(Box(-15, -102, 30, 64, 4), Lime);
        pen.Line("M4-110H16M4-92H16M4-74H16M-26-34H26", width: 4);
    })
    { Grip = new(-6, -44) };

    public static readonly Prop Thermometer = new(30, 104, pen =>
    {
        // Tube and bulb are added into one shape so that a single outline runs round both, with no
        // line across the joint.
        pen.Draw(Box(-9, -104, 18, 90, 9) + Circle(0, -14, 14), White);
        pen.Fill(Box(-3, -94, 6, 80, 3) + Circle(0, -14, 8), Red);
    })
    { Grip = new(0, -40) };

    public static readonly Prop Medicine = new(58, 90, pen =>
    {
        pen.Shaded("M-10-76H10V-62Q28-58 28-42V-8Q28 0 20 0H-20Q-28 0-28-8V-42Q-28-58-10-62Z", Purple);
        pen.Draw(Box(-13, -90, 26, 15, 4), Tan);
        pen.Fill(Box(-20, -44, 40, 32, 4), White);
        pen.Line("M0-37V-19M-9-28H9", Green, 6);
    });

    public static readonly Prop Bone = new(44, 104, pen =>
        pen.Shaded("M-8-82C-30-86-18-114 0-99C18-114 30-86 8-82V-22C30-18 18 10 0-5C-18 10-30-18-8-22Z", Paper))
    { Grip = new(0, -40) };

    public static readonly Prop Cone = new(76, 96, pen =>
    {
        pen.Shaded("M-9-94H9L28-8H-28Z", Orange);
        // The band's corners lie on the cone's sides: 32 below the top, x = 9 + 19 * 32/86, about
        // 16, and 54 below it, about 21. A new slope needs new corners.
        pen.Draw("M-16-62H16L21-40H-21Z", White);
        pen.Draw(Box(-38, -10, 76, 10, 4), Orange);
    });

    public static readonly Prop Dumbbell = new(130, 56, pen =>
    {
        pen.Tube("M-40-28H40", Silver, 7);
        pen.Shaded(Circle(-40, -28, 26), Slate);
        pen.Shaded(Circle(40, -28, 26), Slate);
    })
    { Grip = new(0, -28) };
}
