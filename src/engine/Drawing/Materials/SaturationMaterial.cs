using SkiaSharp;

namespace Quipstrip.Engine;

/// <summary>
/// Drains the colour from all behind the image: "_Saturation" 1 leaves it, 0 makes it grey. Cheapest behind a blur.
/// </summary>
public sealed class SaturationMaterial : Material
{
    public const string Saturation = "_Saturation";

    public SaturationMaterial() => SetFloat(Saturation, 1);

    protected internal override bool Draw(DrawContext context)
    {
        var paint = context.Fill(Color.Black.Fade(1 - GetFloat(Saturation)));
        paint.BlendMode = SKBlendMode.Saturation;
        paint.IsAntialias = false;
        context.Canvas.DrawRect(context.Bounds, paint);
        return true;
    }
}
