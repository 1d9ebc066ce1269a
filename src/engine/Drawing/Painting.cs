using SkiaSharp;

namespace Quipstrip.Engine;

/// <summary>
/// A still vector drawing that fits itself to its node. It is painted once for each size, perhaps on another thread.
/// </summary>
public sealed class Painting(Action<SKCanvas, SKSize> paint) : Graphic
{
    Sprite? _sprite;

    /// <summary>Promises that the drawing covers its whole rectangle.</summary>
    public bool Covers { get; init; }

    protected internal override bool IsOpaque => Covers && Color.A >= 1;

    protected override void Draw(DrawContext context)
    {
        var size = context.Bounds.Size;
        if (size.Width < 1 || size.Height < 1)
            return;

        if (_sprite?.Size != size)
            _sprite = GameLoop.Current.Pictures.SpriteOf(paint, size);
        _sprite.Draw(context, context.Bounds, context.Fill(Color.White.Fade(Color.A)));
    }
}
