/*
 * Fills areas with repeated marks, dots or rays. Both methods work from the area's bounds, let the
 * marks run past its edge and rely on a clip, undone on return, to trim them.
 */
using SkiaSharp;

namespace Quipstrip.Artwork;

public sealed partial class Pen
{
    /// <summary>Printer's dots over an area, their radius going from one value at its top to another at its bottom.</summary>
    public void Halftone(Shape area, SKColor color, float spacing, float topRadius, float bottomRadius)
    {
        var bounds = area.Bounds;
        using var clip = Clip(area);
        using var paint = new SKPaint { Color = color, IsAntialias = true };
        // Rows lie half a spacing apart: a height of 100 with a spacing of 20 gives steps of 10,
        // drawn as rows 0 to 10.
        var rows = (int)MathF.Ceiling(bounds.Height / (spacing / 2));
        for (var row = 0; row <= rows; row++)
        {
            var radius = float.Lerp(topRadius, bottomRadius, (float)row / rows);
            if (radius <= 0)
                continue;

            // Odd rows start half a spacing in, which staggers the dots.
            for (var x = bounds.Left + row % 2 * spacing / 2; x < bounds.Right + radius; x += spacing)
                Canvas.DrawCircle(x, bounds.Top + row * spacing / 2, radius, paint);
        }
    }

    /// <summary>Rays from a point, filling half of an area.</summary>
    public void Sunburst(Shape area, float x, float y, SKColor color, int rays = 12, float degrees = 0)
    {
        var bounds = area.Bounds;
        // Longer than the distance to the farthest corner, so the rays' outer ends stay outside
        // the clip.
        var reach = SKPoint.Distance(new(x, y), new(bounds.MidX, bounds.MidY)) + bounds.Width + bounds.Height;
        var step = 360f / rays;
        using var clip = Clip(area);
        for (var ray = 0; ray < rays; ray++)
        {
            var angle = degrees + ray * step;
            Fill(Shape.Polygon([new(x, y), Shape.Polar(x, y, reach, angle), Shape.Polar(x, y, reach, angle + step / 2)]), color);
        }
    }
}
