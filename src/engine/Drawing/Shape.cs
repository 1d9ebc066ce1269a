using System.Numerics;
using SkiaSharp;

namespace Quipstrip.Engine;

/// <summary>A rounded rectangle in flat colour, with an optional outline inside its edge and a hard shadow.</summary>
public sealed class Shape : Graphic
{
    /// <summary>A radius that makes a pill or a circle of any rectangle.</summary>
    public const float Round = float.MaxValue;

    public Shape(Color color, float radius = 0) => (Color, Radius) = (color, radius);

    public float Radius { get; set; }
    public Color OutlineColor { get; set; }
    public float OutlineWidth { get; set; }
    public Color ShadowColor { get; set; }
    public Vector2 ShadowOffset { get; set; }

    protected internal override int Look => HashCode.Combine(base.Look, OutlineColor);

    // A round corner cuts in by less than 0.3 of its radius.
    protected internal override Rect OpaqueArea(Rect rect) =>
        rect.Inflate(-OutlineWidth / 2 - 0.3f * Math.Min(Radius, Math.Min(rect.Width, rect.Height) / 2));

    protected override void Draw(DrawContext context)
    {
        var (canvas, bounds) = (context.Canvas, context.Bounds);
        if (bounds.Width <= 0 || bounds.Height <= 0)
            return;

        var radius = Math.Min(Radius, Math.Min(bounds.Width, bounds.Height) / 2);
        var isSolid = Color.A * context.Alpha >= 1;
        if (ShadowColor.A > 0)
            DrawShadow(context, radius, rimOnly: isSolid && context.IsUpright);

        // At an angle Skia has no quick way to stroke a round rectangle, but it has one to fill it.
        if (isSolid && !context.IsUpright && OutlineWidth > 0 && OutlineColor.A >= 1)
        {
            canvas.DrawRoundRect(bounds, radius, radius, context.Fill(OutlineColor));
            radius = Math.Max(0, radius - OutlineWidth);
            canvas.DrawRoundRect(SKRect.Inflate(bounds, -OutlineWidth, -OutlineWidth), radius, radius, context.Fill(Color));
            return;
        }

        // The fill ends under the middle of the outline, or it would bleed around it.
        var inset = OutlineWidth / 2;
        var body = SKRect.Inflate(bounds, -inset, -inset);
        radius = Math.Max(0, radius - inset);
        if (Color.A > 0)
            canvas.DrawRoundRect(body, radius, radius, context.Fill(Color));
        if (OutlineWidth <= 0)
            return;

        var outline = context.Stroke(OutlineColor, OutlineWidth);
        outline.StrokeJoin = Radius > 0 ? SKStrokeJoin.Round : SKStrokeJoin.Miter;
        canvas.DrawRoundRect(body, radius, radius, outline);
    }

    void DrawShadow(DrawContext context, float radius, bool rimOnly)
    {
        var shadow = context.Bounds with { Location = new SKPoint(ShadowOffset.X, -ShadowOffset.Y) };

        // Squared, so that a shape that fades does not turn dark over its own shadow.
        var color = ShadowColor.Fade(context.Alpha * context.Alpha);

        // Under an opaque shape only the rim can show, and a rim is far fewer pixels.
        var halfRim = (ShadowOffset.Length() + OutlineWidth + 2) / 2;
        if (!rimOnly || radius < 2 * halfRim)
        {
            context.Canvas.DrawRoundRect(shadow, radius, radius, context.Fill(color));
            return;
        }

        shadow.Inflate(-halfRim, -halfRim);
        context.Canvas.DrawRoundRect(shadow, radius - halfRim, radius - halfRim, context.Stroke(color, 2 * halfRim));
    }
}
