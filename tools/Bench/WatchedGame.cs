using Quipstrip.Desktop;
using static SDL.SDL3;

namespace Quipstrip.Tools;

/// <summary>The game as it ships. Once it shows a Play button that takes a tap, it says so and minimises.</summary>
sealed class WatchedGame(DesktopGame game) : IGame
{
    public void Start()
    {
        PlatformLog.Sink = entry =>
        {
            if (entry.Severity == LogSeverity.Error)
                Console.Error.WriteLine(entry.Message);
        };
        game.Start();
        WatchAsync().Forget();
    }

    public void Dispose() => game.Dispose();

    static async Task WatchAsync()
    {
        var play = Scenes.Find<UIController>()!._playButton.Node;
        while (GameLoop.Current.Input.HitTest(play.WorldBounds.Center)?.IsWithin(play) != true)
            await Wait.NextFrame();
        await Wait.NextFrame();
        Console.WriteLine(Launch.Ready);
        Minimise();
    }

    // A virtual screen has no window manager to minimise with, and the game treats a hidden window the same.
    static unsafe void Minimise()
    {
        using var windows = SDL_GetWindows()!;
        SDL_HideWindow(windows[0]);
    }
}
