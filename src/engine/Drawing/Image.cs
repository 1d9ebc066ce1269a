using SkiaSharp;

namespace Quipstrip.Engine;

/// <summary>Shows a sprite, tinted by its colour and centred in its rectangle, or whatever its material draws.</summary>
public sealed class Image(Sprite? sprite = null) : Graphic
{
    Sprite? _lastShown;
    SKColorFilter? _tint;
    Color _tintColor = Color.White;

    public Sprite? Sprite { get; set; } = sprite;
    public Material? Material { get; set; }

    /// <summary>Fills the rectangle even where that distorts the picture.</summary>
    public bool Stretches { get; set; }

    protected internal override int Look => HashCode.Combine(base.Look, Sprite, Sprite?.Revision, Material?.Look);

    // A material without a filter may draw something else altogether.
    protected internal override Rect OpaqueArea(Rect rect)
    {
        if (Sprite is null || Material is { Filter: null })
            return default;

        var place = PlaceOf(Sprite, SKRect.Create(rect.X, rect.Y, rect.Width, rect.Height));
        return Sprite.OpaqueArea(new Rect(place.Left, place.Top, place.Width, place.Height));
    }

    protected override void Draw(DrawContext context)
    {
        if (Material?.Draw(context) == true || Sprite is null)
        {
            _lastShown = null;
            return;
        }

        // A new sprite may still be with the painter; until it is back, the old one stays.
        if (Show(Sprite, context))
            _lastShown = Sprite;
        else if (_lastShown is not null)
            Show(_lastShown, context);
    }

    protected override void OnDestroyed() => _tint?.Dispose();

    bool Show(Sprite shown, DrawContext context)
    {
        var paint = context.Fill(Color.White.Fade(Color.A));
        paint.ColorFilter = Material?.Filter ?? Tint();
        var bounds = PlaceOf(shown, context.Bounds);
        if (!shown.Draw(context, bounds, paint))
            return false;

        Material?.Overlay?.Draw(context, bounds, context.Fill(Color.White.Fade(Color.A)));
        return true;
    }

    SKRect PlaceOf(Sprite shown, SKRect room) => Stretches ? room : room.AspectFit(shown.Size);

    SKColorFilter? Tint()
    {
        var color = Color with { A = 1 };
        if (color != _tintColor)
        {
            _tint?.Dispose();
            _tint = color == Color.White ? null : SKColorFilter.CreateBlendMode(color, SKBlendMode.Modulate);
            _tintColor = color;
        }

        return _tint;
    }
}
