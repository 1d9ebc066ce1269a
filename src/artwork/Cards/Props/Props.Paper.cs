/*
 * Draws papers, signs, valuables, flowers and tokens, many of them things to be held. Some are
 * composed of others: Painting, Loot and Ring hand the Paint of another prop to Place, which sets
 * it at a point and a scale. They read that prop inside their callbacks, at drawing time, so the
 * order in which the static fields are initialised does not matter. Using Paint rather than Draw
 * leaves out labels, and a change to Potato, Coin or Gem shows in the composed prop as well. Grips
 * are set where the default would miss a pole, stem or string.
 */
using SkiaSharp;
using static Quipstrip.Artwork.Palette;
using static Quipstrip.Artwork.Shape;

namespace Quipstrip.Artwork;

public static partial class Props
{
    public static readonly Prop Book = new(72, 90, pen =>
    {
        // The pages lie 5 to 7 units right of and below the cover, so a strip of them shows along
        // its right and lower edges.
        pen.Draw(Box(-30, -84, 66, 84, 5), Paper);
        pen.Shaded(Box(-35, -90, 64, 84, 5), Red);
        pen.Line("M-24-88V-8");
        pen.Fill(Box(-14, -70, 34, 18, 3), Gold);
    });

    /// <summary>
    /// The hand holds it near the top, just under the upper roller, so that the sheet hangs down
    /// from there.
    /// </summary>
    public static readonly Prop Scroll = new(80, 176, pen =>
    {
        pen.Draw("M-32-164H34C28-110 40-60 32-14H-34C-26-60-38-110-32-164Z", Paper);
        pen.Line("M-18-140H20M-18-122H20M-18-104H12M-16-86H22M-16-68H22M-16-50H8", Grey, 4);
        pen.Draw(Box(-39, -176, 78, 17, 8), Tan);
        pen.Draw(Box(-40, -18, 78, 17, 8), Tan);
    })
    { Grip = new(-34, -150) };

    public static readonly Prop Clipboard = new(70, 96, pen =>
    {
        pen.Draw(Box(-34, -90, 68, 90, 7), Brown);
        pen.Fill(Box(-26, -80, 52, 72), White);
        pen.Line("M-4-62H18M-4-44H18M-4-26H18", Grey, 4);
        pen.Line("M-20-63l4 5l6-10M-20-45l4 5l6-10", Red, 3.5f);
        // The clip comes last because it overlaps both the board and the top of the sheet.
        pen.Draw(Box(-15, -96, 30, 14, 5), Silver);
    });

    public static readonly Prop Letter = new(84, 58, pen =>
    {
        pen.Draw(Box(-41, -56, 82, 56, 5), White);
        pen.Line("M-39-53L0-24L39-53", width: 3.5f);
        pen.Dot(0, -25, 8, Red);
    });

    public static readonly Prop Newspaper = new(96, 106, pen =>
    {
        pen.Draw("M-46-100L0-92L46-104V-10L0 0L-46-8Z", White);
        pen.Line("M0-92V0", width: 3);
        pen.Line("M-36-82L-10-78M10-80L36-86", width: 9);
        pen.Fill(Box(10, -66, 26, 26), Sky);
        pen.Line("M-36-62H-10M-36-48H-10M-36-34H-10M10-26H36", Grey, 4);
    });

    public static readonly Prop Map = new(100, 80, pen =>
    {
        pen.Draw("M-48-72L-16-80L16-72L48-80V-8L16 0L-16-8L-48 0Z", Paper);
        pen.Line("M-34-22C-30-70-8-56-8-40S14-18 22-40", Teal, 4);
        pen.Line("M22-64L38-48M38-64L22-48", Red, 6);
    });

    public static readonly Prop Phone = new(44, 76, pen =>
    {
        pen.Draw(Box(-21, -76, 42, 76, 9), Slate);
        pen.Fill(Box(-14, -67, 28, 52, 3), Sky);
        pen.Gleam("M-7-46L6-59", 4);
    })
    { Grip = new(-12, -10) };

    public static readonly Prop Sign = new(176, 220, pen =>
    {
        // The pole leans from (-76, -4) to (-66, -100). At y -22 it has moved 10 × 18 / 96, about
        // 2 units, which gives the grip's x of -74; move the two together.
        pen.Tube("M-76-4L-66-100", Tan, 8);
        pen.Draw(Box(-88, -220, 176, 128, 8), White);
    })
    { Grip = new(-74, -22), LabelArea = new(-80, -212, 80, -100) };

    /// <summary>
    /// The label area keeps 8 units clear on every side of the board. The post ends 10 units behind
    /// the board's lower edge, so it has to be drawn first.
    /// </summary>
    public static readonly Prop Signpost = new(184, 250, pen =>
    {
        pen.Shaded(Box(-9, -120, 18, 120), Brown);
        pen.Draw(Box(-92, -250, 184, 140, 10), Paper);
    })
    { LabelArea = new(-84, -242, 84, -118) };

    public static readonly Prop Painting = new(150, 230, pen =>
    {
        pen.Tube("M-50-2L0-226L50-2", Brown, 7);
        pen.Draw(Box(-72, -206, 144, 130, 4), Gold);
        pen.Draw(Box(-58, -192, 116, 102), Sky);
        // The potato's foot is placed at y -112. At 0.9 it claims about 68 by 50 units, which fits
        // within the canvas from y -192 to -90.
        pen.Place(Potato.Paint, 0, -112, 0.9f);
    });

    public static readonly Prop Flag = new(96, 170, pen =>
    {
        pen.Draw("M-38-164C-10-178 14-148 46-162V-104C14-90-10-120-38-106Z", White);
        // The pole follows the cloth to cover its inner edge at x -38, and the grip lies on the
        // pole's line at x -40.
        pen.Tube("M-40-2V-168", Brown, 6);
    })
    { Grip = new(-40, -24) };

