/*
 * Paints sign-like icons, from ticks and locks to promotion arrows, as motifs around the origin
 * that a caller places and scales. AddTo in the same class takes them as Action<Pen> values and
 * builds the gallery path from the method's name, so renaming a method here renames its icon.
 * Parts are painted back to front, later calls covering earlier ones. Promotion and Demotion share
 * Arrow, which turns one upward path, and Star hands over to FacetedStar.
 */
using SkiaSharp;
using static Quipstrip.Artwork.Palette;
using static Quipstrip.Artwork.Shape;

namespace Quipstrip.Artwork;

static partial class Icons
{
    const string UpArrow = "M0-40L37 2H16V39H-16V2H-37Z";

    public static void Check(Pen pen) => pen.Shaded(Svg("M-32 4L-11 26L33-26").Thickened(26), Green, 6);

    public static void Cross(Pen pen) =>
        pen.Shaded(Svg("M-28-28L28 28").Thickened(26) + Svg("M28-28L-28 28").Thickened(26), Red, 6);

    public static void Lock(Pen pen)
    {
        // The shackle goes first so that its feet, which end at y -4, are hidden behind the body,
        // whose top is at -9.
        pen.Tube("M-20-4V-18C-20-46 20-46 20-18V-4", Silver, 9);
        pen.Shaded(Box(-35, -9, 70, 54, 12), Gold);
        pen.Fill(Circle(0, 12, 8) + "M-3 12H3L6 31H-6Z", Ink);
    }

    public static void Heart(Pen pen)
    {
        pen.Shaded(Shape.Heart(0, 0, 45), Red);
        pen.Gleam("M-34-14Q-32-27-21-27", 6);
    }

    public static void Star(Pen pen) => FacetedStar(pen, Gold);

    public static void Sparkle(Pen pen)
    {
        pen.Shaded(Shape.Sparkle(-6, 6, 36).Grown(4), Yellow, 5);
        pen.Draw(Shape.Sparkle(29, -29, 14).Grown(3), White);
    }

    public static void Smiley(Pen pen)
    {
        pen.Shaded(Circle(0, 0, 44), Gold, 8);
        pen.Fill(Oval(-15, -14, 5.5f, 9) + Oval(15, -14, 5.5f, 9), Ink);
        // Inside keeps the tongue to the mouth: the dot reaches down to y 47, well past the lower
        // lip.
        pen.Inside("M-25 5H25C22 36-22 36-25 5Z", Wine, () => pen.Dot(0, 32, 15, Pink));
    }

    public static void Eye(Pen pen) => pen.Inside("M-46 0C-24-40 24-40 46 0C24 40-24 40-46 0Z", White, () =>
    {
        pen.Draw(Circle(0, 0, 21), Blue);
        pen.Dot(0, 0, 10);
        pen.Dot(-7, -8, 5, White);
    });

    public static void Warning(Pen pen)
    {
        pen.Shaded(Svg("M0-34L37 32H-37Z").Grown(9), Gold, 7);
        pen.Line("M0-16V8", width: 11);
        pen.Dot(0, 24, 6.5f);
    }

    public static void Promotion(Pen pen) => Arrow(pen, 0, Green);

    public static void Demotion(Pen pen) => Arrow(pen, 180, Red);

    public static void Hand(Pen pen)
    {
        var fingers = Box(-17, -46, 19, 60, 9.5f) + Box(0, -16, 14, 34, 7) + Box(12, -12, 14, 32, 7) + Box(23, -6, 14, 30, 7);
        pen.Shaded(fingers + "M-17 0H37V14Q37 30 26 36H-10Q-22 26-35 8C-41-2-29-10-17 5Z", White, 5);
        pen.Line("M2-12V2M14-8V3M25-3V5", width: 4);
        pen.Draw(Box(-14, 33, 44, 13, 5), Blue);
    }

    static void Arrow(Pen pen, float degrees, SKColor color) => pen.Shaded(Svg(UpArrow).Grown(5).Rotated(degrees), color, 7);
}
