/*
 * Builds each portrait animal from a coat colour and a delegate that paints its head; the nested
 * Guest class wraps the two as a Mammal whose DrawHead runs the delegate. Coordinates are local to
 * the head: x is 0 in the middle, y grows downwards, and the features sit right of the middle
 * because the heads look that way. Later shapes cover earlier ones, so the order of calls in a
 * delegate is the layering, and ears usually come before the skull that hides their roots.
 */
using SkiaSharp;
using static Quipstrip.Artwork.Palette;
using static Quipstrip.Artwork.Shape;

namespace Quipstrip.Artwork;

/// <summary>Animals who sit for portraits but never appear in a strip, so that players are easy to tell apart.</summary>
static class Guests
{
    const string Skull = "M0-52C34-52 56-32 60-4C68 34 40 55 2 55C-38 55-66 36-60-4C-56-32-34-52 0-52Z";

    /// <summary>
    /// Static fields are set in the order they are written, and Fox and Dog read these two while
    /// being constructed. Declared further down, they would still be the default, transparent
    /// colour at that moment.
    /// </summary>
    static readonly SKColor Rust = new(0xFFF26B38);
    static readonly SKColor Cream = new(0xFFFFE3B8);

    public static readonly Character Panda = new Guest(Slate, pen =>
    {
        pen.Draw(Circle(-43, -44, 21) + Circle(43, -46, 20), Slate);
        pen.Shaded(Skull, White, 10);
        pen.Fill(Oval(-13, -8, 21, 26).Rotated(24, -13, -8) + Oval(35, -8, 19, 25).Rotated(-22, 35, -8), Slate);
        Nose(pen, 9);
    });

    public static readonly Character Fox = new Guest(Rust, pen =>
    {
        Ears(pen, "M-56-14Q-68-52-56-84Q-28-72-14-44Z", "M-50-34Q-56-52-51-68Q-38-60-30-46Z", Rust, Cream);
        // The white is drawn far wider than the face, out to x 80 on both sides, and relies on
        // Inside to trim it to the outline.
        pen.Inside("M0-52C34-52 52-34 56-12L74 14C56 42 30 55 6 55C-24 55-54 42-74 14L-56-12C-52-34-34-52 0-52Z", Rust, () =>
            pen.Fill("M-80 12Q-24-6 15 16Q44-4 80 10V60H-80Z", White));
        Nose(pen, 9);
    });

    public static readonly Character Koala = new Guest(Grey.Lighter(0.25f), pen =>
    {
        Ears(pen, Star(-53, -32, 24, 20, 9).Grown(5), Circle(-54, -30, 15), Grey.Lighter(0.25f), Paper);
        pen.Shaded(Skull, Grey.Lighter(0.25f), 10);
        pen.Fill(Oval(13, 9, 12, 14), Ink);
    });

    public static readonly Character Dog = new Guest(Cream, pen =>
    {
        // The skull goes first here, unlike in the heads with upright ears, because these ears
        // hang over its sides.
        pen.Shaded(Skull, Cream, 10);
        pen.Fill(Oval(-11, -13, 23, 26), Tan.Darker(0.12f));
        pen.Shaded("M-30-50C-64-58-84-10-74 18C-66 34-46 22-44 0Q-42-30-30-50Z", Brown);
        pen.Shaded("M36-48C64-56 82-14 76 10C72 24 58 16 57 0Q54-30 36-48Z", Brown);
        Nose(pen, 13);
    });

    public static readonly Character Lion = new Guest(Gold, pen =>
    {
        pen.Shaded(Star(0, -2, 72, 61, 13).Grown(7), Rust.Darker(), 10);
        Ears(pen, Circle(-38, -42, 15), Circle(-38, -42, 7), Gold, Orange);
        // The skull is shrunk so that more of the mane, drawn before it, shows all round.
        pen.Shaded(Svg(Skull).Scaled(0.9f, 0.95f).Moved(3, 2), Gold, 10);
        pen.Fill(Oval(16, 28, 25, 19), Cream);
        Nose(pen, 10);
    });

