using Quipstrip.Engine;
using SkiaSharp;

namespace Quipstrip.Artwork;

/// <summary>Turns words into outlines, which unlike hinted text keep their shape at every scale.</summary>
public static class Lettering
{
    static readonly Lazy<SKTypeface> ComicFace =
        new(() => Typefaces.FindBold("Comic Neue", "Comic Sans MS", "Chalkboard SE", "Quicksand"));

    public static SKFont Font(float size) =>
        new(ComicFace.Value, size) { Hinting = SKFontHinting.None, LinearMetrics = true, Subpixel = true };

    /// <summary>One line of text whose ink is centred on a point, shrunk if need be to fit a width.</summary>
    public static Shape Outline(string text, float x, float y, float size, float maxWidth = float.MaxValue)
    {
        using var font = Font(size);
        var letters = new Shape(font.GetTextPath(text));
        var bounds = letters.Bounds;
        return letters.Moved(-bounds.MidX, -bounds.MidY).Scaled(MathF.Min(1, maxWidth / bounds.Width)).Moved(x, y);
    }
}
