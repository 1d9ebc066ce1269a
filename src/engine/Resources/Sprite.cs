using System.Numerics;
using SkiaSharp;

namespace Quipstrip.Engine;

/// <summary>
/// A picture ready to be shown. Its pixels are painted for the size at which it is seen, and kept in the cache.
/// </summary>
public sealed class Sprite(Picture picture, string path = "")
{
    // A picture that is fading in is not missed until it is this strong.
    const float NoticeableAlpha = 0.5f;

    static readonly SKSamplingOptions Smooth = new(SKFilterMode.Linear);
    static readonly SKSamplingOptions Reduced = new(SKFilterMode.Linear, SKMipmapMode.Linear);

    public string Path => path;
    public SKSize Size => picture.Size;

    internal Picture Picture => picture;
    internal bool PaintsInBackground { get; init; }

    /// <summary>At its own size it moves to the nearest whole pixel: cheaper to draw, but a slow drift would jerk.</summary>
    internal bool SnapsToPixels { get; init; }

    /// <summary>Counts the times that new pixels have arrived.</summary>
    internal int Revision { get; set; }

    internal bool HasPixels => GameLoop.Current.Pictures.RastersOf(this).Count > 0;

    /// <summary>Draws the sprite, unless its first pixels are still being painted.</summary>
    public bool Draw(DrawContext context, SKRect destination, SKPaint paint, bool canWait = false)
    {
        var zoom = Math.Max(destination.Width / Size.Width, destination.Height / Size.Height);
        var scale = zoom * Math.Max(context.PixelScale, context.RestingScale);
        canWait |= PaintsInBackground || paint.ColorF.Alpha < NoticeableAlpha;
        if (!(scale > 0) || GameLoop.Current.Pictures.PixelsFor(this, scale, canWait) is not { } pixels)
            return false;

        var shown = new Vector2(destination.Width * context.Matrix.M11, destination.Height * context.Matrix.M22);
        var snaps = SnapsToPixels && context.IsUpright && Vector2.Distance(shown, new(pixels.Width, pixels.Height)) < 1;
        var sampling = snaps ? default : destination.Width * context.PixelScale < pixels.Width * 0.55f ? Reduced : Smooth;
        context.Canvas.DrawImage(pixels, destination, sampling, paint);
        return true;
    }

    public override string ToString() => path;

    /// <summary>The part of a rectangle that the sprite is sure to hide, were it drawn there now.</summary>
    internal Rect OpaqueArea(Rect destination) => GameLoop.Current.Pictures.RastersOf(this) is [.., { OpaqueMargin: { } margin }]
        ? new Rect(destination.Min + margin * destination.Size, (1 - 2 * margin) * destination.Size)
        : default;
}
