/*
 * Builds the full set of desktop services in one call, for the game to use in place of a phone's.
 * The three analytics sinks write to one shared file, and sign-in keeps its identity in the same
 * protected storage that the game receives. Files go under the application's data path.
 */
using Quipstrip.Engine;
using Quipstrip.Game;

namespace Quipstrip.Desktop.Phone;

/// <summary>Stand-ins for the services that a phone has and a desktop lacks.</summary>
public static class DesktopPhone
{
    /// <summary>Needs a running main loop.</summary>
    public static PhoneServices Create(GameSettings? settings = null)
    {
        var analytics = new AnalyticsFile(Path.Combine(Application.DataPath, AnalyticsFile.FileName));
        var secrets = new ProtectedStorage(Application.DataPath);
        // Without settings both addresses are empty. An empty reward address is not a well-formed
        // absolute one, so the house video then never reports itself available.
        return new PhoneServices
        {
            Amplitude = new LocalAmplitude(analytics),
            Facebook = new LocalFacebook(analytics),
            Firebase = new LocalFirebase(analytics),
            Notifications = Scenes.Keep(new Node(nameof(LocalNotificationCenter))).Attach(new LocalNotificationCenter()),
            PushMessaging = new LocalPushMessaging(Path.Combine(Application.DataPath, "push_token")),
            StoreReview = new LoggedStoreReview(),
            Haptics = new LoggedHaptics(),
            ProtectedStorage = secrets,
            PlatformSignIn = new LocalPlatformSignIn(secrets),
            RewardedVideo = new HouseVideo(settings?.AdRewardUrl ?? ""),
            Reachability = new ServiceReachability(settings?.ContentHostUrl ?? ""),
        };
    }
}
