/*
 * Defines the named faces as shared Expression records, each setting only what differs from the
 * defaults: open eyes, no lid, level brows, a gaze of (0.8, 0), a plain closed mouth and no marks.
 * The properties are init-only, so one instance can serve the whole cast, and a variant is made by
 * copying, as Expression.Speaking does. Scripts use the field names, so renaming a field changes
 * the word a script must use.
 */
namespace Quipstrip.Artwork;

/// <summary>The faces that the cast can pull. A script calls each by its name in lower case.</summary>
public static class Expressions
{
    public static readonly Expression Calm = new() { Lids = 0.3f, Smile = 0.6f };
    public static readonly Expression Happy = new() { Smile = 0.9f };
    /// <summary>
    /// The mouth is already open wider than the default loudness of 0.4, so Speaking() leaves Gape
    /// at 0.75.
    /// </summary>
    public static readonly Expression Joyful = new() { Eyes = EyeShape.Smiling, Smile = 1, Gape = 0.75f, Marks = Marks.Blush };
    public static readonly Expression Content = new() { Eyes = EyeShape.Smiling, Smile = 0.8f, Marks = Marks.Blush };
    public static readonly Expression Serene = new() { Eyes = EyeShape.Shut, Smile = 0.5f };
    public static readonly Expression Snooty = new() { Eyes = EyeShape.Shut, Doubt = 0.6f, Smile = -0.5f };
    /// <summary>
    /// Speaking() swaps the smirk for a plain mouth but keeps Smile at 0.9, so the corners stay up
    /// in mid-word.
    /// </summary>
    public static readonly Expression Smug = new() { Lids = 0.48f, Doubt = 0.8f, Mouth = MouthShape.Smirk, Smile = 0.9f };
    public static readonly Expression Bored = new() { Lids = 0.52f, Smile = -0.15f };
    /// <summary>
    /// The negative x turns the pupils away from straight ahead, which sets this face apart from
    /// Bored, whose lids and mouth are nearly the same.
    /// </summary>
    public static readonly Expression Deadpan = new() { Lids = 0.48f, Gaze = new(-0.25f, 0.1f), Smile = -0.2f };
    public static readonly Expression Blank = new() { Eyes = EyeShape.Wide, Gaze = new(0, 0) };
    public static readonly Expression Stern = new() { Lids = 0.3f, Scowl = 0.6f, Smile = -0.5f };
    public static readonly Expression Angry = new() { Lids = 0.28f, Scowl = 1, Smile = -1, Marks = Marks.Fury };
    /// <summary>
    /// Positive y in Gaze looks down, as on Skia's y axis; Pensive looks up with -0.8.
    /// </summary>
    public static readonly Expression Sad = new() { Lids = 0.3f, Scowl = -0.9f, Gaze = new(0.4f, 0.6f), Smile = -0.9f };
    public static readonly Expression Worried = new() { Scowl = -0.8f, Smile = -0.6f, Marks = Marks.Sweat };
    public static readonly Expression Suspicious = new() { Lids = 0.55f, Scowl = 0.3f, Doubt = 1, Smile = -0.5f };
    public static readonly Expression Pensive = new() { Lids = 0.1f, Doubt = 0.7f, Gaze = new(0.6f, -0.8f), Smile = -0.2f };
    public static readonly Expression Confused = new() { Doubt = 1, Scowl = -0.3f, Smile = -0.4f, Marks = Marks.Question };
    public static readonly Expression Tired = new() { Lids = 0.58f, Scowl = -0.3f, Smile = -0.4f, Marks = Marks.Bags };
    public static readonly Expression Hopeful = new() { Eyes = EyeShape.Pleading, Scowl = -0.6f, Smile = 0.5f };
    /// <summary>
    /// Gaze is set to (0, 0) because the default looks ahead and not at the reader.
    /// </summary>
    public static readonly Expression Wink = new() { Eyes = EyeShape.Wink, Gaze = new(0, 0), Smile = 1, Gape = 0.35f };
    /// <summary>
    /// Marks is a flags enum, so two marks are joined with |. The hearts in the eyes and the hearts
    /// among the marks are set separately.
    /// </summary>
    public static readonly Expression Loving = new() { Eyes = EyeShape.Hearts, Smile = 1, Marks = Marks.Hearts | Marks.Blush };
    public static readonly Expression Amazed = new() { Eyes = EyeShape.Stars, Smile = 0.9f, Gape = 0.7f, Marks = Marks.Sparkles };
    public static readonly Expression Dizzy = new() { Eyes = EyeShape.Spirals, Mouth = MouthShape.Wobbly, Marks = Marks.Stars };
    /// <summary>
    /// For a tongue mouth Speaking() returns this same record, so the face does not change in
    /// mid-word.
    /// </summary>
    public static readonly Expression Stunned = new() { Eyes = EyeShape.Crosses, Mouth = MouthShape.Tongue, Smile = -0.3f };
    public static readonly Expression Silly = new() { Gaze = new(0, -0.3f), Doubt = 1, Mouth = MouthShape.Tongue, Smile = 0.9f };

