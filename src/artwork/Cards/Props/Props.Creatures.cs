/*
 * Draws animals, plants and other figures as props, each pairing a nominal size with a paint
 * callback that runs when the prop is drawn. Coordinates follow Prop: x grows towards the front, y
 * is negative above the ground, and zero is the ground under the middle. Bounds come from the
 * width and height alone, so a change to a path does not change the room the prop claims. Later
 * strokes cover earlier ones, which is why limbs and stalks tend to come before the bodies that
 * hide their ends. Peeper, Peepers and Pot hold the parts that several of them share.
 */
using static Quipstrip.Artwork.Palette;
using static Quipstrip.Artwork.Shape;

namespace Quipstrip.Artwork;

public static partial class Props
{
    public static readonly Prop Snail = new(116, 76, pen =>
    {
        // The stalks end at y -66 and -64, inside the eyes drawn last around y -67, so their tips
        // stay hidden.
        pen.Line("M32-40L28-66M42-40L48-64");
        pen.Draw("M-50 0Q-30-16 10-16C24-18 20-46 38-46C58-46 54 0 26 0Z", Yellow);
        pen.Shaded(Circle(-10, -38, 30), Pink);
        pen.Line("M-10-38a5 5 0 0 1 9 2a11 11 0 0 1-21 2a18 18 0 0 1 30-16", width: 3.5f);
        Peepers(pen, 38, -67, 9);
        pen.Line("M36-28Q42-23 47-29", width: 3);
    });

    /// <summary>
    /// The grip is on the tail, which spans x -58 to -30; the default would be at about (-43, -8),
    /// below the body.
    /// </summary>
    public static readonly Prop Fish = new(120, 66, pen =>
    {
        pen.Draw("M-30-32L-58-58Q-50-32-58-6ZM-6-52Q6-74 26-54Z", Navy.Lighter(0.3f));
        pen.Shaded("M-38-32C-10-68 44-66 58-30C44 4-10 4-38-32Z", Blue);
        pen.Line("M16-48Q8-32 16-16M44-22L55-25", width: 3.5f);
        Peeper(pen, 34, -38, 9);
    })
    { Grip = new(-40, -32) };

    public static readonly Prop Spider = new(100, 64, pen =>
    {
        // Legs go first so that the body covers their inner ends.
        pen.Tube("M-16-26Q-40-54-48-2M-16-20Q-30-34-32-2M16-26Q40-54 48-2M16-20Q30-34 32-2", Slate, 1.5f);
        pen.Shaded(Circle(0, -34, 26), Purple.Darker(0.4f));
        Peepers(pen, 3, -40, 9);
        pen.Line("M-4-22Q3-16 10-22", White, 3);
    });

    public static readonly Prop Bee = new(84, 84, pen =>
    {
        pen.Draw(Oval(-14, -66, 12, 18) + Oval(6, -66, 11, 17), White);
        pen.Draw("M-30-34L-44-28L-30-22Z", Slate);
        var body = Oval(0, -28, 36, 27);
        // The stripes run from y -56 to 0 but the body only from -55 to -1, so they rely on Inside
        // to trim them to the outline.
        pen.Inside(body, Gold, () => pen.Line("M-20-56Q-28-28-20 0M-2-56Q-10-28-2 0", width: 9));
        Peeper(pen, 20, -35, 8);
        pen.Line("M16-18Q23-14 28-20", width: 3);
    });

    public static readonly Prop Worm = new(84, 76, pen =>
    {
        pen.Tube("M-36-8C-24-36-16-6 0-8C20-10 4-56 24-60", Pink, 15);
        Peepers(pen, 26, -67, 7);
    });

    public static readonly Prop Duck = new(76, 70, pen =>
    {
        // The beak starts at x 24 and the head reaches x 30, so drawing the beak first tucks its
        // root behind the head.
        pen.Draw("M24-52L42-47L26-38Z", Orange);
        pen.Shaded(Circle(10, -48, 20) + "M-36-40Q-20-28-4-34H22C42-20 30 0 0 0C-28 0-38-16-36-40Z", Yellow);
        pen.Line("M-16-22Q-4-8 8-20", width: 3);
        pen.Dot(15, -52, 3.5f);
    });

    public static readonly Prop Rock = new(92, 70, pen =>
    {
        pen.Shaded("M-44 0L-42-34L-20-64L18-68L42-40L45 0Z", Grey);
        Peepers(pen, 8, -40, 11);
    });

    public static readonly Prop Cactus = new(96, 150, pen =>
    {
        pen.Tube("M0-66H-32V-100M0-84H32V-116", Green, 17);
        pen.Shaded(Box(-17, -150, 34, 116, 17), Green);
        pen.Line("M-5-128l-4-5M6-104l5-4M-5-80l-4-5M6-62l5-4", width: 3);
        Pot(pen);
    });

