using FWK.Contexts;

namespace DefaultNamespace;

/// <summary>Boots the game into the tutorial, a running match or the menu, and brings the player back after a match.</summary>
sealed partial class AppController : Component, IAsyncInitializable
{
    const float ServerCheckSeconds = 5;

    UIController _menuUiController = null!;

    /// <summary>True while the tutorial match runs.</summary>
    public static bool OnBoarding { get; set; }

    static NetworkingClient Gateway => MainContext.NetworkingClient;
    static PlayerDetailsService Player => MainContext.PlayerDetailsService;

    public Task InitializeAsync() => ShowingFailure(BootAsync());

    public async Task GoBackToMenuFromMatchAsync()
    {
        try
        {
            await ShowingFailure(ReturnToMenuAsync());
        }
        catch
        {
            CloseOnceServerAnswersAsync(LostInternetPopup.Instance).Forget();
            throw;
        }
    }

    async Task BootAsync()
    {
        FindMenu();
        await Application.InitializeServicesAsync();
        PrepareApplication();
        if (!await MainContext.AppSettings.StartInternalAsync())
            return;

        Gateway.Initialize();
        if (!await TryInitAccountAsync())
            return;

        if (Player.OnboardingStep == OnboardingStep.Started)
            ShowingFailure(StartOnBoardingAsync()).Forget();
        else if (!await Gateway.TryReconnectToLastGameAsync())
            await ShowMenuAsync();
    }

    void PrepareApplication()
    {
        Player.AnalyticsAccountIdObservable.Subscribe(this, UpdateAnalyticsUserId);
        Analytics.LogAppStartEvent();
        MainContext.LocalSaveManager.LoadLocalData();
        Application.TargetFrameRate = BuildConfigProvider.IsEditor ? 120 : 60;
        Application.KeepScreenAwake(true);
        Tween.Reserve(tweens: 2500, sequences: 625);
        MainContext.HapticFeedbackService.EnableHaptics(MainContext.LocalSaveManager.Save.Haptics);
    }

    static void UpdateAnalyticsUserId(string analyticsAccountId) =>
        AnalyticsContext.AnalyticsService.SetUserId(analyticsAccountId);

    static async Task StartOnBoardingAsync()
    {
        Analytics.LogTutorialStartEvent();
        Log.Info("Starting OnBoarding");
        OnBoarding = true;
        await Scenes.LoadAsync(GameScene.Name);
        MainContext.OnboardingManager.StartOnboarding();
    }

    async Task ReturnToMenuAsync()
    {
        OnBoarding = false;
        Popup.ResetCount();
        Tween.KillAll();
        await Scenes.LoadAsync(MainMenuScene.Name);
        FindMenu();
        _menuUiController.OpenDownloadContentPopup();
        Gateway.NotificationsLoopAsync().Forget();
        await Player.UpdateAfterMatch();
        await ShowMenuAsync();
    }

    void FindMenu() =>
        _menuUiController = Scenes.Find<UIController>() ?? throw new InvalidOperationException("No menu is loaded.");

    async Task ShowMenuAsync()
    {
        await _menuUiController.InitMenuAsync();
        _menuUiController.CloseDownloadContentPopup();
    }

    // Without the popup the player would be left looking at a cover that never lifts.
    async Task ShowingFailure(Task work)
    {
        try
        {
            await work;
        }
        catch
        {
            ShowConnectionError();
            RecoverAsync(LostInternetPopup.Instance).Forget();
            throw;
        }
    }

    // The connection watch takes the popup away when the network comes back, and the cover is still there behind it.
    async Task RecoverAsync(LostInternetPopup error)
    {
        await Wait.Until(() => !error.Opened, error.Lifetime);
        await GoBackToMenuFromMatchAsync();
    }

    // The server can be away while the device is online, and then the connection watch sees no change.
    static async Task CloseOnceServerAnswersAsync(LostInternetPopup error)
    {
        do
        {
            await Wait.RealSeconds(ServerCheckSeconds, error.Lifetime);
        }
        while (await Gateway.GetPlayerDetailsAsync() is null);

        if (!error.IsDestroyed)
            error.Close();
    }

    static void ShowConnectionError() => LostInternetPopup.Instance.OpenWithMessage(InternetConnectionMessage.LostConnection);
}
