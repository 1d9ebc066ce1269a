/*
 * Draws the praising stickers' motifs by layering shapes with a Pen, back to front. Thumb and
 * Paddle hold what the approving and the mocking versions have in common, and take the colours,
 * score or tilt that differ. Where a method tilts the pen, the tilt covers whatever it draws from
 * there to its end.
 */
using SkiaSharp;
using static Quipstrip.Artwork.Palette;
using static Quipstrip.Artwork.Shape;

namespace Quipstrip.Artwork;

/// <summary>Things that say it without a face or a word. Each fills the square from -50 to 50.</summary>
static partial class Tokens
{
    public static void ThumbsUp(Pen pen) => Thumb(pen, Lime, Blue);

    public static void Fire(Pen pen)
    {
        Shape flame = "M2-48C8-30 22-26 24-10Q30-14 31-24C50 6 40 47 0 47C-40 47-48 10-29-18Q-26-8-20-6C-24-26-12-40 2-48Z";
        pen.Inside(flame, Red, () =>
        {
            // At 0.72 the flame's foot moves from 47 to about 34; lowering it by 13 brings it back
            // to the foot of the outer flame.
            pen.Fill(flame.Scaled(0.72f).Moved(0, 13), Orange);
            pen.Fill("M0 4C8 18 18 22 16 34C14 50-14 50-16 34C-17 22-6 18 0 4Z", Yellow);
        });
    }

    public static void TopMarks(Pen pen) => Paddle(pen, "10", Green, -10);

    public static void PartyPopper(Pen pen)
    {
        pen.Inside("M-44 44L-20-14L14 20Z", Gold, () => pen.Line("M-40 12L-12 40M-32-4L4 32", Red, 7));
        // The mouth of the cone runs from (-20, -14) to (14, 20). Its midpoint is (-3, 3) and half
        // its length is 24, which gives the oval's centre and radius.
        pen.Draw(Oval(-3, 3, 24, 9).Rotated(45, -3, 3), Wine);
        pen.Tube("M-6-4C6-18-12-24 0-42", Blue, 4.5f);
        pen.Tube("M4 6C20-8 26 14 43 2", Pink, 4.5f);
        pen.Draw(Star(28, -27, 19, 10), Yellow);
        pen.Draw(Circle(-24, -34, 6), Green);
        pen.Draw(Circle(32, 26, 6), Purple);
    }

    public static void Bulb(Pen pen)
    {
        pen.Tube("M-44-12H-39M44-12H39M-35-42L-30-37M35-42L30-37", Gold, 4);
        pen.Shaded(Box(-13, 22, 26, 25, 8), Silver);
        // The neck reaches y 26 and covers the top of the base, which starts at 22.
        pen.Shaded(Circle(0, -15, 29) + "M-22 0H22L14 26H-14Z", Yellow, 6);
        pen.Line("M-5 25L-10-8L0-2L10-8L5 25M-12 36H12", width: 3);
        pen.Gleam("M-20-18Q-18-32-6-35");
    }

    public static void Bullseye(Pen pen)
    {
        pen.Shaded(Circle(-3, 4, 43), Red, 5);
        pen.Dot(-3, 4, 31, White);
        pen.Dot(-3, 4, 20, Red);
        pen.Dot(-3, 4, 9, White);
        pen.Draw("M20-20L22-36L35-48L37-37L48-35L36-22Z", Blue);
        // The shaft ends at (-3, 4), the centre shared by the rings; move them together.
        pen.Line("M-3 4L34-34", width: 5);
    }

    public static void Rocket(Pen pen)
    {
        // The rocket is drawn upright from about -60 to 64, too tall for the square, and fits
        // because the tilt lays it along the diagonal.
        using var tilt = pen.At(2, -2, degrees: 45);
        pen.Draw("M-12 26Q-18 46 0 64Q18 46 12 26Z", Gold);
        pen.Draw("M0-14L30 16V36L0 20L-30 36V16Z", Red);
        // The red circle reaches down to y -34, so the hull's outline trims it into a nose cone.
        pen.Inside("M0-60C26-38 24 4 14 28H-14C-24 4-26-38 0-60Z", White, () => pen.Draw(Circle(0, -66, 32), Red));
        pen.Draw(Circle(0, -12, 10), Blue);
    }

