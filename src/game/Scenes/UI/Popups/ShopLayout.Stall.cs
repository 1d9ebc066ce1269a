/*
 * Paints the shop's awning and counter straight onto a canvas. Build wraps each method in a
 * Painting and uses the two offsets to place them around the shelves. Both work from the size they
 * are given, so a wider area gets more stripes and planks, not stretched ones.
 */
using SkiaSharp;

namespace Quipstrip.Game;

// The awning and the counter reach in from the edges of the screen, so that a tall one shows more of them.
static partial class ShopLayout
{
    /// <summary>
    /// The awning's lower edge sits this far above the middle, the counter's top edge CounterDrop
    /// below it.
    /// </summary>
    const float AwningRise = 322;
    const float CounterDrop = 290;

    static void PaintAwning(SKCanvas canvas, SKSize size)
    {
        const float Stripe = 120, Scallop = 36, Hem = 18;
        using var paint = new SKPaint { IsAntialias = true, StrokeWidth = Line.Thin };
        // The last flap may overrun: a width of 1000 takes nine, ending at 1080.
        for (var i = 0; i * Stripe < size.Width; i++)
        {
            // Starting one scallop above the canvas hides the upper rounded corners. The hem
            // leaves 18 below for the shadow, which drops 12.
            var flap = SKRect.Create(i * Stripe, -Scallop, Stripe, size.Height + Scallop - Hem);
            (paint.IsStroke, paint.Color) = (false, Colors.Shadow);
            canvas.DrawRoundRect(flap with { Bottom = flap.Bottom + 12 }, Stripe / 2, Scallop, paint);
            paint.Color = i % 2 == 0 ? Colors.Red : Colors.Paper;
            canvas.DrawRoundRect(flap, Stripe / 2, Scallop, paint);
            (paint.IsStroke, paint.Color) = (true, Colors.Ink);
            canvas.DrawRoundRect(flap, Stripe / 2, Scallop, paint);
        }
    }

    static void PaintCounter(SKCanvas canvas, SKSize size)
    {
        const float Top = 76, Plank = 180;
        var wood = Colors.Orange.Darker(0.25f);
        using var paint = new SKPaint { IsAntialias = true, Color = wood.Lighter(0.25f), StrokeWidth = Line.Medium };
        canvas.Clear(wood);
        canvas.DrawRect(0, 0, size.Width, Top, paint);
        paint.Color = wood.Darker(0.3f);
        canvas.DrawRect(0, Top, size.Width, 18, paint);
        for (var x = Plank / 2; x < size.Width; x += Plank)
            canvas.DrawLine(x, Top, x, size.Height, paint);
        paint.Color = Colors.Ink;
        // Half a line width down, so that the stroke is not cut in half by the edge.
        canvas.DrawLine(0, Line.Medium / 2, size.Width, Line.Medium / 2, paint);
        canvas.DrawLine(0, Top, size.Width, Top, paint);
    }
}
