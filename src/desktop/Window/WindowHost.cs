using Quipstrip.Engine;
using static SDL.SDL3;

namespace Quipstrip.Desktop.Window;

/// <summary>Runs the engine in a window, on the thread that opened it. Dispose it before the window.</summary>
public sealed class WindowHost : IHost, IDisposable
{
    // Often enough for connections to stay alive and for the game's clock to keep time.
    static readonly TimeSpan MinimizedFrame = TimeSpan.FromSeconds(0.2);

    readonly GameWindow _window;
    readonly AudioOutput _audio;
    ScreenMetrics _metrics;
    bool _paused;

    public WindowHost(GameWindow window, string dataPath)
    {
        _window = window;
        _metrics = window.Metrics;
        DataPath = dataPath;
        Loop = new GameLoop(this, _metrics);
        _audio = new AudioOutput(Loop.Audio);
    }

    public GameLoop Loop { get; }
    public TimeProvider Clock => TimeProvider.System;
    public string DataPath { get; }
    public DeviceInfo Device => DesktopDevice.Describe(_window.Surface);
    public string ClipboardText => SDL_GetClipboardText() ?? "";

    /// <summary>Runs frames at the game's target rate until the game, the player or the token ends it.</summary>
    public void Run(CancellationToken stop = default)
    {
        var pacer = new FramePacer(Clock);
        while (!stop.IsCancellationRequested && RunFrame())
        {
            if (_paused)
                WindowEvents.WaitForAny(MinimizedFrame);
            else
                SDL_DelayNS((ulong)pacer.RestAfterFrame(Loop.TargetFrameRate).TotalNanoseconds);
        }
    }

    /// <summary>Takes input, runs the game and shows one frame, without resting. Returns false when it is time to quit.</summary>
    public bool RunFrame()
    {
        if (!_window.Pump(Loop.Input))
            return false;

        FollowWindow();
        Loop.Tick();
        if (!_paused)
        {
            Loop.Draw(_window.Surface.BeginFrame(new(_metrics.Width, _metrics.Height)));
            _window.Surface.Present();
        }

        return !Loop.QuitRequested;
    }

    public void Dispose()
    {
        _audio.Dispose();
        Loop.Dispose();
    }

    void IHost.OpenUrl(string url)
    {
        // SDL hands the link to the system's opener as a single argument.
        if (!SDL_OpenURL(url))
            PlatformLog.Warning($"Could not open a link: {SDL_GetError()}");
    }

    void IHost.KeepScreenAwake(bool awake) => _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();

    void IHost.SetTextEntry(Rect? field) => _window.SetTextEntry(field);

    void FollowWindow()
    {
        if (_window.IsMinimized != _paused)
        {
            _paused = !_paused;
            _audio.SetPaused(_paused);
            Loop.SetPaused(_paused);
        }

        if (!_paused && _window.Metrics is var metrics && metrics != _metrics)
            Loop.Resize(_metrics = metrics);
    }
}
