/*
 * Builds the Amplitude, Facebook and Firebase services, with production or development credentials
 * where they take any here, and adds them to one composite. Analytics sends its events to that
 * composite through the static property.
 */
using FWK.Analytics;
using FWK.Analytics.Amplitude;
using FWK.Analytics.Facebook;
using FWK.Analytics.Firebase;
using FWK.Contexts;
using static Quipstrip.Game.AnalyticsConfig;

namespace Quipstrip.Game;

/// <summary>Installs the three analytics services behind one sink.</summary>
sealed class AnalyticsContext : Context
{
    /// <summary>
    /// Null until InstallAsync reaches its last line, so no event may be sent before that.
    /// </summary>
    public static IAnalyticsService AnalyticsService { get; private set; } = null!;

    protected override async Task InstallAsync()
    {
        var phone = GameApp.Phone;
        var production = BuildConfigProvider.IsProduction;
        var amplitude = new AmplitudeAnalyticsService(phone.Amplitude, new()
        {
            AppApiKey = production ? AMPLITUDE_APP_API_KEY_PROD : AMPLITUDE_APP_API_KEY_DEV,
            ServerUrl = GameApp.Settings.AmplitudeServerUrl,
        });
        var facebook = new FacebookAnalyticsService(phone.Facebook, new()
        {
            AppId = production ? FB_APP_ID_PROD : FB_APP_ID_DEV,
            ClientToken = production ? FB_CLIENT_TOKEN_PROD : FB_CLIENT_TOKEN_DEV,
        });
        // Only this registration is awaited; should it fail, the exception leaves before the
        // composite is published.
        var firebase = await RegisterInstanceAsync(new FirebaseAnalyticsService(phone.Firebase));

        var composite = new CompositeAnalyticsService();
        composite.Add(RegisterInstance(facebook));
        composite.Add(RegisterInstance(amplitude));
        composite.Add(firebase);
        AnalyticsService = RegisterInstance(composite);
    }
}
