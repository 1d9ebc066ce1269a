using SkiaSharp;

namespace Quipstrip.Artwork;

/// <summary>Draws in flat colour and ink on one canvas. Make one for each painting: it is not shared between threads.</summary>
public sealed partial class Pen(SKCanvas canvas, float lineWidth = 5)
{
    public SKCanvas Canvas { get; } = canvas;

    /// <summary>The width of outlines, in the canvas's current units.</summary>
    public float LineWidth { get; set; } = lineWidth;

    /// <summary>Whether words drawn now would read backwards.</summary>
    public bool IsMirrored => Canvas.TotalMatrix is var m && m.ScaleX * m.ScaleY < m.SkewX * m.SkewY;

    /// <summary>Flat colour inside an ink outline.</summary>
    public void Draw(Shape shape, SKColor color)
    {
        Fill(shape, color);
        Line(shape);
    }

    /// <summary>Like <see cref="Draw"/>, with a crescent of shadow at the lower right.</summary>
    public void Shaded(Shape shape, SKColor color, float? depth = null)
    {
        var offset = depth ?? MathF.Min(shape.Bounds.Width, shape.Bounds.Height) * 0.13f;
        Fill(shape, color.Darker());
        using (Clip(shape))
        {
            Canvas.Translate(-offset * 0.6f, -offset);
            Fill(shape, color);
        }

        Line(shape);
    }

    /// <summary>Flat colour with no outline.</summary>
    public void Fill(Shape shape, SKColor color)
    {
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        Canvas.DrawPath(shape.Path, paint);
    }

    /// <summary>A round-ended line along a path; in ink and as wide as an outline unless told otherwise.</summary>
    public void Line(Shape path, SKColor? color = null, float? width = null)
    {
        using var nib = Nib(color ?? Palette.Ink, width ?? LineWidth);
        Canvas.DrawPath(path.Path, nib);
    }

    /// <summary>A thick coloured line with an ink outline; <paramref name="width"/> is that of the colour.</summary>
    public void Tube(Shape path, SKColor color, float width)
    {
        Line(path, width: width + LineWidth * 2);
        Line(path, color, width);
    }

    public void Dot(float x, float y, float radius, SKColor? color = null) =>
        Fill(Shape.Circle(x, y, radius), color ?? Palette.Ink);

    /// <summary>Moves the origin, turns and scales until disposed. Outlines scale too.</summary>
    public Scope At(float x, float y, float scale = 1, float degrees = 0, bool mirrored = false)
    {
        var scope = new Scope(this);
        Canvas.Translate(x, y);
        Canvas.RotateDegrees(degrees);
        Canvas.Scale(mirrored ? -scale : scale, scale);
        return scope;
    }

    /// <summary>Keeps drawing inside a shape until disposed.</summary>
    public Scope Clip(Shape shape)
    {
        var scope = new Scope(this);
        Canvas.ClipPath(shape.Path, antialias: true);
        return scope;
    }

    internal static SKPaint Nib(SKColor color, float width) => new()
    {
        Color = color,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    /// <summary>Puts the canvas and the line width back as they were.</summary>
    public readonly struct Scope(Pen pen) : IDisposable
    {
        readonly int _saveCount = pen.Canvas.Save();
        readonly float _lineWidth = pen.LineWidth;

        public void Dispose()
        {
            pen.Canvas.RestoreToCount(_saveCount);
            pen.LineWidth = _lineWidth;
        }
    }
}
