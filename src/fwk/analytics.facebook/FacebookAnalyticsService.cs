/*
 * Starts the Facebook SDK from the constructor and forwards events once it is running. Start-up
 * finishes in a callback, so the service exists before the SDK is ready, and LogEvent checks the
 * SDK's state on every call.
 */
namespace FWK.Analytics.Facebook;

public sealed class FacebookAnalyticsServiceArgs
{
    public required string AppId { get; init; }
    public required string ClientToken { get; init; }
}

/// <summary>Sends events to Facebook. Those that come before its SDK has started are dropped.</summary>
public sealed class FacebookAnalyticsService : IAnalyticsService
{
    readonly IFacebookSdk _sdk;
    readonly FacebookAnalyticsServiceArgs _args;

    public FacebookAnalyticsService(IFacebookSdk sdk, FacebookAnalyticsServiceArgs args)
    {
        _sdk = sdk;
        _args = args;
        Log.Info("Initializing the Facebook SDK");
        // The SDK may already be running when the service is made; then only the activation is
        // reported, and the options in args go unused.
        if (sdk.IsInitialized)
        {
            sdk.ActivateApp();
            return;
        }

        var options = new FacebookOptions
        {
            AppId = _args.AppId,
            ClientToken = _args.ClientToken,
            Cookies = true,
            Logging = true,
            StatusCheck = true,
            Xfbml = false,
            FrictionlessRequests = true,
            WebLocale = "en_US",
        };
        sdk.Initialize(options, InitCallback);
    }

    /// <summary>Does nothing: app events carry no user id.</summary>
    public void SetUserId(string userId) { }

    public void LogEvent(AnalyticsEvent analyticsEvent)
    {
        if (_sdk.IsInitialized)
            _sdk.LogAppEvent(analyticsEvent.Key, analyticsEvent.Parameters);
    }

    void InitCallback()
    {
        // The callback also runs after a failed start, so the SDK's own state decides the outcome.
        // On failure the app is not activated, and LogEvent keeps dropping events while
        // IsInitialized stays false.
        if (!_sdk.IsInitialized)
        {
            Log.Error("Failed to initialize the Facebook SDK");
            return;
        }

        _sdk.SetBridgeDebugOutput(false);
        Log.Info("Initialized the Facebook SDK");
        _sdk.ActivateApp();
    }
}
