/*
 * Draws furniture, vessels and other large things, many of which can hold a person or carry words.
 * Seat tells how high an occupant's feet are, not where the cushion or rim is, so it must be set
 * along with the shape. LabelArea is an SKRect given as left, top, right and bottom, whereas Box
 * takes left, top, width and height. Prop.Draw fits the words into that area after the callback
 * has run, so they lie on top of whatever it painted. Bounds again follow from the stated size,
 * which Bars uses to claim far less room than it paints.
 */
using static Quipstrip.Artwork.Palette;
using static Quipstrip.Artwork.Shape;

namespace Quipstrip.Artwork;

public static partial class Props
{
    /// <summary>
    /// The front runs from x -78 to 78 and y -100 to 2. The label area keeps 6 units clear at the
    /// sides, 8 at the top and 10 at the bottom, which leaves 144 by 84 for the words.
    /// </summary>
    public static readonly Prop Carton = new(170, 112, pen =>
    {
        pen.Draw("M-76-100L-92-120H-30L-20-100ZM76-100L92-120H30L20-100Z", Tan.Darker(0.12f));
        pen.Shaded(Box(-78, -100, 156, 102, 3), Tan, 8);
    })
    { LabelArea = new(-72, -92, 72, -8) };

    public static readonly Prop Table = new(200, 84, pen =>
    {
        // The checks run to y 8 and the full width, past the slanting sides and the wavy hem, so
        // Inside has to confine them to the cloth.
        pen.Inside("M-92-84H92L100 0Q66 8 50 0Q25 8 0 0Q-25 8-50 0Q-66 8-100 0Z", Paper, () =>
            pen.Line("M-72-84V8M-36-84V8M0-84V8M36-84V8M72-84V8M-100-64H100M-100-28H100", Red.Faded(0.55f), 18));
    });

    /// <summary>
    /// Seat is 14 although the top is 96 high: the feet belong to someone at the desk, not standing
    /// on it.
    /// </summary>
    public static readonly Prop Desk = new(190, 96, pen =>
    {
        pen.Shaded(Box(-88, -84, 176, 86, 3), Brown.Lighter(0.3f), 8);
        pen.Line(Box(-76, -73, 152, 64, 6), Brown, 3);
        pen.Draw(Box(-96, -96, 192, 16, 5), Brown);
    })
    { Seat = 14, LabelArea = new(-78, -72, 78, -12) };

    public static readonly Prop Armchair = new(170, 170, pen =>
    {
        pen.Tube("M-54-16V-3M54-16V-3", Brown, 9);
        pen.Shaded(Box(-80, -172, 120, 150, 36), Red);
        pen.Shaded(Box(-72, -58, 156, 44, 16), Red.Lighter(0.2f));
    })
    { Seat = 46 };

    /// <summary>
    /// The negative Seat sinks the occupant's feet 6 units below the ground, so that less of the
    /// figure rises above the bedding.
    /// </summary>
    public static readonly Prop Bed = new(220, 140, pen =>
    {
        pen.Shaded(Box(-110, -140, 20, 142, 9), Brown);
        pen.Shaded("M-92-84C-60-104 0-74 40-92Q80-106 96-80V0H-92Z", Blue);
        pen.Fill(Star(-50, -50, 13, 6) + Star(4, -44, 13, 6) + Star(56, -58, 13, 6), Yellow);
        pen.Shaded(Box(90, -100, 20, 102, 9), Brown);
    })
    { Seat = -6 };

    public static readonly Prop Bath = new(220, 116, pen =>
    {
        pen.Tube("M-62-16L-70-3M62-16L70-3", Gold, 9);
        // The suds come before the tub, whose side and rim then hide their lower parts.
        pen.Draw(Circle(-78, -96, 20) + Circle(-48, -92, 16) + Circle(56, -94, 17) + Circle(84, -100, 21), Sky.Lighter(0.6f));
        pen.Shaded("M-100-80H100C100-30 80-12 50-12H-50C-80-12-100-30-100-80Z", White);
        pen.Draw(Box(-110, -90, 220, 16, 8), White);
    })
    { Seat = 6 };

