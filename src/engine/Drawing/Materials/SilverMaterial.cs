using SkiaSharp;

namespace Quipstrip.Engine;

/// <summary>Turns a picture into cool, bright metal.</summary>
public sealed class SilverMaterial : Material
{
    static readonly SKColorFilter Metal = SKColorFilter.CreateColorMatrix(
    [
        0.36f, 0.56f, 0.10f, 0, 0.00f,
        0.28f, 0.66f, 0.10f, 0, 0.02f,
        0.28f, 0.56f, 0.20f, 0, 0.08f,
        0, 0, 0, 1, 0,
    ]);

    protected internal override SKColorFilter Filter => Metal;
}
