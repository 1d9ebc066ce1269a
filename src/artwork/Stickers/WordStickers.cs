/*
 * Turns words and two colours into a drawing action for a sticker. The public methods differ in
 * outline and tilt and hand both to On, which fills the patch, tilts the pen and fits the
 * lettering. The outline is passed as a function, so it is built when the sticker is drawn.
 */
using SkiaSharp;
using static Quipstrip.Artwork.Shape;

namespace Quipstrip.Artwork;

/// <summary>A word or two, as large as will fit, on a patch of colour. A line break stacks the words.</summary>
static class WordStickers
{
    public static Action<Pen> Burst(string words, SKColor patch, SKColor letters) =>
        On(() => Star(0, 0, 49, 36, 11), words, patch, letters, -9);

    public static Action<Pen> Balloon(string words, SKColor patch, SKColor letters) =>
        On(() => Oval(0, -2, 48, 38) + "M-28 24L-34 48L-2 32Z", words, patch, letters, -5);

    public static Action<Pen> Cloud(string words, SKColor patch, SKColor letters) =>
        On(() => Blob(9, 34, 25, _ => 15) + Circle(-36, 42, 6), words, patch, letters, 4);

    /// <summary>
    /// The remainder varies the lobes without randomness: their radii run 8, 9, 10, 11, 12, 13 and
    /// then start again at 8.
    /// </summary>
    public static Action<Pen> Splat(string words, SKColor patch, SKColor letters) =>
        On(() => Blob(10, 35, 33, lobe => 8 + lobe * 7 % 6), words, patch, letters, 7);

    public static Action<Pen> Sign(string words, SKColor patch, SKColor letters) =>
        On(() => Star(0, 0, 48, 48, 4).Rotated(14), words, patch, letters, -8);

    /// <summary>
    /// The Shape prefix is needed because plain Heart would mean this method.
    /// </summary>
    public static Action<Pen> Heart(string words, SKColor patch, SKColor letters) =>
        On(() => Shape.Heart(0, 6, 48), words, patch, letters, -7);

    static Shape Blob(int lobes, float radiusX, float radiusY, Func<int, float> lobeRadius) =>
        Enumerable.Range(0, lobes).Aggregate(Oval(0, 0, radiusX, radiusY), (blob, lobe) =>
        {
            // A unit direction stretched by the two radii puts the lobe's centre on the oval's
            // edge.
            var direction = Polar(0, 0, 1, lobe * 360f / lobes - 90);
            return blob + Circle(direction.X * radiusX, direction.Y * radiusY, lobeRadius(lobe));
        });

    static Action<Pen> On(Func<Shape> outline, string words, SKColor patch, SKColor letters, float tilt) => pen =>
    {
        // The patch is drawn before the tilt, so only the words lean.
        pen.Inside(outline(), patch, () => pen.Halftone(Box(-50, -10, 100, 60), patch.Darker(0.22f), 9, 0, 3.4f));
        using var tilted = pen.At(0, -2, degrees: tilt);
        var lines = words.Split('\n');
        var size = lines.Length > 1 ? 39 : 52;
        var fit = MathF.Min(1, 86 / lines.Max(line => Lettering.Outline(line, 0, 0, size).Bounds.Width));

        // Long words are narrowed more than they are lowered, to stay readable on a small sticker.
        pen.Canvas.Scale(fit, MathF.Sqrt(fit));
        // Centres the stack on the middle: two lines of size 39 sit about 17 above and below it,
        // and a single line sits at 0.
        foreach (var (index, line) in lines.Index())
            pen.Letter(line, 0, (index - (lines.Length - 1) / 2f) * size * 0.88f, size, letters);
    };
}
