/*
 * Fades a bulb's glow in or out, stopping the fade before it so that the latest call wins.
 */
namespace Quipstrip.Game;

sealed class LightBulb : Component
{
    internal required Node _glowImage;

    public void EnableGlow(bool enable)
    {
        _glowImage.KillTweens();
        _glowImage.TweenAlpha(enable ? 1 : 0, 0.075f);
    }
}
