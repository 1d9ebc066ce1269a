using SkiaSharp;

namespace Quipstrip.Artwork;

public sealed partial class Pen
{
    /// <summary>Plain words centred on a point, shrunk if need be to fit a width.</summary>
    public void Write(string text, float x, float y, float size, SKColor? color = null, float maxWidth = float.MaxValue) =>
        Fill(Lettering.Outline(text, x, y, size, maxWidth), color ?? Palette.Ink);

    /// <summary>Fat display letters with an ink outline and a hard shadow, as for a sound effect or a title.</summary>
    public void Letter(string text, float x, float y, float size, SKColor color, float maxWidth = float.MaxValue)
    {
        var letters = Lettering.Outline(text, x, y, size, maxWidth);
        var weight = size * 0.06f;
        var edge = weight + size * 0.17f;
        Line(letters.Moved(size * 0.03f, size * 0.06f), width: edge);
        Line(letters, width: edge);
        Line(letters, color, weight);
        Fill(letters, color);
    }
}
