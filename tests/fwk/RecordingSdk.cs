/*
 * Stands in for several analytics interfaces at once, so that one list can show what any adapter
 * sent. Most calls end in one helper that writes a short text, or throws if the double is broken.
 * Settings such as logging and the server URL leave no trace.
 */
using FWK.Analytics;
using FWK.Analytics.Amplitude;
using FWK.Analytics.Facebook;
using FWK.Analytics.Firebase;

namespace FWK.Tests;

/// <summary>Plays any analytics SDK or sink, and notes what it is sent.</summary>
sealed class RecordingSdk : IAnalyticsService, IAmplitudeSdk, IFacebookSdk, IFirebaseSdk
{
    public List<string> Calls { get; } = [];
    public bool Broken { get; init; }
    public bool IsInitialized { get; set; }
    public Action? CompleteInitialization { get; private set; }

    public void SetUserId(string userId) => Note($"user {userId}");

    public void LogEvent(AnalyticsEvent analyticsEvent) => Note(analyticsEvent.Key);

    public void SetServerUrl(string url) { }

    public void SetLogging(bool enabled) { }

    public void TrackSessionEvents(bool enabled) { }

    public void Initialize(string apiKey) => Note($"key {apiKey}");

    /// <summary>
    /// Notes the name without the properties, unlike the overload with text values, which writes
    /// them out.
    /// </summary>
    public void LogEvent(string name, IReadOnlyDictionary<string, object?>? properties) => Note(name);

    /// <summary>
    /// Keeps the callback instead of running it, so a test decides when initialization ends.
    /// </summary>
    public void Initialize(FacebookOptions options, Action onCompleted) => CompleteInitialization = onCompleted;

    public void SetBridgeDebugOutput(bool enabled) { }

    public void ActivateApp() => Note("activate");

    public void LogAppEvent(string name, IReadOnlyDictionary<string, object?>? parameters) => Note(name);

    /// <summary>
    /// Reports a broken SDK through the status and does not throw.
    /// </summary>
    public Task<DependencyStatus> CheckAndFixDependenciesAsync() =>
        Task.FromResult(Broken ? DependencyStatus.Unavailable : DependencyStatus.Available);

    public void CreateDefaultApp() => Note("app");

    public void SetUserProperty(string name, string value) => Note($"property {name}={value}");

    public void LogEvent(string name) => Note(name);

    public void LogEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        Note($"{name}({string.Join(' ', parameters.Select(entry => $"{entry.Key}={entry.Value}"))})");

    /// <summary>
    /// The argument is evaluated before Add runs, so a broken double throws and its list stays
    /// empty.
    /// </summary>
    void Note(string call) => Calls.Add(Broken ? throw new InvalidOperationException("broken SDK") : call);
}