    public static readonly Expression Laughing = new()
    {
        Eyes = EyeShape.Squeezed, Scowl = -0.4f, Mouth = MouthShape.Toothy, Smile = 1, Gape = 1, Marks = Marks.Blush,
    };

    public static readonly Expression Furious = new()
    {
        Eyes = EyeShape.Wide, Lids = 0.22f, Scowl = 1, Mouth = MouthShape.Toothy, Smile = -0.9f, Gape = 1, Marks = Marks.Fury,
    };

    /// <summary>
    /// The scowl and gritted mouth are those of Straining; a Smile of 1 against -0.6, and open eyes
    /// without sweat, turn effort into mischief.
    /// </summary>
    public static readonly Expression Sly = new()
    {
        Lids = 0.42f, Scowl = 0.8f, Mouth = MouthShape.Gritted, Smile = 1, Gape = 0.25f,
    };

    public static readonly Expression Nervous = new()
    {
        Eyes = EyeShape.Wide, Scowl = -0.8f, Gaze = new(-0.6f, 0), Mouth = MouthShape.Gritted, Smile = 0.6f, Gape = 0.25f,
        Marks = Marks.Sweat,
    };

    public static readonly Expression Straining = new()
    {
        Eyes = EyeShape.Squeezed, Scowl = 0.8f, Mouth = MouthShape.Gritted, Smile = -0.6f, Gape = 0.25f, Marks = Marks.Sweat,
    };

    /// <summary>
    /// Gape is just above the default loudness of 0.4, so Speaking() opens the mouth no further.
    /// </summary>
    public static readonly Expression Surprised = new() { Eyes = EyeShape.Wide, Mouth = MouthShape.Round, Gape = 0.45f };

    public static readonly Expression Shocked = new()
    {
        Eyes = EyeShape.Wide, Scowl = -0.3f, Smile = -0.7f, Gape = 0.9f, Marks = Marks.Alarm,
    };

    public static readonly Expression Scared = new()
    {
        Eyes = EyeShape.Wide, Scowl = -1, Mouth = MouthShape.Toothy, Smile = -1, Gape = 0.8f, Marks = Marks.Sweat,
    };

    public static readonly Expression Crying = new()
    {
        Eyes = EyeShape.Squeezed, Scowl = -1, Smile = -1, Gape = 0.85f, Marks = Marks.Tears,
    };

    /// <summary>
    /// Tears come from Marks and not from the mouth, so they can go with a slight smile here and a
    /// full frown in Crying.
    /// </summary>
    public static readonly Expression Moved = new()
    {
        Eyes = EyeShape.Pleading, Scowl = -0.9f, Mouth = MouthShape.Wobbly, Smile = 0.4f, Marks = Marks.Tears,
    };

    public static readonly Expression Shy = new()
    {
        Lids = 0.15f, Scowl = -0.6f, Gaze = new(-0.6f, 0.6f), Smile = 0.6f, Marks = Marks.Blush,
    };

    public static readonly Expression Asleep = new()
    {
        Eyes = EyeShape.Shut, Scowl = -0.3f, Mouth = MouthShape.Round, Gape = 0.2f, Marks = Marks.Snores,
    };

    public static readonly Expression Sick = new()
    {
        Lids = 0.5f, Scowl = -0.7f, Mouth = MouthShape.Wobbly, Smile = -0.4f, Marks = Marks.Queasy | Marks.Bags,
    };

    public static readonly Expression Singing = new()
    {
        Eyes = EyeShape.Shut, Scowl = -0.6f, Mouth = MouthShape.Round, Gape = 0.8f, Marks = Marks.Notes,
    };

    /// <summary>
    /// The round mouth and notes are shared with Singing; a Gape of 0.15 against 0.8 makes this a
    /// whistle and not a song.
    /// </summary>
    public static readonly Expression Innocent = new()
    {
        Gaze = new(-0.6f, -0.8f), Scowl = -0.3f, Mouth = MouthShape.Round, Gape = 0.15f, Marks = Marks.Notes,
    };
}
