/*
 * Keeps a reachability flag for each of two hosts by sending them HEAD requests in turn, then
 * waiting 30 seconds, until the root scene's lifetime ends. Initialize starts the loop without
 * waiting for it, so IsInternetActive stays false until a probe has succeeded. Each probe catches
 * its own errors, so a failure marks the host unreachable and the loop goes on.
 */
using FWK.Contexts;

namespace Quipstrip.Game;

/// <summary>Probes our content host and a public site, for as long as the game runs.</summary>
sealed class InternetAvailability : IInitializable
{
    static readonly TimeSpan ProbeTimeout = TimeSpan.FromSeconds(15);

    readonly TimeSpan _checkInterval = TimeSpan.FromSeconds(30);

    /// <summary>Our content host.</summary>
    public HostReachability Fernwick { get; } = new();

    /// <summary>The public site.</summary>
    public HostReachability Google { get; } = new();

    public bool IsInternetActive => Fernwick.IsReachable || Google.IsReachable;

    public void Initialize() => CheckProcAsync(Scenes.Root.Lifetime).Forget();

    async Task CheckProcAsync(CancellationToken token)
    {
        var (contentHost, publicSite) = (GameApp.Settings.ContentHostUrl, GameApp.Settings.PublicSiteUrl);
        // A loopback address is reached without a proxy. The client is shared, so the public site
        // is then probed without one too.
        var isLocal = Uri.TryCreate(contentHost, UriKind.Absolute, out var address) && address.IsLoopback;
        var client = new HttpClient(new CASCertificateHandler { UseProxy = !isLocal }).AddTo(Scenes.Root);
        while (!token.IsCancellationRequested)
        {
            await CheckUrlAsync(client, contentHost, Fernwick);
            // An empty setting turns this probe off and leaves the content host alone to decide.
            if (publicSite.Length > 0)
                await CheckUrlAsync(client, publicSite, Google);
            await Wait.Seconds(_checkInterval.TotalSeconds, token);
        }
    }

    static async Task CheckUrlAsync(HttpClient client, string url, HostReachability host)
    {
        using var timeout = new CancellationTokenSource(ProbeTimeout, Time.Provider);
        try
        {
            using var request = new HttpRequestMessage(HttpMethod.Head, url);
            using var response = await client.SendAsync(request, timeout.Token);
            // A redirect counts as reachable, while a 404 or 500 does not, even though the host
            // has answered.
            host.IsReachable = (int)response.StatusCode < 400;
            if (!host.IsReachable)
                PlatformLog.Error($"Probe of {url} failed: status {(int)response.StatusCode}");
        }
        catch (Exception error)
        {
            host.IsReachable = false;
            PlatformLog.Error($"Probe of {url} failed: {(timeout.IsCancellationRequested ? "timed out" : error.Message)}");
        }
    }
}
