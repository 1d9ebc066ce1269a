using SkiaSharp;

namespace Quipstrip.Engine;

/// <summary>A drawing that can be painted at any scale, on any thread, into the rectangle from the origin to its size.</summary>
public sealed record Picture(SKSize Size, Action<SKCanvas> Paint)
{
    public SKImage Rasterize(float scale)
    {
        var info = new SKImageInfo(
            Math.Max(1, (int)MathF.Round(Size.Width * scale)),
            Math.Max(1, (int)MathF.Round(Size.Height * scale)),
            SKColorType.Rgba8888,
            SKAlphaType.Premul);
        using var surface = SKSurface.Create(info);
        surface.Canvas.Scale(info.Width / Size.Width, info.Height / Size.Height);
        Paint(surface.Canvas);
        return surface.Snapshot();
    }
}
