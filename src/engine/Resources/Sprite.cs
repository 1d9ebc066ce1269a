using SkiaSharp;

namespace Quipstrip.Engine;

/// <summary>
/// A picture ready to be shown. Its pixels are painted for the size at which it is seen, and kept in the cache.
/// </summary>
public sealed class Sprite(Picture picture, string path = "")
{
    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public string Path => path;
    public SKSize Size => picture.Size;

    internal Picture Picture => picture;
    internal bool PaintsInBackground { get; init; }

    /// <summary>Counts the times that new pixels have arrived.</summary>
    internal int Revision { get; set; }

    /// <summary>Draws the sprite, unless its first pixels are still being painted.</summary>
    public bool Draw(DrawContext context, SKRect destination, SKPaint paint)
    {
        var zoom = Math.Max(destination.Width / Size.Width, destination.Height / Size.Height);
        var scale = zoom * Math.Max(context.PixelScale, context.RestingScale);
        if (!(scale > 0) || GameLoop.Current.Pictures.PixelsFor(this, scale) is not { } pixels)
            return false;

        var sampling = destination.Width * context.PixelScale < pixels.Width * 0.55f ? Reduced : Smooth;
        context.Canvas.DrawImage(pixels, destination, sampling, paint);
        return true;
    }

    public override string ToString() => path;
}
