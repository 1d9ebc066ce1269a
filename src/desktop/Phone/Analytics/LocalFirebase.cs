/*
 * Turns Firebase Analytics calls into entries on the analytics file it is handed, under a shared
 * SDK tag, with the dependency check as the one call that writes nothing.
 */
using FWK.Analytics.Firebase;

namespace Quipstrip.Desktop.Phone;

/// <summary>Writes down what Firebase Analytics would receive.</summary>
sealed class LocalFirebase(AnalyticsFile file) : IFirebaseSdk
{
    const string Sdk = "firebase";

    /// <summary>
    /// The task is already complete, so whoever awaits it goes on at once, as if everything needed
    /// were installed.
    /// </summary>
    public Task<DependencyStatus> CheckAndFixDependenciesAsync() => Task.FromResult(DependencyStatus.Available);

    public void CreateDefaultApp() => file.Append(Sdk, "initialize");

    public void SetUserId(string userId) => file.Append(Sdk, "user_id", data: userId);

    public void SetUserProperty(string name, string value) => file.Append(Sdk, "user_property", name, value);

    public void LogEvent(string name) => file.Append(Sdk, "event", name);

    public void LogEvent(string name, IReadOnlyDictionary<string, string> parameters) =>
        file.Append(Sdk, "event", name, parameters);
}
