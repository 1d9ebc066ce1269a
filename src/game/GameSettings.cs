namespace Quipstrip.Game;

/// <summary>The addresses and credentials that differ from one deployment to the next.</summary>
public sealed record GameSettings
{
    /// <summary>The base URL of the feature-flag service, ending in "/api/v1/".</summary>
    public string FlagServiceUrl { get; init; } = "";

    public string FlagEnvironmentKeyProd { get; init; } = "";
    public string FlagEnvironmentKeyDev { get; init; } = "";

    /// <summary>The reachability probe that start-up waits for.</summary>
    public string ContentHostUrl { get; init; } = "";

    /// <summary>The reachability probe that tells a dead content host from a dead network.</summary>
    public string PublicSiteUrl { get; init; } = "";

    public string AmplitudeServerUrl { get; init; } = "";
    public string AmplitudeApiKeyProd { get; init; } = "";
    public string AmplitudeApiKeyDev { get; init; } = "";
    public string FacebookAppIdProd { get; init; } = "";
    public string FacebookAppIdDev { get; init; } = "";
    public string FacebookClientTokenProd { get; init; } = "";
    public string FacebookClientTokenDev { get; init; } = "";

    public string AdsAppKeyProdAndroid { get; init; } = "";
    public string AdsAppKeyProdIos { get; init; } = "";
    public string AdsAppKeyDev { get; init; } = "";

    /// <summary>Where a host without an ad network reports a watched video. With none, no video is offered.</summary>
    public string AdRewardUrl { get; init; } = "";

    public string SupportAddress { get; init; } = "";

    /// <summary>How long a call to the game server may go unanswered before it counts as failed; 0 waits for ever.</summary>
    public float CallDeadlineSeconds { get; init; } = 10;

    /// <summary>The same for the search for a match, which the server answers only once it has found the players.</summary>
    public float QueueDeadlineSeconds { get; init; } = 120;

    /// <summary>Allows the test server and the ads SDK's diagnostics.</summary>
    public bool DebugBuild { get; init; }
}
