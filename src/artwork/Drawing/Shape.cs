using SkiaSharp;

namespace Quipstrip.Artwork;

/// <summary>An immutable outline. SVG path data converts to one; + unites, - cuts out and &amp; intersects.</summary>
public sealed class Shape(SKPath path)
{
    public SKPath Path { get; } = path;

    public SKRect Bounds => Path.TightBounds;

    public static implicit operator Shape(string data) => Svg(data);

    public static Shape operator +(Shape a, Shape b) => a.Combine(b, SKPathOp.Union);

    public static Shape operator -(Shape a, Shape b) => a.Combine(b, SKPathOp.Difference);

    public static Shape operator &(Shape a, Shape b) => a.Combine(b, SKPathOp.Intersect);

    public static Shape Svg(string data) =>
        new(SKPath.ParseSvgPathData(data) ?? throw new FormatException($"Not SVG path data: {data}"));

    public static Shape Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Shape Oval(float x, float y, float radiusX, float radiusY) =>
        Build(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Shape Box(float left, float top, float width, float height, float corner = 0) =>
        Build(path => path.AddRoundRect(SKRect.Create(left, top, width, height), corner, corner));

    public static Shape Polygon(IEnumerable<SKPoint> points) => Build(path => path.AddPoly([.. points]));

    /// <summary>A star with one tip straight up; with many tips, a burst.</summary>
    public static Shape Star(float x, float y, float outer, float inner, int tips = 5) =>
        Polygon(Enumerable.Range(0, tips * 2).Select(i => Polar(x, y, i % 2 == 0 ? outer : inner, i * 180f / tips - 90)));

    public static Shape Heart(float x, float y, float radius) =>
        Svg("M0 92C-30 68-100 24-100-32C-100-92-24-108 0-48C24-108 100-92 100-32C100 24 30 68 0 92Z")
            .Scaled(radius / 100).Moved(x, y);

    /// <summary>Five round petals.</summary>
    public static Shape Blossom(float x, float y, float radius) =>
        Svg("M-31-42A38 38 0 1 1 31-42A38 38 0 1 1 49 16A38 38 0 1 1 0 52A38 38 0 1 1-49 16A38 38 0 1 1-31-42Z")
            .Scaled(radius / 100).Moved(x, y);

    /// <summary>A four-pointed twinkle.</summary>
    public static Shape Sparkle(float x, float y, float radius) =>
        Svg("M0-100Q16-16 100 0Q16 16 0 100Q-16 16-100 0Q-16-16 0-100Z").Scaled(radius / 100).Moved(x, y);

    /// <summary>The point at a distance and an angle, clockwise from three o'clock, from a centre.</summary>
    public static SKPoint Polar(float x, float y, float distance, float degrees)
    {
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(degrees));
        return new(x + cos * distance, y + sin * distance);
    }

    public static Shape Build(Action<SKPathBuilder> trace)
    {
        using var builder = new SKPathBuilder();
        trace(builder);
        return new(builder.Detach());
    }

    public Shape Moved(float x, float y) => Transformed(SKMatrix.CreateTranslation(x, y));

    public Shape Scaled(float scale) => Scaled(scale, scale);

    public Shape Scaled(float x, float y) => Transformed(SKMatrix.CreateScale(x, y));

    public Shape Rotated(float degrees, float aboutX = 0, float aboutY = 0) =>
        Transformed(SKMatrix.CreateRotationDegrees(degrees, aboutX, aboutY));

    /// <summary>The reflection in a vertical line.</summary>
    public Shape Mirrored(float aboutX = 0) => Transformed(SKMatrix.CreateScale(-1, 1, aboutX, 0));

    /// <summary>The area that a round nib covers when it follows this outline: a limb, a handle, a thick tick.</summary>
    public Shape Thickened(float width)
    {
        using var nib = Pen.Nib(Palette.Ink, width);
        using var covered = nib.GetFillPath(Path, 4);
        return new(covered.Simplify() ?? new SKPath(covered));
    }

    /// <summary>This shape with a margin all round, which also rounds its corners.</summary>
    public Shape Grown(float margin) => this + Thickened(margin * 2);

    public Shape Transformed(SKMatrix matrix)
    {
        var result = new SKPath();
        Path.Transform(matrix, result);
        return new(result);
    }

    Shape Combine(Shape other, SKPathOp operation) => new(Path.Op(other.Path, operation) ?? Path);
}
