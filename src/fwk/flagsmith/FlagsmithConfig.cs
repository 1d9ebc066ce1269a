namespace FWK.Flagsmith;

/// <summary>Where the flags come from and where the last good ones are kept.</summary>
public sealed class FlagsmithConfig
{
    /// <summary>The service's base URL, ending in "/api/v1/".</summary>
    public string ApiUrl { get; set; } = "";

    public string? ClientEnvironmentKey { get; set; }

    /// <summary>The build number, by which the service may send this build to another environment.</summary>
    public string AppBuild { get; set; } = "";

    public string OfflineCacheFilePath { get; set; } = Path.Combine(Application.DataPath, "flagsmith_offline_cache");
}
