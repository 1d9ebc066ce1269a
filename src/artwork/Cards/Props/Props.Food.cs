/*
 * Draws food and kitchen things as props, with the same conventions as the rest of the class: the
 * origin on the ground, negative y upwards, and later strokes on top. A callback paints only the
 * thing itself, while Prop derives the bounds and the place of the hand from the given size. Tall,
 * narrow or tilted things set their own Grip, because the default lies 36% of the width behind the
 * middle and can miss them. Steam and Flame are shared effects, the latter passed to Place as a
 * paint action so that it can be shrunk.
 */
using static Quipstrip.Artwork.Palette;
using static Quipstrip.Artwork.Shape;

namespace Quipstrip.Artwork;

public static partial class Props
{
    public static readonly Prop Tea = new(60, 70, pen =>
    {
        // The handle goes first so that the cup covers its inner side. Its centre of (-23, -22)
        // and radius of 8 put the grip at (-30, -18) right on the ring.
        pen.Tube(Circle(-23, -22, 8), White, 3);
        pen.Shaded("M-20-38H26C28-12 16-4 3-4C-10-4-22-12-20-38Z", White);
        pen.Line("M-17-27H23", Pink, 5);
        pen.Draw("M-22-5H28Q22 2 3 2Q-16 2-22-5Z", White);
        Steam(pen, 3, -46);
    })
    { Grip = new(-30, -18) };

    public static readonly Prop Cake = new(96, 104, pen =>
    {
        pen.Shaded(Box(-42, -58, 84, 54, 8), Tan);
        pen.Draw("M-43-40V-54Q-43-63-34-63H34Q43-63 43-54V-40Q34-28 26-42Q16-26 6-42Q-4-28-14-42Q-28-24-43-40Z", Pink);
        pen.Line("M-38-20H38", Paper, 5);
        pen.Draw(Box(-50, -6, 100, 8, 4), White);
        pen.Tube("M0-66V-82", Blue, 5);
        // At a fifth of its size, the flame has its origin at y -88, just above the candle's end
        // at -82.
        pen.Place(Flame, 0, -88, 0.2f);
    });

    public static readonly Prop Sandwich = new(92, 56, pen =>
    {
        // Built from the bottom up, so that each filling overlaps the one beneath. The upper slice
        // comes last and hides the top edge of the cheese, both being at y -32.
        pen.Draw(Box(-42, -16, 84, 16, 7), Tan);
        pen.Draw("M-46-20q6-10 12-6H26q10-4 20 6q-8 12-18 4q-14 10-26 0q-14 10-26 0q-14 8-22-4Z", Lime);
        pen.Draw(Box(-40, -33, 80, 10, 5), Red);
        pen.Draw("M-10-32H34L16-16Z", Yellow);
        pen.Shaded("M-42-32C-46-60 46-60 42-32Z", Tan);
    });

    public static readonly Prop Pie = new(92, 52, pen =>
    {
        pen.Draw("M-44-22H44L34 0H-34Z", Silver);
        pen.Shaded("M-46-20C-52-34-36-36-32-38C-24-52-8-48-4-54C8-48 26-52 32-38C40-36 52-32 46-20Z", Paper);
        pen.Draw(Circle(0, -54, 7), Red);
    });

    public static readonly Prop Cheese = new(84, 60, pen =>
    {
        pen.Shaded("M-40 0V-34L14-58Q34-52 40-34V0Z", Yellow);
        pen.Line("M-40-34H40");
        pen.Fill(Circle(-20, -16, 8) + Circle(8, -12, 5) + Circle(24, -22, 6), Orange);
    });

    /// <summary>
    /// The grip is near the lower end, leaving the stalk free at the top.
    /// </summary>
    public static readonly Prop Banana = new(62, 84, pen =>
    {
        pen.Shaded("M-26-2C8-14 14-44 6-74L8-84H17L18-74C44-40 24 4-24 4Z", Yellow);
        pen.Line("M-8-4C16-16 24-40 15-64", Orange, 2.5f);
    })
    { Grip = new(-16, -12) };

    public static readonly Prop Peel = new(90, 44, pen =>
        pen.Draw("M-4-42H6C8-18 26-14 44-4Q20 4 8-12Q8 0-2 4Q-12-2-8-14Q-22 4-44-2C-26-12-6-18-4-42Z", Yellow));

    public static readonly Prop IceCream = new(54, 112, pen =>
    {
        // The cone stands on its point, so the grip is moved to the middle, 16 units up, where the
        // cone is about 12 wide. The front scoop comes last because its drips run over the cone's
        // rim at y -52.
        pen.Shaded("M-20-52L0 0L20-52Z", Tan);
        pen.Shaded(Circle(2, -88, 20), Paper);
        pen.Shaded("M-24-52C-34-92 34-92 24-52Q16-44 8-51Q0-42-8-51Q-16-44-24-52Z", Pink);
    })
    { Grip = new(0, -16) };