    public static readonly Prop Boat = new(230, 76, pen =>
    {
        pen.Shaded("M-112-66Q0-50 116-78Q104-10 66 4H-76Q-106-14-112-66Z", Red);
        pen.Line("M-102-44Q0-30 104-52", White, 7);
        // Eight waves of 26 units run from x -104 to 104 and cover the bottom of the hull at y 4.
        // With Grounded off, no shadow falls on the water.
        pen.Tube("M-104 4q13-12 26 0t26 0t26 0t26 0t26 0t26 0t26 0t26 0", Sky, 7);
    })
    { Seat = -2, Grounded = false };

    public static readonly Prop Bin = new(150, 118, pen =>
    {
        pen.Shaded("M-70-108H70L58 2H-58Z", Silver);
        pen.Line("M-36-88L-31-18M0-88V-18M36-88L31-18", Grey);
        pen.Draw(Box(-77, -118, 154, 15, 7), Silver);
    })
    { Seat = 24 };

    public static readonly Prop Barrel = new(150, 112, pen =>
    {
        // The sides bend towards control points at x 86, but such a curve goes only halfway there:
        // 62 / 2 + 86 / 2 = 74, just inside the half width of 75.
        pen.Shaded("M-62-112H62Q86-56 62 0H-62Q-86-56-62-112Z", Brown.Lighter(0.2f));
        pen.Line("M-24-110Q-34-56-24-2M24-110Q34-56 24-2", width: 3);
        pen.Tube("M-68-88H68M-68-24H68", Grey, 6);
    });

    public static readonly Prop Cauldron = new(190, 116, pen =>
    {
        pen.Draw(Circle(-60, -112, 14) + Circle(64, -114, 17), Lime);
        pen.Shaded("M-76-100C-116-30-60-8 0-8C60-8 116-30 76-100Z", Slate);
        pen.Draw(Box(-88, -110, 176, 18, 9), Grey);
        // The middle flame comes last so that it overlaps its neighbours.
        foreach (var x in (float[])[-44, 44, 0])
            pen.Place(Flame, x, 4, 0.42f);
    })
    { Seat = 18 };

    public static readonly Prop Podium = new(150, 70, pen =>
        pen.Shaded(Box(-72, -68, 144, 70, 4), White, 7))
    { LabelArea = new(-66, -60, 66, -6) };

    public static readonly Prop Door = new(140, 290, pen =>
    {
        pen.Draw(Box(-70, -290, 140, 290, 5), Paper);
        pen.Shaded(Box(-58, -278, 116, 278), Teal, 8);
        pen.Line(Box(-38, -254, 76, 90, 4) + Box(-38, -110, 76, 84, 4), width: 3.5f);
        pen.Draw(Circle(40, -138, 9), Gold);
    });

    /// <summary>
    /// Seat is close to the full height, which puts the feet at the top of the ladder, above the
    /// highest rung at 108.
    /// </summary>
    public static readonly Prop Ladder = new(100, 150, pen =>
        pen.Tube("M-46-3L-24-142H24L46-3M-38-38H38M-33-74H33M-28-108H28", Gold, 7))
    { Seat = 146 };

    public static readonly Prop Fridge = new(130, 260, pen =>
    {
        pen.Shaded(Box(-64, -260, 128, 258, 20), Sky.Lighter(0.55f));
        pen.Line("M-64-170H64");
        pen.Tube("M42-220V-192M42-146V-104", Grey, 4);
        // The pivot is close to the note's own middle at (-19, -114), so the note tilts where it
        // hangs.
        pen.Draw(Box(-40, -138, 42, 48).Rotated(-6, -20, -120), Yellow);
    });

