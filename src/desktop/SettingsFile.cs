using Microsoft.Extensions.Configuration;
using Quipstrip.Game;

namespace Quipstrip.Desktop;

/// <summary>Reads the game's settings from settings.json, with environment variables laid over it.</summary>
public static class SettingsFile
{
    const string VariablePrefix = "QUIPSTRIP_";

    /// <summary>Reads the given file, or the one beside the program.</summary>
    public static GameSettings Load(string? path = null) => new ConfigurationBuilder()
        .AddJsonFile(Path.GetFullPath(path ?? Path.Combine(AppContext.BaseDirectory, "settings.json")))
        .AddEnvironmentVariables(VariablePrefix)
        .Build()
        .Get<GameSettings>() ?? new GameSettings();

    /// <summary>Whether the settings name no online services, so that the local backend has to stand in.</summary>
    public static bool NeedsLocalBackend(this GameSettings settings) => settings is { FlagServiceUrl: "", ContentHostUrl: "" };
}
