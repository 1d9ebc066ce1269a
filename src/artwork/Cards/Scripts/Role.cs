namespace Quipstrip.Artwork;

public enum Side { Left, Middle, Right }

public enum Delivery { Says, Shouts, Thinks, Whispers }

public sealed record Speech(Delivery Delivery, string Text);

/// <summary>Someone or something with a part in a panel.</summary>
public abstract record Role
{
    /// <summary>Unset, the side is chosen by habit: the goose keeps left, the frog right, and the rest fill in.</summary>
    public Side? Side { get; init; }

    /// <summary>Faces out of the panel rather than into it.</summary>
    public bool TurnedAway { get; init; }

    public Speech? Speech { get; init; }

    /// <summary>The words on the role's prop.</summary>
    public string? Label { get; init; }

    /// <summary>The prop that has room for a label, if any has.</summary>
    public Prop? LabelledProp => Belongings.FirstOrDefault(prop => prop?.LabelArea != null);

    protected virtual IEnumerable<Prop?> Belongings => [];
}

public sealed record CharacterRole(Character Character) : Role
{
    public Pose? Pose { get; init; }

    /// <summary>The expression that the script asks for, if any.</summary>
    public Expression? Face { get; init; }

    public Expression Expression => Face ?? Expressions.Calm;

    public IReadOnlyList<Costume> Outfit { get; init; } = [];

    public Prop? Held { get; init; }

    /// <summary>What the character is on top of.</summary>
    public Prop? Perch { get; init; }

    /// <summary>What the character is in or behind.</summary>
    public Prop? Cover { get; init; }

    protected override IEnumerable<Prop?> Belongings => [Held, Perch, Cover];
}

public sealed record PropRole(Prop Prop) : Role
{
    public float Scale { get; init; } = 1;

    /// <summary>Is in the air, about to land on whoever stands on its side.</summary>
    public bool Falling { get; init; }

    protected override IEnumerable<Prop?> Belongings => [Prop];
}

/// <summary>A speaker who is just outside the panel.</summary>
public sealed record VoiceRole : Role;
