using SkiaSharp;

namespace Quipstrip.Artwork;

static class FaceStickers
{
    /// <summary>One of the cast, leaning out of a coloured porthole to pull a face.</summary>
    public static Action<Pen> Face(Character character, Expression expression, SKColor color, params Costume[] outfit) => pen =>
    {
        var porthole = Shape.Circle(0, 6, 43);
        pen.Inside(porthole, color, () => pen.Sunburst(porthole, 0, 0, color.Lighter(0.25f), 10));

        var figure = new Figure(character, Poses.Stand, expression) { Outfit = outfit };
        var head = figure.CloseUp();
        var scale = MathF.Min(88 / head.Width, 82 / head.Height);

        // Signs that fly off the head need room beside it.
        if (expression.Marks is not (Marks.None or Marks.Blush))
            scale = MathF.Min(scale, 80 / head.Width);

        using (pen.Clip(porthole + "M-60-60H60V32H-30L-60 14Z"))
        using (pen.At(1 - head.MidX * scale, 34 - head.Bottom * scale, scale))
        {
            pen.LineWidth *= 0.9f / scale;
            figure.Draw(pen);
        }

        using (pen.Clip(Shape.Box(-50, 37, 100, 20)))
            pen.Line(porthole);
    };
}
