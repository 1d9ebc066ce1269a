/*
 * Passes analytics events and user ids straight to the Amplitude SDK, which the constructor
 * configures and starts.
 */
namespace FWK.Analytics.Amplitude;

public sealed class AmplitudeAnalyticsServiceArgs
{
    public required string AppApiKey { get; init; }
    public required string ServerUrl { get; init; }
}

/// <summary>Sends events to Amplitude.</summary>
public sealed class AmplitudeAnalyticsService : IAnalyticsService
{
    readonly IAmplitudeSdk _sdk;

    public AmplitudeAnalyticsService(IAmplitudeSdk sdk, AmplitudeAnalyticsServiceArgs args)
    {
        _sdk = sdk;
        // An exception during start-up is logged and goes no further, so the service is still
        // constructed and later calls are still forwarded to the SDK.
        try
        {
            Log.Info("Initializing the Amplitude SDK");
            // The server address, logging and session tracking are set ahead of Initialize, so
            // they are already in place when the SDK starts.
            sdk.SetServerUrl(args.ServerUrl);
            sdk.SetLogging(true);
            sdk.TrackSessionEvents(true);
            sdk.Initialize(args.AppApiKey);
            Log.Info("Initialized the Amplitude SDK");
        }
        catch (Exception error)
        {
            Log.Error("Failed to Initialize the Amplitude SDK");
            PlatformLog.Exception(error);
        }
    }

    public void SetUserId(string userId) => _sdk.SetUserId(userId);

    public void LogEvent(AnalyticsEvent analyticsEvent) => _sdk.LogEvent(analyticsEvent.Key, analyticsEvent.Parameters);
}
