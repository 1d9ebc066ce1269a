using System.Text.Json;
using System.Text.Json.Serialization;

namespace Quipstrip.Server;

/// <summary>An optional file in the data folder that points the client at another server.</summary>
public sealed class DebugConfig
{
    const string FileName = "server_debug_config.json";

    [JsonPropertyName("overrideServerUrl")]
    public bool OverrideServerUrl { get; init; }

    [JsonPropertyName("serverUrl")]
    public string? ServerUrl { get; init; }

    /// <summary>A missing or unreadable file gives the defaults, silently: that is the case on every player's device.</summary>
    public static DebugConfig CreateFromPersistentData()
    {
        try
        {
            return CreateFromJson(File.ReadAllText(Path.Combine(Application.DataPath, FileName)));
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return new DebugConfig();
        }
    }

    public static DebugConfig CreateFromJson(string json)
    {
        try
        {
            return JsonSerializer.Deserialize<DebugConfig>(json) ?? new DebugConfig();
        }
        catch (JsonException)
        {
            return new DebugConfig();
        }
    }
}
