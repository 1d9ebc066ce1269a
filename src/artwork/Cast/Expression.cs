using SkiaSharp;

namespace Quipstrip.Artwork;

public enum EyeShape { Open, Wide, Pleading, Smiling, Shut, Squeezed, Wink, Hearts, Stars, Spirals, Crosses }

public enum MouthShape { Plain, Toothy, Gritted, Round, Wobbly, Smirk, Tongue }

/// <summary>The marks that a cartoonist adds on and around a face.</summary>
[Flags]
public enum Marks
{
    None = 0,
    Blush = 1,
    Sweat = 2,
    Tears = 4,
    Fury = 8,
    Snores = 16,
    Hearts = 32,
    Stars = 64,
    Alarm = 128,
    Question = 256,
    Bags = 512,
    Queasy = 1024,
    Sparkles = 2048,
    Notes = 4096,
}

/// <summary>A face, described so that every character can pull it.</summary>
public sealed record Expression
{
    public EyeShape Eyes { get; init; }

    /// <summary>How much of the eye the lid covers, from 0 to 1.</summary>
    public float Lids { get; init; }

    /// <summary>The slope of lids and brows: 1 is a scowl, -1 is woe.</summary>
    public float Scowl { get; init; }

    /// <summary>How far the leading brow is raised above the other, from 0 to 1.</summary>
    public float Doubt { get; init; }

    /// <summary>Where the pupils rest: (1, 0) is straight ahead, (0, 0) is at the reader.</summary>
    public SKPoint Gaze { get; init; } = new(0.8f, 0);

    public MouthShape Mouth { get; init; }

    /// <summary>The corners of the mouth, from -1 (down) to 1 (up).</summary>
    public float Smile { get; init; }

    /// <summary>How far the mouth is open, from 0 to 1.</summary>
    public float Gape { get; init; }

    public Marks Marks { get; init; }

    /// <summary>The same face in the middle of a word.</summary>
    public Expression Speaking(float loudness = 0.4f) => Mouth switch
    {
        MouthShape.Gritted or MouthShape.Tongue => this,
        MouthShape.Wobbly or MouthShape.Smirk => this with { Mouth = MouthShape.Plain, Gape = loudness },
        _ => this with { Gape = Math.Max(Gape, loudness) },
    };
}
