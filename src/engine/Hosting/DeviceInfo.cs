namespace Quipstrip.Engine;

public enum BatteryStatus { Unknown, Charging, Discharging, NotCharging, Full }

public enum OperatingSystemFamily { Other, MacOSX, Windows, Linux }

/// <summary>A description of the machine, for support requests.</summary>
public sealed record DeviceInfo
{
    const string Unknown = "Unknown";

    public string Model { get; init; } = Unknown;
    public string Name { get; init; } = Unknown;
    public string OperatingSystem { get; init; } = Unknown;
    public OperatingSystemFamily OperatingSystemFamily { get; init; }
    public string Platform { get; init; } = Unknown;
    public string Processor { get; init; } = Unknown;
    public int ProcessorCount { get; init; }
    public int MemoryMegabytes { get; init; }
    public string GraphicsDevice { get; init; } = Unknown;
    public int GraphicsMemoryMegabytes { get; init; }

    /// <summary>The charge from 0 to 1, or -1 without a battery.</summary>
    public float BatteryLevel { get; init; } = -1;

    public BatteryStatus BatteryStatus { get; init; }

    /// <summary>The English name of the system's language.</summary>
    public string Language { get; init; } = "English";
}
