/*
 * Shapes a limb once, in the constructor, as a ring of edge points around a quadratic curve from
 * root to end. Ink and Paint then use that ring, and Ink has to come first. End and EndDegrees
 * tell a hand where to attach and which way to point.
 */
using SkiaSharp;
using static Quipstrip.Artwork.Palette;

namespace Quipstrip.Artwork;

/// <summary>A bendy, tapering arm or leg. Its root has no outline, so that it grows out of whatever lies beneath.</summary>
sealed class Limb
{
    const int Joints = 10;

    readonly SKPoint[] _edge = new SKPoint[2 * (Joints + 1)];

    public Limb(SKPoint root, SKPoint end, float bend, float rootWidth, float middleWidth, float endWidth)
    {
        // This is the curve's control point, so the limb itself bows out by only half of bend.
        var middle = Between(root, end, 0.5f) + Across(end - root, bend);
        for (var joint = 0; joint <= Joints; joint++)
        {
            var t = (float)joint / Joints;
            var (from, to) = (Between(root, middle, t), Between(middle, end, t));
            var width = float.Lerp(float.Lerp(rootWidth, middleWidth, t), float.Lerp(middleWidth, endWidth, t), t);
            var side = Across(to - from, width / 2);
            _edge[joint] = Between(from, to, t) + side;
            // The second side is filled from the back, so the points run down one side and return
            // up the other.
            _edge[^(joint + 1)] = Between(from, to, t) - side;
        }

        End = end;
        EndDegrees = float.RadiansToDegrees(MathF.Atan2(end.Y - middle.Y, end.X - middle.X));
    }

    public SKPoint End { get; }

    public float EndDegrees { get; }

    /// <summary>
    /// Leaving out the first and last points, the two corners of the root, keeps the root open.
    /// </summary>
    public void Ink(Pen pen) => pen.Line(Shape.Build(path => path.AddPoly(_edge[1..^1], close: false)), width: pen.LineWidth * 2);

    public void Paint(Pen pen, SKColor color) => pen.Fill(Shape.Polygon(_edge), color);

    static SKPoint Between(SKPoint a, SKPoint b, float t) => new(float.Lerp(a.X, b.X, t), float.Lerp(a.Y, b.Y, t));

    static SKPoint Across(SKPoint direction, float length)
    {
        // The minimum avoids dividing by zero: where root and end coincide, the offset is zero.
        var scale = length / MathF.Max(direction.Length, 0.01f);
        return new(-direction.Y * scale, direction.X * scale);
    }
}
