/*
 * Plays a rewarded video for one of two placements and moves the screens on once the server has
 * confirmed the reward. Initialize starts the SDK; a Display method then stores the event id and
 * placement, hands the server's parameters to the SDK and shows the video. The rest is driven by
 * the SDK's events: Rewarded waits for the server and then acts on the placement, while Closed and
 * ShowFailed deal with the loading overlay. The fields describe only the latest video.
 */
namespace Quipstrip.Game;

/// <summary>Shows rewarded videos. It grants nothing itself: the ad network tells the server, which does.</summary>
sealed class AdsManager
{
    public const string REWARDED_AD_MATCH_PLACEMENT_ID = "endMatchRewardMultiplication";
    public const string REWARDED_AD_DAILY_REWARD_PLACEMENT_ID = "doubleDailyReward";

    readonly IRewardedVideo _sdk;
    /// <summary>
    /// Comes with the server's parameters, and names the reward that OnRewardedAsync waits for.
    /// </summary>
    string _eventId = "";
    string? _currentPlacement;
    /// <summary>
    /// Tells OnClosed whether the reward came before the close. It is reset for each video.
    /// </summary>
    bool _isRewarded;

    public AdsManager(IRewardedVideo sdk)
    {
        _sdk = sdk;
        sdk.InitializationCompleted += OnInitializationCompleted;
        sdk.AvailabilityChanged += available => Log.Trace(available ? "Ad is available" : "No ad available");
        sdk.ShowFailed += OnShowFailed;
        sdk.Rewarded += adInfo => OnRewardedAsync(adInfo).Forget();
        sdk.Closed += OnClosed;
    }

    public bool IsVideoAvailable => _sdk.IsVideoAvailable;

    static string APP_KEY_DEV => GameApp.Settings.AdsAppKeyDev;
    static string APP_KEY_PROD_ANDROID => GameApp.Settings.AdsAppKeyProdAndroid;
    static string APP_KEY_PROD_IOS => GameApp.Settings.AdsAppKeyProdIos;
    static string APP_KEY => BuildConfigProvider.IsProduction ? APP_KEY_PROD : APP_KEY_DEV;

    /// <summary>
    /// Any platform but Android gets the iOS key.
    /// </summary>
    static string APP_KEY_PROD =>
        BuildConfigProvider.CurrentPlatform == Platform.ANDROID ? APP_KEY_PROD_ANDROID : APP_KEY_PROD_IOS;

    static NetworkingClient Gateway => MainContext.NetworkingClient;

    public void Initialize(string? userId)
    {
        if (GameApp.Settings.DebugBuild)
        {
            _sdk.SetMetaData("is_test_suite", "enable");
            _sdk.SetAdaptersDebug(true);
        }

        // The user id is set before the start, and a null one goes in as an empty string.
        _sdk.SetUserId(userId ?? "");
        _sdk.Start(APP_KEY);
    }

    /// <summary>The caller opens the loading overlay; it is taken down whichever way the video ends.</summary>
    public void DisplayAdDoubleMatchReward() =>
        SetParamsAndShowVideo(Gateway.GetParamsForMatchRewardAd(), REWARDED_AD_MATCH_PLACEMENT_ID);

    /// <inheritdoc cref="DisplayAdDoubleMatchReward"/>
    public void DisplayAdDailyReward(uint day) =>
        SetParamsAndShowVideo(Gateway.GetAdParamsForClaimDailyReward(day), REWARDED_AD_DAILY_REWARD_PLACEMENT_ID);

    /// <summary>
    /// The parameters must hold the event id key, or the lookup throws before anything is shown.
    /// All state is set before Show, because the event handlers read it.
    /// </summary>
    void SetParamsAndShowVideo(Dictionary<string, string> parameters, string placement)
    {
        _eventId = parameters[AccountService.AdEventIdKey];
        _currentPlacement = placement;
        _isRewarded = false;
        _sdk.SetServerParameters(parameters);
        _sdk.Show(placement);
    }

    void OnInitializationCompleted()
    {
        Log.Info("Ads SDK initialized correctly");
        if (GameApp.Settings.DebugBuild)
            _sdk.LaunchTestSuite();
    }

    static void OnShowFailed(string reason)
    {
        Log.Warning($"Could not show an ad: {reason}");
        DisplayTextPopup.Instance.InitAndOpenOneButton("Failed to display ad, please try again later", "Ok", null);
        LoadingPopup.Instance.QuickClose();
    }

    // Should the reward follow the close, its wait puts the overlay back.
    void OnClosed()
    {
        // After a reward the overlay stays up, since OnRewardedAsync may still be waiting for the
        // server.
        if (!_isRewarded)
            LoadingPopup.Instance.QuickClose();
    }

    async Task OnRewardedAsync(string adInfo)
    {
        // Set before the first await, so that a close arriving during the wait already sees it.
        _isRewarded = true;
        Log.Debug($"User correctly watched an ad with the following infos : {adInfo}");
        // Neither branch below runs until this wait ends, and if it throws, neither runs at all.
        await Gateway.WaitForAdRewardAsync(_eventId);
        if (_currentPlacement == REWARDED_AD_MATCH_PLACEMENT_ID)
        {
            PlatformLog.Info("Going back to menu from match");
            await MainContext.AppController.GoBackToMenuFromMatchAsync();
        }
        else if (_currentPlacement == REWARDED_AD_DAILY_REWARD_PLACEMENT_ID)
        {
            PlatformLog.Info("Closing daily reward popup");
            DailyRewardsPopup.Instance.QuickClose();
        }
    }
}
