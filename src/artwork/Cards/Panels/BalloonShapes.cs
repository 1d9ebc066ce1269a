/*
 * Builds balloon outlines by walking the rim of a rounded box at even steps and joining the points
 * by straight spikes or arcs.
 */
using SkiaSharp;

namespace Quipstrip.Artwork;

/// <summary>Outlines that fill a box.</summary>
static class BalloonShapes
{
    public static Shape Round(SKRect box) => Shape.Box(box.Left, box.Top, box.Width, box.Height, MathF.Min(box.Height / 2, 44));

    public static Shape Burst(SKRect box)
    {
        // Doubling keeps the count even, so spikes and notches still alternate where the outline
        // closes: 200 by 86 gives 26 corners.
        var corners = 2 * (int)((box.Width + box.Height) / 22);
        var outer = Around(box, corners);
        var inner = Around(SKRect.Inflate(box, -14, -14), corners);
        return Shape.Polygon(outer.Select((spike, i) => i % 2 == 0 ? spike : inner[i]));
    }

    public static Shape Cloud(SKRect box) => Shape.Build(path =>
    {
        // Dips lie less than 54 apart, within reach of arcs 56 across. Starting from the last dip
        // lets the first arc close the ring.
        var dips = Around(SKRect.Inflate(box, -11, -11), (int)((box.Width + box.Height) / 27));
        path.MoveTo(dips[^1]);
        foreach (var dip in dips)
            path.ArcTo(new SKPoint(28, 28), 0, SKPathArcSize.Small, SKPathDirection.Clockwise, dip);

        path.Close();
    });

    static SKPoint[] Around(SKRect box, int points)
    {
        using var rim = Round(box).Path;
        using var measure = new SKPathMeasure(rim, forceClosed: true);
        return [.. Enumerable.Range(0, points).Select(i => measure.GetPosition(measure.Length * i / points))];
    }
}