    public static readonly Prop Soup = new(88, 76, pen =>
    {
        // The bowl is drawn over the soup. Its near rim dips to y -28 in the middle, just above
        // the oval's lower edge at -26, so only the soup's far side keeps its outline.
        pen.Draw(Oval(0, -36, 42, 10), Orange);
        pen.Shaded("M-42-36Q0-20 42-36C42-12 26 0 0 0C-26 0-42-12-42-36Z", Blue);
        Steam(pen, 0, -50);
    });

    public static readonly Prop Baguette = new(56, 150, pen =>
    {
        // A slanted centre line is thickened into a loaf. Svg is called by name because a bare
        // string has no Thickened method; elsewhere a string becomes a Shape when passed as an
        // argument.
        pen.Shaded(Svg("M-12-14L14-136").Thickened(30), Tan);
        pen.Line("M-12-56L4-62M-6-84L10-90M0-112L16-118", Brown, 4);
    })
    { Grip = new(-12, -26) };

    public static readonly Prop Egg = new(54, 68, pen =>
    {
        pen.Shaded("M0-68C18-68 27-40 27-26C27-8 14 0 0 0C-14 0-27-8-27-26C-27-40-18-68 0-68Z", Paper);
        pen.Fill(Circle(8, -42, 3.5f) + Circle(-9, -24, 4) + Circle(11, -20, 2.5f), Tan);
    });

    /// <summary>
    /// The root tapers to a point on the ground. At the grip's height it is only about 8 units wide
    /// on either side, so the default grip, near x -16, would hold empty air.
    /// </summary>
    public static readonly Prop Carrot = new(44, 104, pen =>
    {
        pen.Tube("M0-74V-100M0-74L-14-96M0-74L14-96", Green, 6);
        pen.Shaded("M-16-66C-16-82 16-82 16-66Q12-24 0 0Q-12-24-16-66Z", Orange);
        pen.Line("M-14-58H-3M4-46H12", width: 3);
    })
    { Grip = new(0, -22) };

    public static readonly Prop Jar = new(70, 92, pen =>
    {
        // The glass is painted before its contents, which therefore show at full strength; the lid
        // goes last and overlaps the glass by 2 units.
        pen.Shaded(Box(-33, -78, 66, 78, 16), Lime.Lighter());
        pen.Tube("M-14-18Q-20-40-12-58M12-18Q20-36 12-56", Forest, 14);
        pen.Gleam("M-26-60V-44", 4);
        pen.Draw(Box(-28, -92, 56, 16, 5), Red);
    });

    public static readonly Prop Biscuit = new(56, 56, pen =>
    {
        pen.Shaded(Circle(0, -28, 27), Tan);
        pen.Fill(Circle(-9, -38, 4.5f) + Circle(11, -33, 4) + Circle(-6, -17, 4) + Circle(11, -17, 3), Brown.Darker(0.4f));
    });

    /// <summary>
    /// Painting reuses this callback for its canvas, so a change here shows there too.
    /// </summary>
    public static readonly Prop Potato = new(76, 56, pen =>
    {
        pen.Shaded("M-36-24C-40-50-10-52 4-55C30-60 42-40 37-20C32 2 6-2-8 0C-24 2-34-8-36-24Z", Tan.Mix(Brown, 0.35f));
        pen.Line("M-24-32q3-4 7-3M6-43q4-1 7 2M12-17q4 1 7-2M-12-14q2 2 5 1", Brown.Darker(0.4f), 2.2f);
        pen.Fill(Circle(-4, -30, 1.6f) + Circle(24, -32, 1.8f) + Circle(-24, -19, 1.4f), Brown);
    });

    /// <summary>
    /// The handle spans x -5 to 5, while the default grip would be at about (-13, -12), beside it.
    /// </summary>
    public static readonly Prop Spoon = new(36, 104, pen =>
    {
        pen.Shaded(Oval(0, -80, 17, 23) + Box(-5, -64, 10, 64, 5), Silver);
        pen.Gleam("M-8-82Q-8-92-2-95", 4);
    })
    { Grip = new(0, -18) };

    public static readonly Prop Pan = new(84, 140, pen =>
    {
        // The handle's upper end at y -62 lies beneath the pan, whose edge comes down to -98 + 40
        // = -58.
        pen.Tube("M-8-4L2-62", Brown, 10);
        pen.Draw(Circle(6, -98, 40), Slate);
        pen.Draw(Circle(6, -98, 29), Grey);
    })
    { Grip = new(-8, -14) };

    public static readonly Prop Toaster = new(96, 92, pen =>
    {
        // The toast reaches down to y -56 and the casing starts at -62, so drawing the casing
        // second makes the slice stand in the slot.
        pen.Draw("M-24-56V-76C-34-94 34-94 24-76V-56Z", Tan);
        pen.Shaded("M-46 0V-40Q-46-62-24-62H24Q46-62 46-40V0Z", Silver);
        pen.Draw(Circle(20, -26, 9), Red);
        pen.Tube("M46-38H56", Slate, 5);
        pen.Line("M-40-4H40", Slate, 7);
        pen.Gleam("M-34-18V-40Q-34-50-24-51");
    });
}
