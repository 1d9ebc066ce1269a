using SkiaSharp;

namespace Quipstrip.Artwork;

/// <summary>
/// A character's measurements, facing right. Those of the body run from the ground between the feet, those of the face from
/// the middle of the head; up is negative. The defaults are the build that the furry animals share.
/// </summary>
public sealed record Anatomy
{
    public SKPoint Head { get; init; } = new(4, -184);
    public SKPoint Collar { get; init; } = new(8, -126);
    public SKPoint Chest { get; init; } = new(12, -96);
    public SKPoint RearShoulder { get; init; } = new(-26, -112);
    public SKPoint LeadShoulder { get; init; } = new(34, -114);
    public float Waist { get; init; } = 46;

    /// <summary>How far the back sticks out behind the feet, and so how high the character lies.</summary>
    public float Back { get; init; } = 54;

    public float LegLength { get; init; } = 42;
    public float LegWidth { get; init; } = 25;
    public float ArmWidth { get; init; } = 21;

    /// <summary>How much of a pose's <see cref="Pose.Crane"/> the neck can follow.</summary>
    public float NeckPlay { get; init; } = 0.2f;

    /// <summary>All of the head, ears and beak included.</summary>
    public SKRect HeadBounds { get; init; } = new(-66, -72, 68, 56);

    public SKPoint RearEye { get; init; } = new(-8, -12);
    public SKPoint LeadEye { get; init; } = new(31, -12);
    public SKSize EyeRadius { get; init; } = new(14, 16);
    public float BrowGap { get; init; } = 6;
    public SKPoint Mouth { get; init; } = new(16, 30);
    public float MouthHalfWidth { get; init; } = 19;
    public SKPoint Chin { get; init; } = new(18, 52);
    public SKPoint Cheek { get; init; } = new(-30, 18);

    /// <summary>Where the middle of a hat's brim sits.</summary>
    public SKPoint Crown { get; init; } = new(0, -46);

    public float HatScale { get; init; } = 1;

    public SKPoint BetweenEyes => new((RearEye.X + LeadEye.X) / 2, (RearEye.Y + LeadEye.Y) / 2);
}
