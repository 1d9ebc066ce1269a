using SkiaSharp;

namespace Quipstrip.Desktop.Window;

/// <summary>How to open a window. Sizes are in points, which a high-density display shows with more pixels.</summary>
public sealed record WindowOptions
{
    public static readonly SKSizeI DefaultSize = new(1600, 720);
    public static readonly SKSizeI SmallestSize = new(800, 360);
    public static readonly SKSizeI LargestSize = new(8192, 8192);

    /// <summary>When not given, the default size, or as much of it as the display has room for.</summary>
    public SKSizeI? Size { get; init; }

    /// <summary>Whether showing a frame waits for the display's refresh. Off for measuring.</summary>
    public bool WaitsForDisplay { get; init; } = true;

    public bool TriesOpenGl { get; init; } = true;
}
