/*
 * Bundles the host's implementations into one object, which GameApp.Start takes and keeps in
 * GameApp.Phone. Each property is required, so an initializer that omits one does not compile, and
 * none can be reassigned afterwards.
 */
using FWK.Analytics.Amplitude;
using FWK.Analytics.Facebook;
using FWK.Analytics.Firebase;
using FWK.Notifications.Android;

namespace Quipstrip.Game;

/// <summary>The SDKs and system services that the host provides.</summary>
public sealed record PhoneServices
{
    public required IAmplitudeSdk Amplitude { get; init; }
    public required IFacebookSdk Facebook { get; init; }
    public required IFirebaseSdk Firebase { get; init; }
    /// <summary>
    /// The interface through which AndroidNotificationService reads permission, registers channels
    /// and sends.
    /// </summary>
    public required INotificationCenter Notifications { get; init; }
    public required IPushMessaging PushMessaging { get; init; }
    public required IStoreReview StoreReview { get; init; }
    public required IHaptics Haptics { get; init; }
    public required IProtectedStorage ProtectedStorage { get; init; }
    public required IPlatformSignIn PlatformSignIn { get; init; }
    public required IRewardedVideo RewardedVideo { get; init; }
    public required IDeviceReachability Reachability { get; init; }
}
