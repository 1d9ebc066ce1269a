using SkiaSharp;

namespace Quipstrip.Artwork;

/// <summary>The part of the body from which a hand's place is measured, so that one pose fits every build.</summary>
public enum Landmark { Shoulder, Hip, Chest, Chin, Brow }

public enum Grip { Loose, Open, Fist, Point, Thumb }

/// <summary>Where a hand goes.</summary>
/// <param name="Bend">How far the elbow bows out; positive is clockwise from the line between shoulder and hand.</param>
/// <param name="Aim">The way the fingers point, in degrees clockwise from straight ahead; unset, they follow the arm.</param>
public sealed record Reach(Landmark From, float X, float Y, float Bend, Grip Grip = Grip.Loose, float? Aim = null);

/// <summary>Where an ankle goes, measured from the ground under the hip, with the knee's bow and the foot's tilt.</summary>
public sealed record Step(float X, float Y, float Bend = 0, float Tilt = 0);

/// <summary>The lines that show how a figure is moving.</summary>
public enum Motion { None, Dash, Rise, Drop, Shake }

/// <summary>Body language for a figure that faces right. The leading side is the one towards which it faces.</summary>
public sealed record Pose
{
    /// <summary>The leading arm, which holds the prop; unset, it rests.</summary>
    public Reach? Lead { get; init; }

    public Reach? Rear { get; init; }

    public Step LeadFoot { get; init; } = new(2, 0);

    public Step RearFoot { get; init; } = new(-4, 0);

    /// <summary>Degrees by which the body leans forward from the hips.</summary>
    public float Lean { get; init; }

    /// <summary>Degrees by which the head tips forward.</summary>
    public float Nod { get; init; }

    /// <summary>How far the head is carried from its usual place by those who have the neck for it.</summary>
    public SKPoint Crane { get; init; }

    /// <summary>How far the body has sunk towards the ground: 1 is seated.</summary>
    public float Squat { get; init; }

    /// <summary>Height above the ground.</summary>
    public float Lift { get; init; }

    /// <summary>Degrees by which the whole figure is turned about its middle.</summary>
    public float Tumble { get; init; }

    public Motion Motion { get; init; }
}
