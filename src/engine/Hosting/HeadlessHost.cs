/*
 * Implements IHost with plain properties: the owner sets the device and clipboard, and reads back
 * which links, wake locks and text entry the engine asked for.
 */
using SkiaSharp;

namespace Quipstrip.Engine;

/// <summary>Runs the game without a window: its owner steps the frames, injects the input and asks for pictures.</summary>
public class HeadlessHost : IHost, IDisposable
{
    readonly List<string> _openedUrls = [];

    public HeadlessHost(TimeProvider clock, string dataPath, int width, int height)
    {
        Clock = clock;
        DataPath = dataPath;
        // Clock and DataPath are set before this, since the loop receives this host and may read
        // them at once.
        Loop = new GameLoop(this, new ScreenMetrics(width, height));
        Loop.Pictures.PaintsInBackground = false;
    }

    public GameLoop Loop { get; }
    public TimeProvider Clock { get; }
    public string DataPath { get; }
    public DeviceInfo Device { get; set; } = new();
    public string ClipboardText { get; set; } = "";
    public IReadOnlyList<string> OpenedUrls => _openedUrls;
    public bool KeepsScreenAwake { get; private set; }
    public bool TakesText { get; private set; }

    /// <summary>
    /// Draws the loop's current picture into a new bitmap, which the caller must dispose.
    /// </summary>
    public SKBitmap Capture()
    {
        var bitmap = new SKBitmap(Screen.Width, Screen.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        Loop.Draw(canvas);
        return bitmap;
    }

    public virtual void Dispose() => Loop.Dispose();

    void IHost.OpenUrl(string url) => _openedUrls.Add(url);

    void IHost.KeepScreenAwake(bool awake) => KeepsScreenAwake = awake;

    /// <summary>
    /// Only the presence of a field is kept; null means that text entry has ended.
    /// </summary>
    void IHost.SetTextEntry(Rect? field) => TakesText = field is not null;
}
