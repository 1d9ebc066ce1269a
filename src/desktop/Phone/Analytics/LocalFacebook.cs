/*
 * Turns each Facebook SDK call into one entry on the analytics file it is handed, under a shared
 * SDK tag, and reports initialization as finished at once.
 */
using FWK.Analytics.Facebook;

namespace Quipstrip.Desktop.Phone;

/// <summary>Writes down what Facebook would receive, except the credentials.</summary>
sealed class LocalFacebook(AnalyticsFile file) : IFacebookSdk
{
    const string Sdk = "facebook";

    public bool IsInitialized { get; private set; }

    public void Initialize(FacebookOptions options, Action onCompleted)
    {
        // The options are never read, which is what keeps the credentials out of the entry.
        file.Append(Sdk, "initialize");
        // Set before the callback, so that code run by onCompleted already finds the SDK
        // initialized.
        IsInitialized = true;
        onCompleted();
    }

    public void SetBridgeDebugOutput(bool enabled) => file.Append(Sdk, "debug_output", data: enabled);

    public void ActivateApp() => file.Append(Sdk, "activate");

    public void LogAppEvent(string name, IReadOnlyDictionary<string, object?>? parameters) =>
        file.Append(Sdk, "event", name, parameters);
}
