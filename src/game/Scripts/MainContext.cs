/*
 * Builds the game's services and exposes them as static properties. OnCreate lets a single root
 * live and keeps it across scene loads. InstallAsync first creates all the services, then
 * registers them with the context in a set order, and registering the AppController starts the
 * game. The static properties are null until CreateServices has run, although their types don't
 * say so, so nothing may read them earlier.
 */
using FWK.Contexts;

namespace Quipstrip.Game;

/// <summary>The composition root: it creates every service once, and every part of the game reaches them through it.</summary>
sealed class MainContext : MonoContext
{
    /// <summary>
    /// Names the root that owns the services. A destroyed root doesn't count, so a new one can take
    /// its place.
    /// </summary>
    static MainContext? _instance;

    internal required SoundManager _soundManager;
    internal required NetworkingClient _networkingClient;

    public static InternetAvailability InternetAvailability { get; private set; } = null!;
    public static AppSettings AppSettings { get; private set; } = null!;
    public static SoundManager SoundManager { get; private set; } = null!;
    public static NetworkingClient NetworkingClient { get; private set; } = null!;
    public static OnboardingManager OnboardingManager { get; private set; } = null!;
    public static DownloadService DownloadService { get; private set; } = null!;
    public static ArtworksManager ArtworksManager { get; private set; } = null!;
    public static AdsManager AdsManager { get; private set; } = null!;
    public static AppController AppController { get; private set; } = null!;
    public static ScreenTimeTrackingService ScreenTimeTrackingService { get; private set; } = null!;
    public static IHapticFeedbackService HapticFeedbackService { get; private set; } = null!;
    public static IReviewService ReviewService { get; private set; } = null!;
    public static AuthManager AuthManager { get; private set; } = null!;
    public static AnimationManager AnimationManager { get; private set; } = null!;
    public static LocalSaveManager LocalSaveManager { get; private set; } = null!;
    public static AppMessageService AppMessageService { get; private set; } = null!;
    public static PlayerDetailsService PlayerDetailsService { get; private set; } = null!;

    /// <summary>When false the services exist but nothing probes, connects or boots, so a screen can be shown alone.</summary>
    public bool Boots { get; init; } = true;

    protected override void OnCreate()
    {
        // Every load of the menu scene brings another root.
        if (_instance is { IsDestroyed: false })
        {
            // Returns before base.OnCreate, so the surplus root doesn't replace the services that
            // the static properties already hold.
            Node.Destroy();
            return;
        }

        _instance = this;
        Scenes.Keep(Node);
        base.OnCreate();
    }

    protected override async Task InstallAsync()
    {
        // Comes before any registration, because the calls below read the properties that it
        // fills.
        CreateServices();
        RegisterInstance(AppMessageService);
        await RegisterNewObjectAsync<AnalyticsContext>();
        await RegisterNewObjectAsync<NotificationContext>();
        // By now every service exists, but only the message service and the analytics and
        // notification contexts are registered.
        if (!Boots)
            return;

        RegisterInstance(OnboardingManager);
        RegisterInstance(LocalSaveManager);
        RegisterInstance(InternetAvailability);
        RegisterInstance(AppSettings);
        RegisterInstance(AnimationManager);
        RegisterInstance(DownloadService);
        RegisterInstance(ArtworksManager);
        RegisterInstance(AdsManager);
        RegisterInstance(ScreenTimeTrackingService);
        RegisterInstance(PlayerDetailsService);

        // This one is the boot.
        await RegisterInstanceAsync(AppController);
        // These three are registered only after the AppController's registration has finished;
        // until then they can be reached through the static properties alone.
        RegisterInstance(HapticFeedbackService);
        RegisterInstance(ReviewService);
        RegisterInstance(AuthManager);
    }

    void CreateServices()
    {
        // The services attached to Node are components of this root and depend on it staying
        // alive, which is why OnCreate keeps it. The others are plain objects held by the static
        // properties, except the sound manager and networking client, which are handed to the root
        // ready-made.
        AppMessageService = Node.Attach(new AppMessageService());
        SoundManager = _soundManager;
        NetworkingClient = _networkingClient;
        OnboardingManager = new OnboardingManager();
        LocalSaveManager = new LocalSaveManager();
        InternetAvailability = new InternetAvailability();
        AppSettings = new AppSettings();
        AnimationManager = new AnimationManager();
        DownloadService = new DownloadService();
        ArtworksManager = new ArtworksManager();
        // GameApp.Phone must be set up before this point, since the advertising, haptics and
        // review services each take their device part from it.
        AdsManager = new AdsManager(GameApp.Phone.RewardedVideo);
        ScreenTimeTrackingService = Node.Attach(new ScreenTimeTrackingService());
        PlayerDetailsService = new PlayerDetailsService();
        AppController = Node.Attach(new AppController());
        HapticFeedbackService = new AndroidHapticFeedbackService(GameApp.Phone.Haptics);
        ReviewService = new AndroidReviewService(GameApp.Phone.StoreReview);
        AuthManager = new AuthManager();
    }
}