    public static readonly Prop Plant = new(100, 146, pen =>
    {
        pen.Draw("M0-40C-40-60-52-90-48-116C-16-104-4-80 0-40C4-80 18-100 48-110C52-84 40-58 0-40Z", Green);
        pen.Draw("M0-40C-24-84-18-122 2-146C22-120 22-84 0-40Z", Lime);
        Pot(pen);
    });

    public static readonly Prop Dog = new(140, 124, pen =>
    {
        pen.Tube("M-44-50Q-68-58-62-84", Tan, 8);
        pen.Tube("M-36-36V-8M-16-36V-8M10-36V-8M26-36V-8", Tan, 11);
        pen.Shaded(Oval(-6, -46, 46, 26), Tan);
        // The collar comes before the head, whose lower edge then overlaps it like a chin.
        pen.Tube("M10-64Q26-50 42-62", Red, 6);
        pen.Shaded(Circle(26, -92, 30) + Oval(48, -82, 23, 16), Tan);
        pen.Draw("M10-118C-16-116-18-76-4-72C10-72 18-98 10-118Z", Brown);
        pen.Draw("M44-72V-62Q51-52 58-62V-72Z", Pink);
        pen.Dot(67, -89, 7);
        Peepers(pen, 36, -102, 8);
    });

    public static readonly Prop Sheep = new(150, 124, pen =>
    {
        pen.Tube("M-34-36V-5M-14-36V-5M8-36V-5M26-36V-5", Slate, 6);
        // The fleece is shaped around the origin and moved last, so the uneven scaling cannot
        // alter the offset of -8, -68.
        pen.Shaded(Star(0, 0, 48, 38, 10).Grown(9).Scaled(1.15f, 0.82f).Moved(-8, -68), White);
        pen.Draw(Oval(24, -98, 14, 7) + Oval(48, -82, 23, 29), Slate);
        pen.Draw(Oval(46, -112, 19, 11), White);
        Peepers(pen, 52, -90, 9);
    })
    { Seat = 102 };

    public static readonly Prop Hen = new(104, 120, pen =>
    {
        pen.Tube("M-8-24V-3H2M10-24V-3H20", Orange, 2);
        // Comb, wattle and beak precede the body so that the head covers their roots.
        pen.Draw(Circle(12, -110, 9) + Circle(26, -112, 9) + Oval(38, -70, 6, 10), Red);
        pen.Draw("M38-92L56-84L38-76Z", Gold);
        pen.Shaded("M-50-84Q-30-62-4-66C-8-116 44-116 42-78C58-30 22-18-2-18C-36-18-54-46-50-84Z", Orange.Mix(Brown, 0.4f));
        pen.Line("M-26-52Q-6-26 16-50", width: 3.5f);
        Peeper(pen, 26, -88, 8);
    });

    public static readonly Prop Crocodile = new(200, 130, pen =>
    {
        pen.Shaded(
            "M-98-50Q-70-30-50-52l8-14l10 10l10-16l10 12C-10-104 22-102 26-84L82-126Q100-122 94-104L28-46L92-36"
                + "Q102-18 84-14L20-12V0H-4V-12H-30V0H-54V-14Q-90-20-98-50Z",
            Forest.Lighter(0.15f));
        // Thins the outline of the teeth, and of the eye after them: Peeper takes 0.65 of the
        // current width, so its rim gets 0.7 × 0.65 = 0.455 of the usual line. Nothing here sets
        // the width back, since Prop.Draw runs the callback within a Pen.Scope.
        pen.LineWidth *= 0.7f;
        pen.Draw("M40-56L54-50L54-69L68-63L68-81L82-75L82-93ZM46-43L55-54L61-41L71-51L76-38Z", White);
        Peeper(pen, 6, -86, 12);
    })
    { Seat = 56 };

    public static readonly Prop Shark = new(130, 100, pen =>
    {
        pen.Shaded("M-48-4C-36-50-30-76-44-98C10-92 40-50 50-4Z", Grey);
        // Six waves of 20 units run from x -62 to 58 and cover the fin's lower edge at y -4. Being
        // ungrounded, the fin gets neither a shadow nor falling streaks from PropPiece.
        pen.Tube("M-62-4q10-10 20 0t20 0t20 0t20 0t20 0t20 0", White, 5);
    })
    { Grounded = false };

    public static readonly Prop Tentacle = new(130, 290, pen =>
    {
        // The path below curls to the left, so it is mirrored to face right like the other props.
        // The spots use the same coordinates and must stay under the same mirroring. The root goes
        // down to y 40, below the ground and outside Bounds.
        using var curlingForward = pen.At(0, 0, mirrored: true);
        pen.Shaded(
            "M-50 40C-70-60 10-110 4-190C0-236-34-232-30-206C-70-220-54-292 0-288C70-280 70-180 48-120C30-70 30-20 44 40Z",
            Purple);
        foreach (var (x, y) in new[] { (-28, -20), (-18, -62), (4, -106), (20, -152), (22, -200) })
            pen.Draw(Oval(x, y, 9, 12), Pink.Lighter());
    })
    { Grounded = false };

