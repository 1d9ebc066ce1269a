namespace Quipstrip.Artwork;

/// <summary>One line of a deck file: everything that is in a panel, but not yet where.</summary>
public sealed record CardScript(int Number, bool IsEnding, Setting Setting)
{
    public bool IsCloseUp { get; init; }

    public Weather? Weather { get; init; }

    public string? Caption { get; init; }

    /// <summary>Sound-effect lettering.</summary>
    public string? Sound { get; init; }

    /// <summary>The characters, props and voices, in the order in which they speak.</summary>
    public IReadOnlyList<Role> Roles { get; init; } = [];
}
