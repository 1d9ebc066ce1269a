using SkiaSharp;

namespace Quipstrip.Engine;

/// <summary>
/// A still vector drawing that fits itself to its node. It is painted once for each size, perhaps on another thread.
/// </summary>
public sealed class Painting(Action<SKCanvas, SKSize> paint) : Graphic
{
    Sprite? _shown;
    Sprite? _coming;

    /// <summary>Promises that the drawing covers its whole rectangle.</summary>
    public bool Covers { get; init; }

    protected internal override int Look => HashCode.Combine(base.Look, _shown, _shown?.Revision, _coming?.Revision);

    protected internal override Rect OpaqueArea(Rect rect) => Covers ? rect : _shown?.OpaqueArea(rect) ?? default;

    protected override void Draw(DrawContext context)
    {
        var size = context.Bounds.Size;
        if (size.Width < 1 || size.Height < 1)
            return;

        if (_shown?.Size != size)
            _coming ??= GameLoop.Current.Pictures.SpriteOf(paint, size);

        // While a window is being resized, the last picture is stretched until the painter has the next.
        var fill = context.Fill(Color.White.Fade(Color.A));
        var hasStandIn = _shown?.HasPixels == true;
        if (_coming?.Draw(context, context.Bounds, fill, canWait: hasStandIn) == true)
            (_shown, _coming) = (_coming, null);
        else if (hasStandIn || _coming is null)
            _shown?.Draw(context, context.Bounds, fill);
    }
}