    /// <summary>
    /// The hem ends nearly 50 units above the ground, yet Grounded stays true, so the ghost hovers
    /// over a shadow. Bounds still reach down to zero and include that gap.
    /// </summary>
    public static readonly Prop Ghost = new(140, 250, pen =>
    {
        pen.Shaded(
            "M-52-170C-52-272 56-272 54-170Q72-164 64-140L54-142Q54-90 60-56Q42-42 30-60"
                + "Q14-38-2-58Q-22-38-34-58Q-50-44-64-54Q-50-110-52-170Z",
            White);
        pen.Fill(Oval(-2, -192, 8, 13) + Oval(28, -192, 7, 13) + Oval(14, -156, 9, 12), Ink);
    });

    public static readonly Prop Robot = new(140, 240, pen =>
    {
        // The aerial's tip at y -228 lies under the red ball, whose top, at -231 - 9 = -240, sets
        // the height.
        pen.Tube("M-20-56V-8M20-56V-8M-40-122Q-68-110-60-74M40-122Q70-116 62-84M0-210V-228", Grey, 10);
        pen.Draw(Box(-38, -14, 34, 14, 6) + Box(8, -14, 36, 14, 6), Red);
        pen.Shaded(Box(-44, -140, 88, 90, 14), Silver);
        pen.Draw(Box(-22, -118, 50, 34, 6), Lime);
        pen.Shaded(Box(-46, -212, 96, 68, 18), Silver);
        pen.Draw(Circle(0, -231, 9), Red);
        Peepers(pen, 8, -186, 14);
        pen.Line("M-12-159H28");
    });

    public static readonly Prop Alien = new(110, 190, pen =>
    {
        pen.Tube("M-14-40V-6H-4M14-40V-6H26M-22-76L-44-54M22-76L48-96M-18-150L-30-178M18-150L30-178", Teal, 8);
        pen.Shaded(Oval(0, -62, 28, 36), Purple);
        pen.Shaded(Oval(0, -124, 50, 38), Teal);
        pen.Draw(Circle(-31, -180, 8) + Circle(31, -180, 8), Yellow);
        Peeper(pen, 8, -131, 19);
        pen.Line("M-2-101Q10-95 22-103", width: 4);
    });

    public static readonly Prop Snowman = new(130, 220, pen =>
    {
        pen.Line("M-40-110L-64-140M40-110L64-136", Brown, 6);
        // The lower ball tops out at y -116 and the head ends at -114, an overlap of only 2 units.
        // The box from -130 to -100 fills the pinched waist between them, and the scarf drawn next
        // crosses the join.
        pen.Shaded(Circle(0, -58, 58) + Circle(0, -160, 46) + Box(-30, -130, 60, 30), White);
        pen.Tube("M-32-118Q0-104 32-118", Red, 10);
        pen.Draw("M12-162L62-152L12-146Z", Orange);
        pen.Fill(Circle(-4, -174, 5) + Circle(22, -174, 5) + Circle(10, -80, 5) + Circle(12, -54, 5), Ink);
    });

    /// <summary>
    /// The pupil sits a quarter of the radius forward, which makes the eye look the way the prop
    /// faces. Its far edge is at 0.25 + 0.45 = 0.7 of the radius, so it stays within the ball. The
    /// rim follows the pen's current width.
    /// </summary>
    static void Peeper(Pen pen, float x, float y, float radius)
    {
        var ball = Circle(x, y, radius);
        pen.Fill(ball, White);
        pen.Line(ball, width: pen.LineWidth * 0.65f);
        pen.Dot(x + radius * 0.25f, y, radius * 0.45f);
    }

    /// <summary>
    /// The centres lie one radius either side of x, so the balls touch there: the snail's 38 and 9
    /// give centres 47 and 29. The rear eye is drawn last and its rim lies on top.
    /// </summary>
    static void Peepers(Pen pen, float x, float y, float radius)
    {
        Peeper(pen, x + radius, y, radius);
        Peeper(pen, x - radius, y, radius);
    }

    /// <summary>
    /// Must be drawn after the plant it holds. The rim covers y -46 to -32, which hides the cactus
    /// trunk's end at -34 and the point at -40 where the leaves meet.
    /// </summary>
    static void Pot(Pen pen)
    {
        pen.Shaded("M-27-36H27L20 0H-20Z", Orange);
        pen.Draw(Box(-32, -46, 64, 14, 4), Orange);
    }
}
