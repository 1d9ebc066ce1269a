using SkiaSharp;

namespace Quipstrip.Engine;

/// <summary>
/// A small, blurred copy of all that lies behind one item. Blurring is dear, so it is redone only when that changes.
/// </summary>
sealed class BlurredCopy : IDisposable
{
    const float CopyHeight = 144;
    const float Sigma = 2;

    // Motion behind a blur does not need the full frame rate.
    const double ShortestLife = 1 / 12.0;

    static readonly SKImageFilter Blur = SKImageFilter.CreateBlur(Sigma, Sigma, SKShaderTileMode.Clamp);
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);

    SKImage? _image;
    int _madeOf;
    double _madeAt;

    public void Refresh(Renderer renderer, SKCanvas target, DisplayList list, int count, bool isFading)
    {
        if (_image is not null && !isFading && Time.RealTime - _madeAt < ShortestLife)
            return;

        var content = Fingerprint(list.Items[Renderer.FirstVisible(list, count)..count]);
        if (_image is not null && content == _madeOf)
            return;

        var zoom = CopyHeight / Screen.Height;
        var width = Math.Max(1, (int)(Screen.Width * zoom));
        var info = new SKImageInfo(width, (int)CopyHeight, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var surface = target.Context is { } gpu ? SKSurface.Create(gpu, true, info) : SKSurface.Create(info);
        renderer.Draw(surface.Canvas, list, count, zoom);
        using var sharp = surface.Snapshot();
        using var paint = new SKPaint { ImageFilter = Blur };
        surface.Canvas.DrawImage(sharp, 0, 0, Smooth, paint);

        _image?.Dispose();
        (_image, _madeOf, _madeAt) = (surface.Snapshot(), content, Time.RealTime);
    }

    /// <summary>A weaker blur is the full one faded over the sharp picture.</summary>
    public void Draw(DrawContext context, float strength)
    {
        var paint = context.Fill(Color.White.Fade(strength));
        paint.IsAntialias = false;
        context.Canvas.DrawImage(_image, context.Bounds, Smooth, paint);
    }

    public void Dispose() => _image?.Dispose();

    static int Fingerprint(ReadOnlySpan<DisplayList.Item> items)
    {
        var hash = new HashCode();
        foreach (ref readonly var item in items)
        {
            if (item.Node is Graphic graphic)
                hash.Add((item.Matrix, item.Rect, item.Alpha, graphic.Look));
        }

        return hash.ToHashCode();
    }
}
