/*
 * Paints icons of tools, gadgets and controls, each around the origin and within roughly 50 units
 * of it. Parts are painted back to front, so a later call hides the ends of earlier ones, and the
 * order of calls matters. Strings of path data become shapes by implicit conversion, but need Svg
 * where a Shape method is called on them.
 */
using static Quipstrip.Artwork.Palette;
using static Quipstrip.Artwork.Shape;

namespace Quipstrip.Artwork;

static partial class Icons
{
    public static void Settings(Pen pen)
    {
        // Four bars through the centre, turned by 0, 45, 90 and 135 degrees, make eight teeth that
        // stand 11 units out from the wheel. The hole is cut last, or the bars would fill it.
        var cog = Enumerable.Range(0, 4)
            .Aggregate(Circle(0, 0, 34), (wheel, i) => wheel + Box(-10, -45, 20, 90, 5).Rotated(i * 45));
        pen.Shaded(cog - Circle(0, 0, 14), Silver, 6);
    }

    public static void Video(Pen pen)
    {
        pen.Line("M-16-44L0-26L18-43");
        pen.Shaded(Box(-45, -27, 90, 69, 14), Purple, 6);
        pen.Draw(Box(-34, -17, 68, 47, 9), Paper);
        pen.Fill(Svg("M-7-5L13 6.5L-7 18Z").Grown(3), Red);
    }

    public static void NoConnection(Pen pen)
    {
        pen.Tube("M-38-18Q0-52 38-18M-23 2Q0-18 23 2", Sky, 9);
        pen.Draw(Circle(0, 22, 10), Sky);
        pen.Place(Cross, 26, 26, 0.48f);
    }

    public static void Wrench(Pen pen)
    {
        // The notch is subtracted after the union, so it opens the head. Tool and grip turn about
        // the same origin and stay aligned.
        var tool = Circle(0, -30, 24) + Box(-10, -20, 20, 74, 10) - Box(-9, -60, 18, 33, 4);
        pen.Shaded(tool.Rotated(45), Silver, 5);
        pen.Draw(Box(-11, 8, 22, 46, 10).Rotated(45), Red);
    }

    public static void Download(Pen pen)
    {
        pen.Tube("M-37 20V37H37V20", Silver, 8);
        pen.Place(arrow => Arrow(arrow, 180, Blue), 0, -12, 0.74f);
    }

    public static void Mail(Pen pen)
    {
        pen.Inside(Box(-45, -32, 90, 66, 9), Paper.Darker(0.1f), () =>
        {
            // The flap is wider than the envelope, so its top corners fall outside the clip.
            pen.Line("M-45 34L0-6L45 34", width: 4);
            pen.Draw("M-50-34L0 9L50-34Z", White);
        });
        pen.Draw(Shape.Heart(0, 6, 13), Red);
    }

    public static void Controller(Pen pen)
    {
        pen.Shaded("M-24-29H24C40-29 46 0 46 19C46 38 28 37 17 17H-17C-28 37-46 38-46 19C-46 0-40-29-24-29Z", Silver, 6);
        pen.Line("M-31-6H-13M-22-15V3", width: 7);
        pen.Dot(16, -1, 6.5f, Forest);
        pen.Dot(27, -12, 6.5f, Red);
    }

    public static void Sound(Pen pen)
    {
        pen.Shaded(Svg("M-41-13H-25L-2-34V34L-25 13H-41Z").Grown(4), Orange, 7);
        pen.Tube("M16-13Q24 0 16 13M31-28Q49 0 31 28", White, 4.5f);
    }

    public static void Music(Pen pen)
    {
        var heads = Oval(-25, 30, 17, 14) + Oval(23, 21, 17, 14);
        // Uniting heads and stems first gives the note one outline with no ink across the joins.
        pen.Shaded(heads + "M-21 30V-33L40-45V21H27V-20L-8-13V30Z", Pink, 5);
    }

    public static void Haptics(Pen pen)
    {
        Shape buzz = "M-38-22L-45-11L-37 0L-45 11L-38 22";
        pen.Line(buzz);
        pen.Line(buzz.Mirrored());
        // Turns only what follows; the buzz lines are already drawn upright.
        using var tilt = pen.At(0, 0, degrees: 7);
        pen.Shaded(Box(-25, -43, 50, 86, 10), Teal, 5);
        pen.Draw(Box(-16, -33, 32, 55, 4), Paper);
        pen.Dot(0, 32, 3.5f);
    }

    public static void Pencil(Pen pen)
    {
        using var tilt = pen.At(0, 0, degrees: 45);
        // The pencil is built upright, point down, and the tilt swings the point to the lower
        // left. Bands wider than the body lose their side outlines to the clip, and the dot at the
        // tip is cut to a lead.
        pen.Inside("M-15-44Q-15-53-6-53H6Q15-53 15-44V28L0 56L-15 28Z", Gold, () =>
        {
            pen.Fill(Box(5, -40, 12, 70), Amber);
            pen.Draw(Box(-20, -60, 40, 27), Pink);
            pen.Draw(Box(-20, 27, 40, 40), Paper);
            pen.Dot(0, 56, 12);
        });
    }
}
