using Quipstrip.Engine;
using SkiaSharp;

namespace Quipstrip.Artwork;

public sealed partial class Pen
{
    /// <summary>A picture whose painting starts with a fresh pen at its top left corner.</summary>
    public static Picture Picture(float width, float height, float lineWidth, Action<Pen> paint) =>
        new(new SKSize(width, height), canvas =>
        {
            var pen = new Pen(canvas, lineWidth);
            using var scope = new Scope(pen);
            paint(pen);
        });

    /// <summary>Draws a motif that is centred on its own origin somewhere else, keeping the present weight of line.</summary>
    public void Place(Action<Pen> motif, float x, float y, float scale = 1, float degrees = 0)
    {
        using var scope = At(x, y, scale, degrees);
        LineWidth /= scale;
        motif(this);
    }

    /// <summary>A streak of reflected light.</summary>
    public void Gleam(Shape path, float width = 5) => Line(path, Palette.White.Faded(0.75f), width);

    /// <summary>Draws inside a shape and then outlines it.</summary>
    public void Inside(Shape shape, SKColor ground, Action paint)
    {
        Fill(shape, ground);
        using (Clip(shape))
            paint();

        Line(shape);
    }
}
