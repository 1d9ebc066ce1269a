/*
 * Wires the main menu together and brings it up. OnCreate connects the buttons to their popups and
 * to the quick match, OnStart begins following the player's state, and the caller then awaits
 * InitMenuAsync, which loads the content, queues the prompts and slides the layout in. Server,
 * player and save are reached through static shortcuts to MainContext, so that has to be set up
 * before the menu is used. OnDestroy stops the endless button blink.
 */
namespace Quipstrip.Game;

/// <summary>The main menu: the hub between matches, from which every other screen is opened.</summary>
sealed partial class UIController : Component
{
    const float SlideDistance = 500;
    const float SlideSeconds = 0.3f;

    internal required BumpButton _playButton;
    internal required BumpButton _shopButton;
    internal required BumpButton _seasonPassButton;
    internal required BumpButton _leaguesButton;
    internal required BumpButton _decksButton;
    internal required BumpButton _profileButton;
    internal required BumpButton _settingsButton;
    internal required Node _centerLayoutRoot;

    internal required LeaguesPopup _leaguesPopup;
    internal required DecksPopup _decksPopup;
    internal required ProfilePopup _profilePopup;
    internal required DownloadContentPopup _downloadContentPopup;
    internal required SettingsPopup _settingsPopup;
    internal required WaitingForOpponentsPopup _waitingForOpponentsPopup;
    internal required LevelUpPopup _levelUpPopup;

    /// <summary>
    /// InitMenuAsync sets this after its last awaited step, so it stays unset if loading the
    /// content or asking for notifications throws.
    /// </summary>
    public bool Initialized { get; set; }

    /// <summary>
    /// These shortcuts look the service up at each use and hold no copy, so they follow whatever
    /// MainContext currently provides.
    /// </summary>
    static NetworkingClient Gateway => MainContext.NetworkingClient;
    static PlayerDetailsService Player => MainContext.PlayerDetailsService;
    static LocalSave Save => MainContext.LocalSaveManager.Save;

    public void OpenDownloadContentPopup() => _downloadContentPopup.Open();

    public void CloseDownloadContentPopup() => _downloadContentPopup.Close();

    /// <summary>Runs behind the cover, so the prompts that it queues open once the caller has lifted that.</summary>
    public async Task InitMenuAsync()
    {
        // The saved sound settings are applied before the music starts, so a player who turned it
        // off does not hear it begin.
        StartSound();
        TriggerMainMenuPrompts();
        _profilePopup.InitContent();
        SeasonPassPopup.Instance.InitContent();
        // The contents are awaited one after the other, so the username prompt is not queued until
        // decks and avatars are ready.
        await DecksPopup.Instance.RefreshContentAsync();
        await SelectAvatarPopup.Instance.InitContentAsync();
        TryAskForUsername();
        // Left running without an await, so the rest of the initialisation does not wait for the
        // loop to end. JoinAsync starts the loop again when a match could not be joined.
        Gateway.NotificationsLoopAsync().Forget();
        await ScheduleDailyReminderAsync();

        Initialized = true;
        Log.Info("Menu initialized");
        // Comes after TryAskForUsername, so the sign-in question enters the popup queue later than
        // the username prompt.
        AskForPlatformAuth();
        Analytics.LogMenuOpenedEvent();
        // The layout rises from 500 units below its place to 0 in 0.3 seconds, and OutBack carries
        // it slightly past before it settles.
        _centerLayoutRoot.TweenAnchoredY(0, SlideSeconds).From(-SlideDistance).Ease(Ease.OutBack);
    }

    protected override void OnCreate()
    {
        _playButton.OnClickObservable.Subscribe(this, OnClickQuickMatch);
        // The lambda reads ShopPopup.Instance at each click, whereas the method groups below bind
        // to their popups now, so those fields must be set before OnCreate.
        _shopButton.OnClickObservable.Subscribe(this, () => ShopPopup.Instance.Open());
        _seasonPassButton.OnClickObservable.Subscribe(this, OpenSeasonPass);
        _leaguesButton.OnClickObservable.Subscribe(this, _leaguesPopup.Open);
        _decksButton.OnClickObservable.Subscribe(this, _decksPopup.Open);
        _profileButton.OnClickObservable.Subscribe(this, _profilePopup.Open);
        _settingsButton.OnClickObservable.Subscribe(this, _settingsPopup.Open);
        _waitingForOpponentsPopup.CancelButtonClicked.Subscribe(this, CancelMatchmaking);
    }

    protected override void OnStart() => FollowPlayerState();

    /// <summary>
    /// The blink loops forever and has no end of its own, so it is killed with the menu.
    /// </summary>
    protected override void OnDestroy() => ResetButtonBlink();

    static void StartSound()
    {
        MainContext.SoundManager.EnableSfx(Save.Sound);
        MainContext.SoundManager.EnableMusic(Save.Music);
        MainContext.SoundManager.PlayMusic();
    }

    /// <summary>
    /// Permission is requested before anything is scheduled, and InitMenuAsync waits here until
    /// that request completes.
    /// </summary>
    static async Task ScheduleDailyReminderAsync()
    {
        var notifications = NotificationContext.NotificationService;
        await notifications.RequestPermissionAsync();
        notifications.ScheduleNotification(NotificationContext.NotificationFactory.CreateDailyRewardNotification());
    }

    /// <summary>
    /// Opening the season pass is what the blink asks for, so it stops here, including when it was
    /// the Play button that blinked.
    /// </summary>
    void OpenSeasonPass()
    {
        ResetButtonBlink();
        SeasonPassPopup.Instance.Open();
    }
}
