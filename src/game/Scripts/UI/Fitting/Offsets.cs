namespace Quipstrip.Game;

/// <summary>The insets of a rectangle from its anchors, positive inwards.</summary>
readonly record struct Offsets(float Top, float Right, float Bottom, float Left)
{
    public static readonly Offsets Zero = default;

    public Offsets(Node rect) : this(rect.GetTop(), rect.GetRight(), rect.GetBottom(), rect.GetLeft()) { }

    public static Offsets operator -(Offsets a) => new(-a.Top, -a.Right, -a.Bottom, -a.Left);

    public static Offsets operator +(Offsets a, Offsets b) =>
        new(a.Top + b.Top, a.Right + b.Right, a.Bottom + b.Bottom, a.Left + b.Left);

    public static Offsets operator -(Offsets a, Offsets b) => a + -b;

    /// <summary>How far a node's anchors lie inside a parent of the given size.</summary>
    public static Offsets OfAnchors(Node rect, Vector2 parentSize)
    {
        var (near, far) = (rect.AnchorMin * parentSize, (Vector2.One - rect.AnchorMax) * parentSize);
        return new Offsets(far.Y, far.X, near.Y, near.X);
    }

    public float GetVertical() => Top + Bottom;

    public float GetHorizontal() => Left + Right;
}
