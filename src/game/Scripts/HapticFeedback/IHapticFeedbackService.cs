namespace Quipstrip.Game;

/// <summary>Short taps of the device. They are off until enabled.</summary>
interface IHapticFeedbackService
{
    void EnableHaptics(bool enable);

    void LightFeedback();

    void MediumFeedback();

    void HeavyFeedback();
}
