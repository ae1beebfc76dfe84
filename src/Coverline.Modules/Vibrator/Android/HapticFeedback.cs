using QuillfortGames.Utilities;

namespace QuillfortGames.VibrationModule.Android;

/// <summary>Android's kinds of view feedback, under its own names and numbers.</summary>
public enum HapticFeedbackConstants
{
    LONG_PRESS = 0,
    VIRTUAL_KEY = 1,
    KEYBOARD_TAP = 3,
    KEYBOARD_PRESS = KEYBOARD_TAP,
    CLOCK_TICK = 4,
    CONTEXT_CLICK = 6,
    KEYBOARD_RELEASE = 7,
    VIRTUAL_KEY_RELEASE = 8,
    TEXT_HANDLE_MOVE = 9,
    GESTURE_START = 12,
    GESTURE_END = 13,
    CONFIRM = 16,
    REJECT = 17,
}

/// <summary>The feedback that the game's view can give, as a key press does.</summary>
public static class HapticFeedback
{
    private const int IgnoreGlobalSetting = 2;

    /// <summary>False only when the phone failed, which is logged.</summary>
    public static bool Feedback(HapticFeedbackConstants key)
    {
        try
        {
            var flags = CommonClasses.SupportOverrideGlobalSetting ? IgnoreGlobalSetting : 0;
            CommonClasses.VibratorService.PerformHapticFeedback((int)key, flags);
            return true;
        }
        catch (Exception error)
        {
            error.Log("Error occurred while calling \"performHapticFeedback\"");
            return false;
        }
    }
}
