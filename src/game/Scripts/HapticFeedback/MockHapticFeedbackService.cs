/*
 * Writes the strength of each feedback to the trace log instead of vibrating, and stays silent
 * until enabled, as the device version does.
 */
namespace Quipstrip.Game;

sealed class MockHapticFeedbackService : IHapticFeedbackService
{
    bool _hapticsEnabled;

    public void EnableHaptics(bool enable) => _hapticsEnabled = enable;

    public void LightFeedback() => Report("light");

    public void MediumFeedback() => Report("medium");

    public void HeavyFeedback() => Report("heavy");

    void Report(string strength)
    {
        if (_hapticsEnabled)
            Log.Trace($"Mock | Feedback: {strength}");
    }
}
