using SkiaSharp;

namespace Quipstrip.Desktop.Window;

/// <summary>A way of getting Skia's drawing into a window.</summary>
public interface IWindowSurface : IDisposable
{
    /// <summary>The name of what does the drawing.</summary>
    string Device { get; }

    /// <summary>0 where the driver does not tell.</summary>
    int MemoryMegabytes { get; }

    /// <summary>The canvas for the next frame, whose size is in pixels.</summary>
    SKCanvas BeginFrame(SKSizeI size);

    void Present();
}
