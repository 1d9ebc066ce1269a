namespace FWK.Analytics.Amplitude;

/// <summary>What the adapter needs of the Amplitude SDK's default instance.</summary>
public interface IAmplitudeSdk
{
    void SetServerUrl(string url);

    void SetLogging(bool enabled);

    void TrackSessionEvents(bool enabled);

    void Initialize(string apiKey);

    void SetUserId(string userId);

    void LogEvent(string name, IReadOnlyDictionary<string, object?>? properties);
}