    public static void Rainbow(Pen pen)
    {
        // This arch covers radii 11.5 to 46.5 and the bands 14.9 to 43.1, which leaves an edge of
        // 3.4 on either side.
        pen.Line("M-29 22V0A29 29 0 0 1 29 0V22", width: 35);
        // Radii run from 39.5 down to 18.5 in steps of 7; a width of 7.2 overlaps neighbours a
        // little, so no gaps show. The legs shrink with the radius, and the clouds hide their
        // uneven ends.
        foreach (var (band, color) in new[] { Red, Gold, Green, Blue }.Index())
            pen.Line(Svg("M-1 0.6V0A1 1 0 0 1 1 0V0.6").Scaled(39.5f - band * 7), color, 7.2f);

        var cloud = Circle(-36, 26, 12) + Circle(-25, 17, 13) + Circle(-14, 27, 11) + Circle(-26, 30, 11);
        pen.Shaded(cloud, White);
        pen.Shaded(cloud.Mirrored(), White);
    }

    public static void Popcorn(Pen pen)
    {
        // The lowest pieces reach below the tub's rim at y -10, so the tub has to be drawn after
        // them.
        foreach (var (x, y) in new[] { (-2, -35), (-18, -28), (17, -30), (-28, -14), (28, -15), (-9, -16), (10, -16) })
            pen.Shaded(Star(x, y, 8, 4).Grown(5), Paper.Mix(Yellow, 0.4f));

        pen.Inside("M-35-10H35L26 47H-26Z", White, () => pen.Line("M-28-10L-21 47M0-10V47M28-10L21 47", Red, 13));
    }

    public static void Rimshot(Pen pen)
    {
        pen.Inside("M-40 0V32C-40 52 40 52 40 32V0Z", Red, () => pen.Line("M-40 8L-26 42L-13 14L0 46L13 14L26 42L40 8", Gold, 4));
        pen.Draw(Oval(0, 0, 40, 15), Paper);
        pen.Tube("M-42-40L-10-8M42-44L16-22", Tan, 5);
        pen.Draw(Circle(-9, -7, 7), Tan);
        pen.Draw(Circle(14, -21, 7), Tan);
    }

    public static void MicDrop(Pen pen)
    {
        // These streaks come before the tilt, so they stay vertical while the microphone turns
        // head down.
        pen.Line("M-36-34V-8M-22-44V-18M38 0V18");
        using var tilt = pen.At(0, 0, degrees: 208);
        pen.Shaded("M-13-10H13L8 46Q0 52-8 46Z", Purple, 6);
        pen.Inside(Circle(0, -28, 23), Silver, () =>
            pen.Line("M-24-38H24M-24-28H24M-24-18H24M-10-52V0M0-52V0M10-52V0", Grey, 2.5f));
        pen.Draw(Box(-17, -11, 34, 10, 4), Gold);
    }

    public static void Chilli(Pen pen)
    {
        pen.Tube("M26-26Q26-40 40-43", Green, 5);
        pen.Shaded("M6-22C4 6-16 24-45 28C-24 56 48 44 42-18C36-34 12-34 6-22Z", Red, 7);
        pen.Draw("M4-18Q10-36 26-33Q42-32 44-14L32-19L24-11L17-20Z", Green);
        pen.Gleam("M12-2Q6 16-10 26", 4);
        // The whole fire motif at about half size, so changes to Fire show here too.
        pen.Place(Fire, -26, -18, 0.52f);
    }

    static void Thumb(Pen pen, SKColor skin, SKColor cuff)
    {
        pen.Shaded("M-26 0C-12-8-10-24-8-40C-6-52 14-48 13-30L10-12H30V42H-6Q-18 42-26 36Z", skin, 5);
        // Counting down draws the top finger last, over the one below. Fingers are 14.5 high but
        // 14 apart, so they overlap by 0.5, and they shorten from 33 to 25.5 towards the bottom.
        for (var finger = 3; finger >= 0; finger--)
            pen.Draw(Box(12, -13 + finger * 14, 33 - finger * 2.5f, 14.5f, 7), skin);

        pen.Shaded(Box(-45, -5, 21, 49, 5), cuff);
    }

    static void Paddle(Pen pen, string score, SKColor color, float degrees)
    {
        using var tilt = pen.At(0, 0, degrees: degrees);
        // The handle starts at y 14, behind the board, which ends at 23.
        pen.Shaded(Box(-7, 14, 14, 34, 6), Tan);
        pen.Shaded(Box(-40, -43, 80, 66, 14), color, 6);
        pen.Letter(score, -1, -12, 56, White);
    }
}
