namespace FWK.Notifications.Android;

public enum ChannelImportance { None = 0, Low = 2, Default = 3, High = 4 }

public enum LockScreenVisibility { Secret = -1, Private = 0, Public = 1 }

/// <summary>A channel as the system knows it. It is a quiet one unless told otherwise.</summary>
public sealed record ChannelRegistration(string Id, string Name, string Description)
{
    public ChannelImportance Importance { get; init; } = ChannelImportance.Default;
    public string? Group { get; init; }
    public bool BypassesDoNotDisturb { get; init; }
    public bool ShowsBadge { get; init; }
    public bool Lights { get; init; }
    public bool Vibrates { get; init; }
    public long[]? VibrationPattern { get; init; }
    public LockScreenVisibility LockScreenVisibility { get; init; } = LockScreenVisibility.Private;
}
