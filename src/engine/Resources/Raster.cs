using SkiaSharp;

namespace Quipstrip.Engine;

/// <summary>The pixels of a sprite at one scale.</summary>
sealed class Raster
{
    // As a share of the shorter side, it clears a card's round corners.
    const float CornerMargin = 0.03f;

    /// <summary>Paints the sprite, on whichever thread calls.</summary>
    public Raster(Sprite sprite, float scale)
    {
        (Sprite, Scale) = (sprite, scale);

        // A drawing that fails is kept as a blank, so that it fails once and not in every frame.
        if (!Guard.Run(this, static raster => raster.Pixels = raster.Sprite.Picture.Rasterize(raster.Scale)))
            return;

        Bytes = Pixels!.Info.BytesSize64;
        OpaqueMargin = IsOpaqueWithin(0) ? 0 : IsOpaqueWithin(CornerMargin) ? CornerMargin : null;
    }

    public Sprite Sprite { get; }
    public float Scale { get; }
    public SKImage? Pixels { get; private set; }
    public long Bytes { get; }
    public long LastSeen { get; set; }

    /// <summary>The border, as a share of the shorter side, inside which nothing shows through; null without one.</summary>
    public float? OpaqueMargin { get; }

    bool IsOpaqueWithin(float share)
    {
        using var all = Pixels!.PeekPixels();
        var margin = (int)(share * Math.Min(all.Width, all.Height));
        using var inner = all.ExtractSubset(SKRectI.Inflate(all.Rect, -margin, -margin));
        return inner?.ComputeIsOpaque() == true;
    }
}
