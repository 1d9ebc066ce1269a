using SkiaSharp;

namespace Quipstrip.Engine;

/// <summary>Prints a picture on cool, bright foil, under an optional frame.</summary>
public sealed class SilverMaterial(Sprite? frame = null) : Material
{
    static readonly SKColorFilter Metal = SKColorFilter.CreateColorMatrix(
    [
        0.76f, 0.19f, 0.03f, 0, 0.00f,
        0.10f, 0.87f, 0.03f, 0, 0.02f,
        0.10f, 0.19f, 0.73f, 0, 0.08f,
        0, 0, 0, 1, 0,
    ]);

    protected internal override SKColorFilter Filter => Metal;

    protected internal override Sprite? Overlay => frame;
}