    public static readonly Character Mouse = new Guest(Silver, pen =>
    {
        Ears(pen, Circle(-48, -48, 32), Circle(-48, -47, 21), Silver, Pink.Lighter(0.2f));
        pen.Shaded(Skull, Silver, 10);
        pen.Line("M-26 18L-48 14M-25 27L-45 32M46 16L72 11M46 25L70 30", width: pen.LineWidth / 2);
        pen.Dot(15, 14, 8, Pink.Darker());
    });

    public static readonly Character Sheep = new Guest(Paper, pen =>
    {
        pen.Shaded(Star(0, -6, 58, 50, 11).Grown(13), White, 8);
        Ears(pen, "M-40-20Q-74-28-82 2Q-56 14-40-2Z", Oval(-62, -6, 11, 5), Tan, Pink);
        pen.Shaded(Oval(8, 5, 47, 50), Tan, 10);
        // The forelock comes last so that it covers the top edge of the face.
        pen.Draw(Circle(-20, -44, 15) + Circle(6, -52, 18) + Circle(32, -46, 15), White);
        pen.Line("M8 11L15 17L22 11");
    });

    public static readonly Character Monkey = new Guest(Brown.Darker(0.25f), pen =>
    {
        Ears(pen, Circle(-62, 2, 19), Circle(-63, 2, 10), Brown.Darker(0.25f), Cream);
        pen.Shaded(Svg(Skull) + "M-14-48L-16-68L-2-58L8-72L14-48Z", Brown.Darker(0.25f), 10);
        pen.Fill(Circle(-9, -12, 26) + Circle(30, -13, 23) + Oval(12, 25, 39, 25), Cream);
        pen.Fill(Circle(9, 12, 2.6f) + Circle(19, 12, 2.6f), Ink);
    });

    public static readonly Character Robot = new Guest(Sky, pen =>
    {
        pen.Line("M0-48V-66");
        pen.Draw(Circle(0, -70, 9), Red);
        // This bar runs from x -70 to 70 behind a head from -56 to 58, so only its ends show, 14
        // on the left and 12 on the right.
        pen.Draw(Box(-70, -16, 140, 38, 9), Orange);
        pen.Shaded(Box(-56, -50, 114, 102, 22), Sky, 10);
        pen.Fill(Box(-34, -35, 86, 46, 16), Blue);
        pen.Fill(Circle(-42, 36, 3.5f) + Circle(-43, -36, 3.5f), Slate);
    });

    /// <summary>
    /// The nose is flattened to 0.7 of its radius: 13 across gives 9.1 down.
    /// </summary>
    static void Nose(Pen pen, float radius) => pen.Fill(Oval(15, 13, radius, radius * 0.7f), Ink);

    /// <summary>
    /// Takes the left ear only and mirrors it for the right one, so the shapes passed in belong at
    /// negative x.
    /// </summary>
    static void Ears(Pen pen, Shape ear, Shape inside, SKColor color, SKColor insideColor)
    {
        pen.Draw(ear + ear.Mirrored(), color);
        pen.Fill(inside + inside.Mirrored(), insideColor);
    }

    /// <summary>
    /// The coat does not colour the head, as each delegate names its own paints: Panda has a Slate
    /// coat and a White skull.
    /// </summary>
    sealed class Guest(SKColor coat, Action<Pen> head) : Mammal
    {
        public override SKColor Coat => coat;

        /// <summary>
        /// Shared by all guests as left, top, right and bottom, so it is only a rough fit: the
        /// fox's ears rise to -84, above the top at -74.
        /// </summary>
        public override Anatomy Anatomy { get; } = new() { HeadBounds = new(-72, -74, 72, 56) };

        internal override void DrawHead(Pen pen, Expression expression) => head(pen);

        // A portrait ends above the tail.
        protected override void DrawTail(Pen pen)
        {
        }
    }
}