    public static readonly Prop Television = new(150, 190, pen =>
    {
        pen.Line("M0-152L-28-188M0-152L32-184M-40-46L-54-2M40-46L54-2");
        pen.Shaded(Box(-75, -154, 150, 110, 16), Orange);
        // The screen sits left of the middle to leave room for the knobs at x 60. LabelArea lies 3
        // to 4 units inside it and must move with it; the words stay readable when the set is
        // mirrored, because Prop.Draw mirrors them back.
        pen.Draw(Box(-64, -143, 110, 86, 16), Sky.Lighter());
        pen.Fill(Circle(60, -122, 6) + Circle(60, -100, 6), Ink);
    })
    { LabelArea = new(-60, -140, 42, -60) };

    /// <summary>
    /// LabelArea follows the inner screen, not the casing: 4 units in from the sides and bottom, 6
    /// from the top.
    /// </summary>
    public static readonly Prop Computer = new(150, 210, pen =>
    {
        pen.Tube("M-54-80V-4M54-80V-4", Brown, 8);
        pen.Draw(Box(-74, -94, 148, 15, 5), Brown);
        pen.Draw("M-16-116H16L26-92H-26Z", Silver);
        pen.Shaded(Box(-72, -210, 144, 100, 10), Silver);
        pen.Draw(Box(-62, -200, 124, 80, 5), Sky.Lighter());
    })
    { LabelArea = new(-58, -194, 58, -124) };

    public static readonly Prop Mirror = new(120, 280, pen =>
    {
        pen.Tube("M0-50V-6M-32-4H32", Gold, 8);
        // Frame and glass share a centre, and the difference of 12 and 13 in their radii is what
        // remains visible as the frame.
        pen.Draw(Oval(0, -164, 58, 114), Gold);
        pen.Draw(Oval(0, -164, 46, 101), Sky.Lighter());
        pen.Gleam("M-24-184L12-226M-22-152L24-206", 7);
    });

    public static readonly Prop Piano = new(190, 150, pen =>
    {
        pen.Tube("M-72-50V-5M72-50V-5", Slate, 10);
        pen.Shaded(Box(-88, -150, 176, 106, 8), Slate);
        pen.Draw(Box(-95, -84, 190, 30, 4), White);
        // The black keys stand in groups of two, three and two, so the gaps are wider between x
        // -52 and -20 and between 20 and 52.
        pen.Line("M-72-80V-68M-52-80V-68M-20-80V-68M0-80V-68M20-80V-68M52-80V-68M72-80V-68", width: 8);
    });

    public static readonly Prop Safe = new(140, 150, pen =>
    {
        pen.Shaded(Box(-68, -150, 136, 148, 12), Grey);
        pen.Draw(Box(-52, -134, 104, 116, 7), Silver);
        pen.Tube("M-24-76H24M0-100V-52", Gold, 5);
        pen.Draw(Circle(0, -76, 13), Gold);
    });

    /// <summary>
    /// The size is only a token: the bars run from y 90 to -700 and the crossbar to 260 on either
    /// side, but Bounds stay 230 by 10 at the ground.
    /// </summary>
    public static readonly Prop Bars = new(230, 10, pen =>
    {
        // The gap in the upper bars is the hatch through which the prisoner's face shows.
        pen.Tube("M-170 90V-700M-114 90V-700M-58 90V-700M110 90V-700M166 90V-700", Grey, 5);
        // These two keep the 56-unit spacing of the others but end at the crossbar, leaving the
        // opening from x -58 to 110 above y -130.
        pen.Tube("M-2 90V-130M54 90V-130M-260-130H260", Grey, 5);
    })
    { Grounded = false };

    public static readonly Prop Pram = new(200, 130, pen =>
    {
        pen.Tube("M-76-92L-98-128", Grey, 5);
        pen.Shaded("M-78-98H82C82-44 50-32 0-32C-50-32-78-44-78-98Z", Pink);
        foreach (var x in (float[])[-42, 44])
            Wheel(pen, x, 22);
    })
    { Seat = 52 };

    /// <summary>
    /// The centre is one radius above the ground, so a wheel of any size rests on it.
    /// </summary>
    static void Wheel(Pen pen, float x, float radius)
    {
        pen.Draw(Circle(x, -radius, radius), Slate);
        pen.Dot(x, -radius, radius * 0.42f, Silver);
    }
}
