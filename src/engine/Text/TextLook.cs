using SkiaSharp;

namespace Quipstrip.Engine;

/// <summary>How a label's letters look. The outline, the shadow and the line height are fractions of the size.</summary>
public sealed record TextLook(SKTypeface Typeface, float Size, Color Color)
{
    public Color OutlineColor { get; init; }

    /// <summary>How far the outline reaches beyond the letters.</summary>
    public float Outline { get; init; }

    /// <summary>How far below the letters a second copy of the outline falls.</summary>
    public float Shadow { get; init; }

    public float LineHeight { get; init; } = 1.2f;
}
