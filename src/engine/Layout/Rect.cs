/*
 * Does the box arithmetic for layout and drawing, with y pointing up; operations return new
 * values, and none checks that a size is positive.
 */
using System.Numerics;

namespace Quipstrip.Engine;

/// <summary>An upright rectangle, given by its bottom-left corner and its size.</summary>
public readonly record struct Rect(Vector2 Min, Vector2 Size)
{
    public Rect(float x, float y, float width, float height) : this(new(x, y), new(width, height)) { }

    public float X => Min.X;
    public float Y => Min.Y;
    public float Width => Size.X;
    public float Height => Size.Y;
    public Vector2 Max => Min + Size;
    public Vector2 Center => Min + Size / 2;

    /// <summary>
    /// Edges count as inside here, whereas in Overlaps boxes that merely touch do not meet.
    /// </summary>
    public bool Contains(Vector2 point) => Vector2.GreaterThanOrEqualAll(point, Min) && Vector2.LessThanOrEqualAll(point, Max);

    public bool Contains(Rect other) => Contains(other.Min) && Contains(other.Max);

    public bool Overlaps(Rect other) => Vector2.LessThanAll(Min, other.Max) && Vector2.LessThanAll(other.Min, Max);

    public Rect Inflate(float margin) => new(Min - new Vector2(margin), Size + new Vector2(2 * margin));

    public Rect Intersect(Rect other)
    {
        var min = Vector2.Max(Min, other.Min);
        // Boxes that lie apart give a negative difference, raised here to zero: spans 0 to 2 and 5
        // to 8 give start 5, length 0.
        return new Rect(min, Vector2.Max(Vector2.Min(Max, other.Max) - min, Vector2.Zero));
    }

    /// <summary>The upright box around this rectangle once transformed.</summary>
    public Rect Transform(Matrix3x2 matrix)
    {
        // Sums the absolute parts of both transformed sides: 4x2 turned by 90 degrees becomes 2x4.
        var size = Vector2.Abs(matrix.X * Width) + Vector2.Abs(matrix.Y * Height);
        return new Rect(Vector2.Transform(Center, matrix) - size / 2, size);
    }

    public override string ToString() => $"{Width}x{Height} at ({X}, {Y})";
}
