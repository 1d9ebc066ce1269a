/*
 * Maps three strengths to the system's feedback kinds. Each goes through Perform, which drops the
 * request until haptics have been enabled.
 */
namespace Quipstrip.Game;

sealed class AndroidHapticFeedbackService(IHaptics device) : IHapticFeedbackService
{
    bool _hapticsEnabled;

    public void EnableHaptics(bool enable) => _hapticsEnabled = enable;

    public void LightFeedback() => Perform(HapticConstant.KEYBOARD_TAP);

    public void MediumFeedback() => Perform(HapticConstant.VIRTUAL_KEY);

    public void HeavyFeedback() => Perform(HapticConstant.LONG_PRESS);

    void Perform(HapticConstant feedback)
    {
        if (_hapticsEnabled)
            device.Perform(feedback);
    }
}
