using Microsoft.Extensions.Configuration;
using Quipstrip.Game;

namespace Quipstrip.Desktop;

/// <summary>Reads the game's settings from settings.json, with environment variables laid over it.</summary>
public static class SettingsFile
{
    const string VariablePrefix = "QUIPSTRIP_";

    /// <summary>Reads the given file, or the one beside the program.</summary>
    /// <exception cref="InvalidDataException">The file is missing or malformed, or a value is of the wrong kind.</exception>
    public static GameSettings Load(string? path = null)
    {
        try
        {
            return new ConfigurationBuilder()
                .AddJsonFile(Path.GetFullPath(path ?? Path.Combine(AppContext.BaseDirectory, "settings.json")))
                .AddEnvironmentVariables(VariablePrefix)
                .Build()
                .Get<GameSettings>() ?? new GameSettings();
        }
        catch (Exception error) when (error is InvalidOperationException or FileNotFoundException)
        {
            throw new InvalidDataException(error.Message, error);
        }
    }

    /// <summary>Whether the settings name no online services, so that the local backend has to stand in.</summary>
    /// <exception cref="InvalidDataException">Only one of the two is named, with which the game could never start.</exception>
    public static bool NeedsLocalBackend(this GameSettings settings) => settings switch
    {
        { FlagServiceUrl: "", ContentHostUrl: "" } => true,
        { FlagServiceUrl: not "", ContentHostUrl: not "" } => false,
        _ => throw new InvalidDataException(
            "The settings name "
            + (settings.FlagServiceUrl == "" ? "a content host but no flag service" : "a flag service but no content host")
            + ". Name both, or neither to play on the game's own backend."),
    };
}
