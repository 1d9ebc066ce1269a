using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Quipstrip.Desktop.Tests.Window;

/// <summary>An X server of the test's own, on whichever display is free, with a mouse, a keyboard and a camera.</summary>
sealed class VirtualScreen : IDisposable
{
    readonly TempFolder _frames = new();
    readonly ChildProcess _server;

    public VirtualScreen(bool hasOpenGl = true, int width = 1920, int height = 1080)
    {
        // "-r" stops a key from repeating when a busy machine is late in releasing it.
        _server = new ChildProcess(new ProcessStartInfo("Xvfb",
        [
            "-displayfd", "1", "-screen", "0", $"{width}x{height}x24", "-fbdir", _frames.Path, "-nolisten", "tcp", "-noreset",
            "-nocursor", "-r", hasOpenGl ? "+extension" : "-extension", "GLX",
        ]));
        Display = ":" + _server.WaitForLine(line => int.TryParse(line, out _));
    }

    public string Display { get; }

    /// <summary>Runs xdotool, and returns what it printed.</summary>
    public string Do(params string[] arguments)
    {
        using var tool = new ChildProcess(new ProcessStartInfo("xdotool", arguments)
        {
            Environment = { ["DISPLAY"] = Display, ["LC_ALL"] = "C.UTF-8" },
        });
        Assert.True(tool.WaitForExit() == 0, $"xdotool {string.Join(' ', arguments)}: {tool.Output}");
        return tool.Output;
    }

    /// <summary>Reads a part of the screen from the server's frame buffer, which it keeps as an XWD file.</summary>
    public SKBitmap Capture(SKRectI area)
    {
        var dump = File.ReadAllBytes(Path.Combine(_frames.Path, "Xvfb_screen0"));
        var (headerBytes, width, height, rowBytes, paletteEntries) = (Field(0), Field(4), Field(5), Field(12), Field(19));
        var info = new SKImageInfo(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        var pixels = dump.AsSpan(headerBytes + 12 * paletteEntries);
        for (var alpha = 3; alpha < pixels.Length; alpha += 4)
            pixels[alpha] = byte.MaxValue;

        using var screen = SKImage.FromPixelCopy(info, pixels, rowBytes);
        using var part = screen.Subset(area);
        return SKBitmap.FromImage(part);

        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(4 * index));
    }

    /// <summary>Keeps a part of the screen among the tests' pictures.</summary>
    public void Save(SKRectI area, string name)
    {
        using var picture = Capture(area);
        using var png = picture.Encode(SKEncodedImageFormat.Png, 100);
        File.WriteAllBytes(Repository.ScreenPath(name), png.ToArray());
    }

    public void Dispose()
    {
        _server.Dispose();
        _frames.Dispose();
    }
}
