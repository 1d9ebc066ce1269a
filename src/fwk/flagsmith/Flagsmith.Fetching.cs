using System.Net;
using System.Net.Security;

namespace FWK.Flagsmith;

public sealed partial class Flagsmith
{
    static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(10);

    /// <summary>Fetches the configured environment's flags, then those of any environment that they send this build to.</summary>
    public async Task<bool> FetchFeaturesAsync() =>
        await FetchAndLoadAsync(m_config.ClientEnvironmentKey) && await CheckAndSwitchEnvironmentAsync();

    async Task<bool> CheckAndSwitchEnvironmentAsync()
    {
        var key = GetFlagStringValue("switch_env_key", "");
        var builds = GetFlagStringValue("switch_env_key_app_builds", "").Split(',', StringSplitOptions.RemoveEmptyEntries);
        var switches = key.Length > 0 && builds.Contains(m_config.AppBuild);
        return !switches || await FetchAndLoadAsync(key);
    }

    async Task<bool> FetchAndLoadAsync(string? envKey) =>
        await FetchFeaturesAsync(envKey) is { } json && LoadFromJson(callback: null, json, saveToOfflineCache: true);

    async Task<string?> FetchFeaturesAsync(string? envKey)
    {
        try
        {
            // The system's proxy could not reach a service on this machine.
            var address = new Uri(m_config.ApiUrl + "flags/");
            var handler = new LocalCertificateHandler { UseProxy = !address.IsLoopback };
            using var client = new HttpClient(handler) { Timeout = RequestTimeout };
            client.DefaultRequestHeaders.Add("X-Environment-Key", envKey);
            using var response = await client.GetAsync(address);
            if (response.StatusCode == HttpStatusCode.OK)
                return $$"""{"version": 1,"flags":{{await response.Content.ReadAsStringAsync()}}}""";

            PlatformLog.Error($"Flagsmith: HTTP/{response.Version} {(int)response.StatusCode} {response.ReasonPhrase}");
        }
        catch (Exception error)
        {
            // A bad address or key fails as surely as a dead network, and the game goes on with the flags that it has.
            PlatformLog.Error($"Flagsmith: {error.Message}");
        }

        return null;
    }

    sealed class LocalCertificateHandler : HttpClientHandler
    {
        public LocalCertificateHandler() =>
            ServerCertificateCustomValidationCallback = (_, _, _, errors) => errors == SslPolicyErrors.None;
    }
}
