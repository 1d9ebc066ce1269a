/*
 * Checks Firebase's dependencies, creates the default app, and forwards user ids and events with
 * their values turned into text.
 */
using System.Globalization;
using FWK.Contexts;

namespace FWK.Analytics.Firebase;

/// <summary>Sends events to Firebase Analytics, with every parameter as text.</summary>
public sealed class FirebaseAnalyticsService(IFirebaseSdk sdk) : IAnalyticsService, IAsyncInitializable
{
    public async Task InitializeAsync()
    {
        var status = await sdk.CheckAndFixDependenciesAsync();
        // Failure is logged and the task still completes normally, so whoever awaits it cannot
        // tell from the task that no app was created.
        if (status != DependencyStatus.Available)
        {
            Log.Error($"Could not resolve all Firebase dependencies: {status}");
            return;
        }

        sdk.CreateDefaultApp();
        Log.Info($"Firebase is safe to use: {status}");
    }

    public void SetUserId(string userId) => sdk.SetUserId(userId);

    public void LogEvent(AnalyticsEvent analyticsEvent)
    {
        if (analyticsEvent.Parameters is not { } parameters)
        {
            sdk.LogEvent(analyticsEvent.Key);
            return;
        }

        var texts = parameters.ToDictionary(entry => entry.Key, entry => AsText(entry.Value));
        // An event with exactly one parameter also sets a user property named after the event: key
        // "level" with the single value 3 sets "level" to "3".
        if (texts.Count == 1)
            sdk.SetUserProperty(analyticsEvent.Key, texts.Values.Single());
        sdk.LogEvent(analyticsEvent.Key, texts);
    }

    /// <summary>
    /// The invariant culture keeps 1.5 as "1.5" on devices that write a decimal comma; null becomes
    /// empty text.
    /// </summary>
    static string AsText(object? value) => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "";
}
