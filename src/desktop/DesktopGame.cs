using Quipstrip.Artwork;
using Quipstrip.Desktop.Phone;
using Quipstrip.Engine;
using Quipstrip.Game;
using Quipstrip.LocalBackend;

namespace Quipstrip.Desktop;

/// <summary>The game as a desktop runs it: with its art, the phone's stand-ins and, by default, a backend of its own.</summary>
public sealed class DesktopGame : IGame
{
    readonly GameSettings _settings;
    readonly BackendHost? _backend;

    /// <summary>Starts the local backend, unless the settings name other services.</summary>
    /// <exception cref="BackendStartException">The backend cannot start.</exception>
    /// <exception cref="InvalidDataException">The settings name only one of the services that stand together.</exception>
    public DesktopGame(GameSettings settings, string dataFolder)
    {
        _settings = settings;
        if (!settings.NeedsLocalBackend())
            return;

        var options = new BackendOptions { DataFolder = dataFolder, OnError = PlatformLog.Exception };
        _backend = BackendHost.StartAsync(options).GetAwaiter().GetResult();
        _settings = settings with
        {
            FlagServiceUrl = _backend.FlagServiceAddress.AbsoluteUri,
            ContentHostUrl = _backend.HttpAddress.AbsoluteUri,
            AdRewardUrl = _backend.AdRewardAddress.AbsoluteUri,
        };
    }

    /// <summary>Loads the first scene, which boots the game. Needs a running main loop.</summary>
    public void Start()
    {
        Resources.AddSource(new ArtworkSource());
        GameApp.Start(_settings, DesktopPhone.Create(_settings));
    }

    /// <summary>Stops the backend, so end the main loop first.</summary>
    public void Dispose() => _backend?.DisposeAsync().AsTask().GetAwaiter().GetResult();
}
