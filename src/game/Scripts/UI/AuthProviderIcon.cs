/*
 * Picks the icon once, at the start: Game Center on iOS, Google Play on Android, and neither on
 * another platform.
 */
namespace Quipstrip.Game;

/// <summary>Shows the mark of this platform's sign-in provider.</summary>
sealed class AuthProviderIcon : Component
{
    internal required Node _gameCenterIcon;
    internal required Node _googlePlayIcon;

    protected override void OnStart()
    {
        _gameCenterIcon.Active = BuildConfigProvider.CurrentPlatform == Platform.IOS;
        _googlePlayIcon.Active = BuildConfigProvider.CurrentPlatform == Platform.ANDROID;
    }
}
