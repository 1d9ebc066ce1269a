namespace FWK.Analytics.Facebook;

/// <summary>What the adapter needs of the Facebook SDK.</summary>
public interface IFacebookSdk
{
    bool IsInitialized { get; }

    /// <summary>Starts the SDK. The callback runs on the main thread, whether the start succeeded or not.</summary>
    void Initialize(FacebookOptions options, Action onCompleted);

    void SetBridgeDebugOutput(bool enabled);

    void ActivateApp();

    void LogAppEvent(string name, IReadOnlyDictionary<string, object?>? parameters);
}

/// <summary>How the Facebook SDK is started.</summary>
public sealed class FacebookOptions
{
    public required string AppId { get; init; }
    public required string ClientToken { get; init; }
    public required bool Cookies { get; init; }
    public required bool Logging { get; init; }
    public required bool StatusCheck { get; init; }
    public required bool Xfbml { get; init; }
    public required bool FrictionlessRequests { get; init; }
    public required string WebLocale { get; init; }
}
