using System.Numerics;

namespace Quipstrip.Engine;

// Y points upwards. The anchors are fractions of the parent's rectangle; the pivot is a fraction of the node's own.
public partial class Node
{
    public Vector2 AnchorMin { get; set; } = Anchor.Center;
    public Vector2 AnchorMax { get; set; } = Anchor.Center;
    public Vector2 Pivot { get; set; } = Anchor.Center;

    /// <summary>Where the pivot lies, measured from the anchors.</summary>
    public Vector2 AnchoredPosition { get; set; }

    /// <summary>How much larger the node is than the span between its anchors: its size, when they coincide.</summary>
    public Vector2 SizeDelta { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Degrees, anticlockwise.</summary>
    public float Rotation { get; set; }

    /// <summary>Degrees about the x and y axes, seen without perspective.</summary>
    public Vector2 Tilt { get; set; }

    public Vector2 Size => IsStretched ? SizeIn(ParentRect) : SizeDelta;
    public float Width => Size.X;
    public float Height => Size.Y;

    /// <summary>The node's rectangle in its own space, whose origin is the pivot.</summary>
    public Rect Rect => RectOf(Size);

    /// <summary>The bottom-left corner, measured from <see cref="AnchorMin"/>.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - SizeDelta * Pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>The top-right corner, measured from <see cref="AnchorMax"/>.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + SizeDelta * (Vector2.One - Pivot);
        set => SetOffsets(OffsetMin, value);
    }

    /// <summary>Where the pivot lies, measured from the parent's pivot.</summary>
    public Vector2 LocalPosition
    {
        get => AnchorPointIn(ParentRect) + AnchoredPosition;
        set => AnchoredPosition = value - AnchorPointIn(ParentRect);
    }

    /// <summary>Where the pivot lies on screen, in pixels.</summary>
    public Vector2 WorldPosition
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    /// <summary>The upright box around the node on screen, in pixels.</summary>
    public Rect WorldBounds => Rect.Transform(WorldMatrix);

    internal bool IsStretched => AnchorMin != AnchorMax;

    Rect ParentRect => Parent?.Rect ?? default;
    internal Matrix3x2 WorldMatrix => MatrixIn(ParentRect) * (Parent?.WorldMatrix ?? Matrix3x2.Identity);
    Vector2 WorldScale => Scale * (Parent?.WorldScale ?? Vector2.One);
    float WorldRotation => Rotation + (Parent?.WorldRotation ?? 0);

    /// <summary>A point on screen in this node's space; the pivot, while the node is scaled to nothing.</summary>
    public Vector2 ToLocal(Vector2 worldPoint) =>
        Matrix3x2.Invert(WorldMatrix, out var inverse) ? Vector2.Transform(worldPoint, inverse) : Vector2.Zero;

    public void SetOffsets(Vector2 min, Vector2 max)
    {
        SizeDelta = max - min;
        AnchoredPosition = min + SizeDelta * Pivot;
    }

    internal Vector2 SizeIn(Rect parent) => parent.Size * (AnchorMax - AnchorMin) + SizeDelta;

    internal Rect RectOf(Vector2 size) => new(-Pivot * size, size);

    internal Matrix3x2 MatrixIn(Rect parent)
    {
        var matrix = Matrix3x2.CreateScale(Scale);
        if (Rotation != 0)
            matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(Rotation));
        if (Tilt != Vector2.Zero)
        {
            var (sin, cos) = Vector2.SinCos(Vector2.DegreesToRadians(Tilt));
            matrix *= new Matrix3x2(cos.Y, 0, sin.X * sin.Y, cos.X, 0, 0);
        }

        matrix.Translation = AnchorPointIn(parent) + AnchoredPosition;
        return matrix;
    }

    Vector2 AnchorPointIn(Rect parent) => parent.Min + parent.Size * (AnchorMin + (AnchorMax - AnchorMin) * Pivot);

    void KeepingWorldPlace(Action reparent)
    {
        var (position, scale, rotation) = (WorldPosition, WorldScale, WorldRotation);
        reparent();
        WorldPosition = position;
        Rotation = rotation - Parent!.WorldRotation;
        if (Parent.WorldScale is { X: not 0, Y: not 0 } inherited)
            Scale = scale / inherited;
    }
}
