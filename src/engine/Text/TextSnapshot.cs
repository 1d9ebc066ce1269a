using System.Numerics;
using SkiaSharp;

namespace Quipstrip.Engine;

/// <summary>
/// Stands in for a label's letters while they are being scaled or turned. Drawn as text, they would be cut anew for the size
/// and angle of every frame.
/// </summary>
sealed class TextSnapshot : IDisposable
{
    const float Headroom = 1.2f;
    const float MostPixels = 1 << 20;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    (Matrix3x2 Pose, Color Color, long Frame) _last = (default, default, long.MinValue);
    bool _isMoving;
    SKImage? _image;
    float _scale;

    /// <summary>Draws the letters if they are on the move, and says whether it did.</summary>
    public bool TryDraw(DrawContext context, TextBlock block, Color color)
    {
        var (pose, solid) = (context.Matrix with { Translation = default }, color with { A = 1 });
        if (_last.Frame != Time.FrameCount)
            _isMoving = _last.Frame == Time.FrameCount - 1 && _last.Pose != pose && _last.Color == solid;
        _last = (pose, solid, Time.FrameCount);

        var (bounds, scale) = (block.LetterBounds, Math.Max(context.PixelScale, context.RestingScale));
        var isWorthIt = _isMoving && bounds.Width * bounds.Height * scale * scale is > 0 and < MostPixels;
        if (!isWorthIt || scale > _scale)
            Dispose();
        if (!isWorthIt)
            return false;

        _image ??= Take(block, solid, _scale = scale * Headroom);
        context.Canvas.DrawImage(_image, bounds, Smooth, context.Fill(Color.White.Fade(color.A)));
        return true;
    }

    public void Dispose()
    {
        _image?.Dispose();
        _image = null;
    }

    static SKImage Take(TextBlock block, Color color, float scale) => new Picture(block.LetterBounds.Size, canvas =>
    {
        canvas.Translate(-block.LetterBounds.Left, -block.LetterBounds.Top);
        using var context = new DrawContext { Canvas = canvas, Alpha = 1 };
        block.DrawLetters(context, color);
    }).Rasterize(scale);
}
