/*
 * Passes the SDK's calls to the shared AnalyticsFile as entries tagged with one SDK name, so a
 * session can be read back in call order.
 */
using FWK.Analytics.Amplitude;

namespace Quipstrip.Desktop.Phone;

/// <summary>Writes down what Amplitude would receive, except the key.</summary>
sealed class LocalAmplitude(AnalyticsFile file) : IAmplitudeSdk
{
    const string Sdk = "amplitude";

    public void SetServerUrl(string url) => file.Append(Sdk, "server_url", data: url);

    public void SetLogging(bool enabled) => file.Append(Sdk, "logging", data: enabled);

    public void TrackSessionEvents(bool enabled) => file.Append(Sdk, "session_events", data: enabled);

    /// <summary>
    /// Records that the call happened but leaves out the key, which would otherwise sit in a plain
    /// text file.
    /// </summary>
    public void Initialize(string apiKey) => file.Append(Sdk, "initialize");

    public void SetUserId(string userId) => file.Append(Sdk, "user_id", data: userId);

    public void LogEvent(string name, IReadOnlyDictionary<string, object?>? properties) =>
        file.Append(Sdk, "event", name, properties);
}
