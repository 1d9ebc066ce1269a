/*
 * Reads each credential from the settings on every access, in production and development pairs
 * between which AnalyticsContext chooses.
 */
namespace Quipstrip.Game;

/// <summary>The analytics credentials. Never log them.</summary>
static class AnalyticsConfig
{
    public static string AMPLITUDE_APP_API_KEY_PROD => GameApp.Settings.AmplitudeApiKeyProd;
    public static string AMPLITUDE_APP_API_KEY_DEV => GameApp.Settings.AmplitudeApiKeyDev;
    public static string FB_APP_ID_PROD => GameApp.Settings.FacebookAppIdProd;
    public static string FB_APP_ID_DEV => GameApp.Settings.FacebookAppIdDev;
    public static string FB_CLIENT_TOKEN_PROD => GameApp.Settings.FacebookClientTokenProd;
    public static string FB_CLIENT_TOKEN_DEV => GameApp.Settings.FacebookClientTokenDev;
}
