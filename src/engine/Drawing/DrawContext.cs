using System.Numerics;
using SkiaSharp;

namespace Quipstrip.Engine;

/// <summary>What a graphic draws with. The canvas is in the node's units, from its top-left corner, with y downwards.</summary>
public sealed class DrawContext : IDisposable
{
    readonly SKPaint _paint = new();

    public SKCanvas Canvas { get; internal set; } = null!;
    public SKRect Bounds { get; internal set; }

    /// <summary>The opacity of the node with that of all above it.</summary>
    public float Alpha { get; internal set; }

    /// <summary>Pixels per unit at this moment.</summary>
    public float PixelScale => Math.Max(Matrix.X.Length(), Matrix.Y.Length());

    /// <summary>From the node's space to the screen's.</summary>
    internal Matrix3x2 Matrix { get; set; }

    internal bool IsUpright => Matrix.M12 == 0;

    /// <summary>
    /// Pixels per unit were no node scaled; pictures are painted for this at least, so that popping in paints them once.
    /// </summary>
    internal float RestingScale { get; set; }

    /// <summary>The one shared paint, reset to a smooth fill in a colour faded by <see cref="Alpha"/>.</summary>
    public SKPaint Fill(Color color)
    {
        _paint.Reset();
        _paint.IsAntialias = true;
        _paint.Color = color.Fade(Alpha);
        return _paint;
    }

    /// <summary>The same paint as <see cref="Fill"/>, set to draw round-cornered lines.</summary>
    public SKPaint Stroke(Color color, float width)
    {
        var paint = Fill(color);
        paint.Style = SKPaintStyle.Stroke;
        paint.StrokeWidth = width;
        paint.StrokeJoin = SKStrokeJoin.Round;
        paint.StrokeCap = SKStrokeCap.Round;
        return paint;
    }

    public void Dispose() => _paint.Dispose();
}
