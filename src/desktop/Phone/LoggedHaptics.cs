using Quipstrip.Engine;
using Quipstrip.Game;

namespace Quipstrip.Desktop.Phone;

/// <summary>Logs the taps that a phone would give.</summary>
sealed class LoggedHaptics : IHaptics
{
    public void Perform(HapticConstant feedback) => PlatformLog.Info($"Phone | Haptic feedback: {feedback}");
}
