using SkiaSharp;

namespace Quipstrip.Engine;

public enum FillDirection { LeftToRight, BottomToTop, Clockwise }

/// <summary>A node that draws something.</summary>
public abstract class Graphic : Node
{
    public Color Color { get; set; } = Color.White;

    /// <summary>How much of the graphic is drawn, from 0 to 1.</summary>
    public float FillAmount { get; set; } = 1;

    public FillDirection FillDirection { get; set; }

    /// <summary>How far it may draw outside its rectangle, in units.</summary>
    protected internal virtual float Overhang => 32;

    /// <summary>A number that changes whenever the drawing does.</summary>
    protected internal virtual int Look => HashCode.Combine(Color, FillAmount);

    /// <summary>The part of its rectangle where, unless faded, it hides all behind it, which then need not be drawn.</summary>
    protected internal virtual Rect OpaqueArea(Rect rect) => default;

    protected abstract void Draw(DrawContext context);

    internal void DrawFilled(DrawContext context)
    {
        if (FillAmount >= 1)
        {
            Draw(context);
        }
        else if (FillAmount > 0)
        {
            using var restore = new FillClip(context.Canvas, context.Bounds, FillDirection, FillAmount);
            Draw(context);
        }
    }

    readonly ref struct FillClip : IDisposable
    {
        readonly SKCanvas _canvas;
        readonly int _saved;

        public FillClip(SKCanvas canvas, SKRect bounds, FillDirection direction, float amount)
        {
            _canvas = canvas;
            _saved = canvas.Save();
            if (direction == FillDirection.Clockwise)
                ClipToWedge(SKRect.Inflate(bounds, bounds.Width, bounds.Height), amount);
            else if (direction == FillDirection.LeftToRight)
                canvas.ClipRect(bounds with { Right = bounds.Width * amount });
            else
                canvas.ClipRect(bounds with { Top = bounds.Height * (1 - amount) });
        }

        public void Dispose() => _canvas.RestoreToCount(_saved);

        void ClipToWedge(SKRect oval, float amount)
        {
            using var builder = new SKPathBuilder();
            builder.MoveTo(oval.MidX, oval.MidY);
            builder.ArcTo(oval, -90, 360 * amount, forceMoveTo: false);
            builder.Close();
            using var wedge = builder.Detach();
            _canvas.ClipPath(wedge, antialias: true);
        }
    }
}
