/*
 * Draws the mocking stickers' motifs with a Pen, in a square from -50 to 50. Later shapes cover
 * earlier ones, so the order of the calls decides what lies in front. ThumbsDown and LowMarks
 * reuse the Thumb and Paddle helpers that the praising motifs use, so a change to those shows in
 * both sets.
 */
using static Quipstrip.Artwork.Palette;
using static Quipstrip.Artwork.Shape;

namespace Quipstrip.Artwork;

static partial class Tokens
{
    public static void ThumbsDown(Pen pen)
    {
        // The turn lasts until the method returns, so it applies to the whole thumb.
        using var upended = pen.At(0, 0, degrees: 180);
        Thumb(pen, Gold, Red);
    }

    public static void LowMarks(Pen pen) => Paddle(pen, "2", Red, 12);

    public static void BrokenHeart(Pen pen)
    {
        // The jagged right edge of this region is the crack. Intersecting with it and subtracting
        // it give two halves that match along that line.
        Shape left = "M-60-60H0V-22L-9-6L7 6L-5 22L0 30V60H-60Z";
        var heart = Heart(0, 2, 41);
        // Both halves turn about the same low point, (0, 44), by opposite angles, which opens the
        // crack from there.
        pen.Shaded((heart & left).Rotated(-10, 0, 44), Pink, 6);
        pen.Shaded((heart - left).Rotated(10, 0, 44), Pink, 6);
    }

    public static void Tomato(Pen pen)
    {
        pen.Draw(Star(0, 2, 43, 29, 9).Grown(4), Red.Lighter(0.35f));
        pen.Shaded(Oval(0, 4, 32, 28), Red);
        pen.Draw(Star(0, 0, 19, 7).Scaled(1, 0.7f).Moved(3, -19), Green);
        pen.Gleam("M-22 6Q-23-3-17-8");
    }

    public static void Skull(Pen pen)
    {
        // Joining the cranium and jaw into one shape avoids an outline between them.
        pen.Shaded(Oval(0, -10, 42, 37) + Box(-24, 10, 48, 36, 11), Paper, 6);
        pen.Fill(Oval(-17, -6, 12, 14) + Oval(17, -6, 12, 14) + "M0 9L6 20H-6Z", Ink);
        pen.Line("M-9 33V45M9 33V45");
        pen.Dot(-13, -11, 3.5f, White);
        pen.Dot(21, -11, 3.5f, White);
    }

    public static void Bomb(Pen pen)
    {
        // The fuse and cap come before the body, which hides their lower ends.
        pen.Tube("M16-16Q20-34 32-32", Tan, 4);
        pen.Draw(Box(-12, -34, 24, 16, 3).Rotated(36, 0, 10).Moved(-7, 0), Grey);
        pen.Shaded(Circle(-7, 12, 35), Slate);
        pen.Gleam("M-31 8Q-29-7-15-12");
        pen.Draw(Star(32, -32, 17, 9, 7), Yellow);
    }

    public static void SideEye(Pen pen)
    {
        // The eyes span -1 to 47 and -47 to 1, so they overlap slightly and the left one, drawn
        // last, lies in front.
        foreach (var x in new[] { 23, -23 })
        {
            pen.Inside(Oval(x, 0, 24, 38), White, () =>
            {
                // Both pupils are shifted the same way, 11 to the left of their eye's centre,
                // which makes the sideways glance.
                pen.Dot(x - 11, 6, 14);
                pen.Dot(x - 14, 1, 4, White);
                pen.Draw(Box(x - 30, -44, 60, 28), Lime);
            });
        }
    }

    public static void RainCloud(Pen pen)
    {
        pen.Tube("M-28 24L-33 38M30 24L25 38", Blue, 5);
        // The bolt starts at y 4 but the cloud reaches down to 12, so the cloud must come later to
        // hide the top.
        pen.Draw("M-4 4L-13 30H-2L-6 48L15 20H5L12 4Z", Yellow);
        pen.Shaded(Circle(-30, -6, 18) + Circle(-7, -23, 23) + Circle(18, -19, 17) + Box(-32, -18, 80, 30, 15), Grey, 6);
        pen.Dot(-13, -14, 3.5f);
        pen.Dot(11, -14, 3.5f);
        pen.Line("M-8 1Q-1-7 6 1");
    }

    public static void Cheese(Pen pen)
    {
        pen.Draw("M-46-4L14-38Q42-32 46-8Z", Yellow);
        pen.Inside("M-46-4L46-8V34L-46 38Z", Gold, () =>
        {
            // Some holes overrun the slab on purpose: the first reaches x -47, past the edge at
            // -46, and is cut there.
            foreach (var (x, y, radius) in new[] { (-38, 30, 9), (38, 4, 6), (36, 32, 8), (-36, 6, 4) })
                pen.Dot(x, y, radius, Orange);
        });
        pen.Dot(-12, 5, 3.5f);
        pen.Dot(12, 4, 3.5f);
        pen.Inside("M-20 14H20C16 34-16 34-20 14Z", White, () => pen.Line("M-7 14V30M7 14V30", width: 2.5f));
    }

    public static void Corn(Pen pen)
    {
        using var tilt = pen.At(0, 0, degrees: 24);
        pen.Inside("M0-50C22-50 24 0 18 36H-18C-24 0-22-50 0-50Z", Gold, () =>
            pen.Halftone(Box(-24, -52, 48, 90), Yellow.Lighter(0.2f), 12, 3.6f, 3.6f));
        Shape husk = "M4 48C-26 50-24 14-36-8C-12-4 8 18 4 48Z";
        // One husk leaf is drawn twice, mirrored, so that the sides match.
        pen.Shaded(husk.Mirrored(), Forest);
        pen.Shaded(husk, Green);
    }

    public static void WhiteFlag(Pen pen)
    {
        using var tilt = pen.At(0, 0, degrees: -10);
        pen.Shaded("M-30-36C-6-52 14-22 46-36L42 12C14 26-6-4-30 12Z", White, 7);
        // The pole covers x -35 to -29 and so hides the flag's edge at -30.
        pen.Tube("M-32-42V40", Brown, 6);
        pen.Draw(Circle(-32, -46, 6), Gold);
    }

    public static void IceCold(Pen pen)
    {
        pen.Draw(Oval(0, 35, 48, 11), Blue);
        pen.Shaded(Box(-35, -40, 70, 76, 15), Sky, 9);
        pen.Gleam("M-25-22Q-25-30-16-30H-8");
        // The glasses stick out 5 beyond the block on both sides.
        pen.Draw("M-40-14H40V-9H30C30 12 4 12 4-8H-4C-4 12-30 12-30-9H-40Z", Ink);
        pen.Line("M-6 19Q6 22 13 14");
    }
}
