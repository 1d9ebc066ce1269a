using Quipstrip.Engine;
using SkiaSharp;

namespace Quipstrip.Artwork;

/// <summary>Makes a sticker of any motif by cutting a white rim round its silhouette.</summary>
static class DieCut
{
    const float Size = 256;
    const float Rim = 10;
    const int RimSteps = 20;

    /// <param name="motif">Fills the square from -50 to 50.</param>
    public static Picture Sticker(Action<Pen> motif) => Pen.Picture(Size, Size, 8, pen =>
    {
        // Skia's own dilation has a square nib; a ring of copies keeps the corners round.
        var copies = Enumerable.Range(0, RimSteps)
            .Select(step => Shape.Polar(0, 0, Rim, step * 360f / RimSteps))
            .Select(offset => SKImageFilter.CreateOffset(offset.X, offset.Y))
            .ToArray();
        using var spread = SKImageFilter.CreateMerge(copies);
        using var whiten = SKColorFilter.CreateBlendMode(Palette.White, SKBlendMode.SrcIn);
        using var backing = SKImageFilter.CreateColorFilter(whiten, spread);
        using var lifted = SKImageFilter.CreateDropShadow(0.5f, 2, 1.2f, 1.2f, Palette.Ink.Faded(0.55f), backing);
        using var print = SKImageFilter.CreateBlendMode(SKBlendMode.SrcOver, lifted, foreground: null);
        using var layer = new SKPaint { ImageFilter = print };
        pen.Canvas.SaveLayer(layer);
        pen.Place(motif, Size / 2, Size / 2 - 1, 2.2f);
        pen.Canvas.Restore();

        foreach (var copy in copies)
            copy.Dispose();
    });
}
