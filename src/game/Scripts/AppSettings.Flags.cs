/*
 * Reads the remote flags as typed values. Text asks the default Flagsmith instance for a string,
 * and Integer parses that string, so even the numbers and switches travel as text. While no
 * default instance exists, Text answers with empty text, so the getters can be called before the
 * remote config has started. No value is kept here: each call asks the instance again.
 */
using System.Text.Json;
using FWK.Flagsmith;

namespace Quipstrip.Game;

// A flag that is missing or disabled reads as empty text, 0 or false.
sealed partial class AppSettings
{
    /// <summary>
    /// The switch is a number: "1" turns it on, while "true" does not parse, counts as 0 and leaves
    /// it off.
    /// </summary>
    public bool IsMaintenance() => Integer("server_maintenance") != 0;

    public string GetMaintenanceETA() => Text("server_maintenance_eta");

    public int GetAndroidBuild() => Integer("android_build");

    public int GetIOSBuild() => Integer("ios_build");

    public int GetSteamBuild() => Integer("steam_build");

    public string GetGooglePlayAppLink() => Text("app_google_play_link");

    public string GetAppleAppStoreAppLink() => Text("app_apple_appstore_link");

    public string GetGooglePlayFullAppLink() => Text("full_app_google_play_link");

    public string GetAppleAppStoreFullAppLink() => Text("full_app_apple_appstore_link");

    public string GetServerUrl() => Text("server_url");

    public bool GetServerEnableSSL() => Integer("server_enable_ssl") != 0;

    public string GetServerCaCert() => Text("server_ca_cert");

    public string GetServerClientCert() => Text("server_client_cert");

    public string GetServerClientKey() => Text("server_client_key");

    /// <summary>The limit in MiB.</summary>
    public int GetCellularDownloadWarningLimit() => Integer("cellular_download_warning_limit");

    /// <summary>
    /// Shifting by 20 turns MiB into bytes: 20 gives 20,971,520. The cast comes before the shift,
    /// which therefore runs in 64 bits; as an int it would overflow from 2,048 MiB on.
    /// </summary>
    public ulong GetCellularDownloadWarningLimitInBytes() => (ulong)GetCellularDownloadWarningLimit() << 20;

    public int GetContentBuild() => Integer("content_build");

    public string GetContentFolderUrl() => Text("content_folder_url");

    /// <summary>
    /// Nothing is put between folder and number, so the folder flag has to end in a slash:
    /// "content/" and build 42 give "content/42/".
    /// </summary>
    public string GetBuildContentFolderUrl() => FormattableString.Invariant($"{GetContentFolderUrl()}{GetContentBuild()}/");

    public string GetCASFolderUrl() => Text("cas_folder_url");

    public string GetPatchNotes()
    {
        try
        {
            // Empty text is caught first because the parser would throw on it. A JSON null, or a
            // note without English text, also ends up as empty text.
            return Text("patch_notes") is { Length: > 0 } json ? JsonSerializer.Deserialize<PatchNote>(json)?.English ?? "" : "";
        }
        catch (JsonException error)
        {
            Log.Warning($"The patch notes could not be read: {error.Message}");
            return "";
        }
    }

    static string Text(string key) => Flagsmith.DefaultInstance?.GetFlagStringValue(key, "") ?? "";

    static int Integer(string key) => ParseInteger(Text(key));
}
