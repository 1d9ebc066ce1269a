namespace Quipstrip.Game;

/// <summary>The system's standard kinds of feedback, by its numbers.</summary>
public enum HapticConstant { LONG_PRESS = 0, VIRTUAL_KEY = 1, KEYBOARD_TAP = 3 }

/// <summary>The device's vibration motor.</summary>
public interface IHaptics
{
    void Perform(HapticConstant feedback);
}
