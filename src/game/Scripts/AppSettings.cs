/*
 * Starts the Flagsmith client and tells what the game knows of its own build: version, build
 * number and store page. InitializeRemoteConfigAsync creates the default instance before it looks
 * at the connection, so the flag getters have an instance to ask even when it then returns false.
 * Only after that does it fetch, drop the cached language list and set Available.
 */
using System.Globalization;
using FWK.Flagsmith;

namespace Quipstrip.Game;

/// <summary>The remote configuration: its start, and what the game knows of its own build.</summary>
sealed partial class AppSettings
{
    /// <summary>
    /// Both limits count from the same start, so this one must stay the smaller for the
    /// reconnecting message to appear before the wait gives up.
    /// </summary>
    public const float INTERNET_AVAILABILITY_TIMEOUT_RECONNECTING = 5;
    public const float INTERNET_AVAILABILITY_TIMEOUT_NO_CONNECTION = 10;

    /// <summary>
    /// A flag that is not listed, such as content_build, falls back to the empty text that Text
    /// passes along with its key.
    /// </summary>
    readonly Dictionary<string, object> m_defaults = new()
    {
        ["ios_build"] = 0,
        ["android_build"] = 0,
        ["cellular_download_warning_limit"] = "20",
        ["app_google_play_link"] = "",
        ["app_apple_appstore_link"] = "",
        ["server_enable_ssl"] = 0,
        ["server_ca_cert"] = "",
        ["server_client_cert"] = "",
        ["server_client_key"] = "",
        ["server_url"] = "",
    };

    /// <summary>Whether the flags have been asked for, successfully or not.</summary>
    public static bool Available { get; private set; }

    static string FLAGSMITH_API_KEY_PROD => GameApp.Settings.FlagEnvironmentKeyProd;
    static string FLAGSMITH_API_KEY_DEV => GameApp.Settings.FlagEnvironmentKeyDev;
    static string FLAGSMITH_API_KEY => BuildConfigProvider.IsProduction ? FLAGSMITH_API_KEY_PROD : FLAGSMITH_API_KEY_DEV;

    public static void ResetAvailability() => Available = false;

    public string GetAppVersion() => Application.Version;

    /// <summary>
    /// Loads the resource on every call; text that is absent or not a whole number gives build 0.
    /// </summary>
    public int GetAppBuild() => ParseInteger(Resources.LoadText(BuildNumberSource.ResourcePath));

    public void OpenStore(bool closeApp)
    {
        var platform = BuildConfigProvider.CurrentPlatform;
        if (platform is Platform.ANDROID or Platform.IOS)
            Application.OpenUrl(platform == Platform.IOS ? GetAppleAppStoreAppLink() : GetGooglePlayAppLink());
        // Only iOS is exempt from quitting. Desktop platforms open no store page above, yet still
        // quit here when closeApp is set.
        if (closeApp && platform != Platform.IOS)
            Application.Quit();
    }

    /// <summary>False only without internet; after a failed fetch the defaults and the offline cache answer.</summary>
    internal async Task<bool> InitializeRemoteConfigAsync(bool isInternetActive)
    {
        var config = new FlagsmithConfig
        {
            ApiUrl = GameApp.Settings.FlagServiceUrl,
            ClientEnvironmentKey = FLAGSMITH_API_KEY,
            AppBuild = GetAppBuild().ToString(CultureInfo.InvariantCulture),
        };
        Flagsmith.InitializeDefaultInstance(config, m_defaults);
        // Leaves Available as it was, since no flags have been asked for.
        if (!isInternetActive)
            return false;

        // After a failed fetch the language list that was already parsed stays in use.
        if (await Flagsmith.DefaultInstance!.FetchFeaturesAsync())
            m_enabledLanguages = null;
        Available = true;
        return true;
    }

    /// <summary>
    /// Takes whole numbers only, whatever the device's culture: "57" gives 57, while null, "",
    /// "1.5" and numbers too large for an int give 0.
    /// </summary>
    static int ParseInteger(string? text) => int.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0;
}