    public static readonly Prop Coin = new(48, 48, pen =>
    {
        pen.Shaded(Circle(0, -24, 23), Gold);
        pen.Fill(Star(0, -23, 13, 6), Orange);
    });

    /// <summary>
    /// The grip is at the tied neck, next to the cord at y -84, so the sack hangs from the hand.
    /// </summary>
    public static readonly Prop Loot = new(100, 112, pen =>
    {
        pen.Shaded("M-12-84L-26-110Q0-102 26-110L12-84C62-56 62 0 0 0C-62 0-62-56-12-84Z", Tan);
        pen.Tube("M-13-84H13", Brown, 5);
        pen.Place(Coin.Paint, 0, -16, 0.9f);
    })
    { Grip = new(-8, -86) };

    public static readonly Prop Gem = new(76, 64, pen =>
    {
        pen.Draw("M-22-62H22L38-40L0 0L-38-40Z", Sky);
        pen.Line("M-38-40H38M-10-62L-16-40L0 0L16-40L10-62", width: 3);
        pen.Fill(Sparkle(30, -64, 13), White);
    })
    { Grip = new(-14, -6) };

    public static readonly Prop Ring = new(46, 70, pen =>
    {
        pen.Tube(Circle(0, -20, 16), Gold, 5);
        // The gem's lowest point is its origin, and y -36 is the top of the band: -20 - 16. At
        // 0.52 the gem rises about 33 units, to just under the full height of 70.
        pen.Place(Gem.Paint, 0, -36, 0.52f);
    });

    /// <summary>
    /// The key stands with its ring at the bottom, where the hand takes it, and its teeth at the
    /// top.
    /// </summary>
    public static readonly Prop Key = new(44, 92, pen =>
    {
        pen.Tube("M0-34V-88M0-84H16M0-68H13", Gold, 7);
        pen.Tube(Circle(0, -19, 14), Gold, 7);
    })
    { Grip = new(0, -14) };

    public static readonly Prop Gift = new(84, 96, pen =>
    {
        pen.Draw("M0-70C-44-110-40-62 0-70C44-110 40-62 0-70Z", Gold);
        pen.Shaded(Box(-36, -58, 72, 58, 3), Teal);
        // The lid covers both the foot of the bow and the top of the box, and the ribbon must
        // follow to run across the two.
        pen.Draw(Box(-42, -72, 84, 18, 4), Teal);
        pen.Draw(Box(-8, -72, 16, 72), Gold);
    });

    public static readonly Prop Trophy = new(88, 104, pen =>
    {
        pen.Tube("M-26-90C-54-92-42-56-18-58M26-90C54-92 42-56 18-58", Gold, 4);
        pen.Shaded("M-30-102H30C30-64 20-52 6-46V-28L18-16H-18L-6-28V-46C-20-52-30-64-30-102Z", Gold);
        pen.Draw(Box(-26, -18, 52, 18, 3), Brown);
        pen.Fill(Star(-1, -78, 13, 6), White);
    });

    public static readonly Prop Flowers = new(84, 126, pen =>
    {
        pen.Draw("M0 0L-30-72H30Z", Sky);
        // The blooms overlap the top of the wrapper at y -72, and the red one comes last so that
        // it lies in front. Its 106 + 20 gives the height of 126.
        foreach (var (x, y, petals) in new[] { (-22, -84, Pink), (22, -86, Purple), (0, -106, Red) })
            Bloom(pen, x, y, petals);
    })
    { Grip = new(0, -20) };

    public static readonly Prop Rose = new(44, 112, pen =>
    {
        pen.Tube("M0-2V-76", Forest, 3);
        pen.Draw("M2-44Q6-66 24-62Q22-44 2-44Z", Green);
        pen.Shaded("M-17-106L-6-100L0-112L8-100L18-106C24-66-24-66-17-106Z", Red);
    })
    { Grip = new(0, -16) };

    public static readonly Prop Heart = new(84, 80, pen =>
    {
        // Shape must be named here, because within this class a plain Heart means the prop and not
        // the imported method.
        pen.Shaded(Shape.Heart(0, -38, 42), Red);
        pen.Gleam("M-30-52Q-28-64-18-64");
    })
    { Grip = new(-18, -16) };

    public static readonly Prop Heartbreak = new(100, 80, pen =>
    {
        var whole = Shape.Heart(0, -38, 42);
        // The jagged edge near x 0 is the break, and the rest reaches x -60, past the heart's left
        // side. Intersecting gives the left half and subtracting the right one, so both edges
        // match. Declaring the type turns the string into a Shape, which the operators need.
        Shape crack = "M0-80L-8-48L8-34L-6-18L0 10H-60V-80Z";
        pen.Draw((whole & crack).Rotated(-12).Moved(-3, 0), Red);
        pen.Draw((whole - crack).Rotated(12).Moved(3, 0), Red);
    })
    { Grip = new(-24, -16) };

    public static readonly Prop Balloon = new(96, 214, pen =>
    {
        // The string starts at the grip, so the hand holds its end. It is drawn first, which hides
        // its upper end at y -124 behind the knot.
        pen.Line("M-24-4Q10-60 8-124", width: 3);
        pen.Shaded(Oval(10, -170, 37, 44) + "M8-130L1-118H15Z", Red);
        pen.Gleam("M-14-180Q-12-198 2-202");
    })
    { Grip = new(-24, -4) };

    static void Bloom(Pen pen, float x, float y, SKColor petals)
    {
        pen.Draw(Blossom(x, y, 20), petals);
        pen.Dot(x, y, 6, Yellow);
    }
}
