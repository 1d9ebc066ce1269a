using System.Text.Json;
using System.Text.Json.Serialization;
using Quipstrip.Engine;

namespace Quipstrip.Desktop.Phone;

/// <summary>
/// What the analytics SDKs would have sent, one JSON object a line. A full file becomes the ".1" file, replacing the one before.
/// </summary>
public sealed class AnalyticsFile(string path, long sizeLimit = 1 << 20)
{
    public const string FileName = "analytics.jsonl";

    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        DefaultIgnoreCondition = JsonIgnoreCondition.WhenWritingNull,
        Converters = { new JsonStringEnumConverter() },
    };

    bool _failing;

    public void Append(string sdk, string call, string? name = null, object? data = null)
    {
        var entry = new { Time = Time.UtcNow, sdk, call, name, data };
        byte[] line = [.. JsonSerializer.SerializeToUtf8Bytes(entry, Json), (byte)'\n'];
        try
        {
            if (new FileInfo(path) is { Exists: true } file && file.Length + line.Length > sizeLimit)
                file.MoveTo(path + ".1", overwrite: true);
            File.AppendAllBytes(path, line);
            _failing = false;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            // Events are sent in the middle of purchases and matches, which a full disk must not break off.
            if (!_failing)
                PlatformLog.Warning($"Analytics are being dropped: {error.Message}");
            _failing = true;
        }
    }
}
