/*
 * Builds the debug buttons from pairs of a name and a value. Strengths and presets go through
 * Vibrator, while effects and view feedback call the Android classes directly and so skip its
 * platform check as well.
 */
using QuillfortGames.Kestrum;
using QuillfortGames.VibrationModule.Android;

namespace QuillfortGames.VibrationModule;

/// <summary>A button for every strength and preset, and for the phone's own effects, which ignore the module's switch.</summary>
public sealed class VibratorDebugger : ModuleDebugger<VibratorDebugger, Vibrator, VibratorConfig>
{
    private static readonly (string Name, VibrationEffectConstants Effect)[] Effects =
    [
        ("EFFECT_CLICK", VibrationEffectConstants.EFFECT_CLICK),
        ("EFFECT_TICK", VibrationEffectConstants.EFFECT_TICK),
        ("EFFECT_HEAVY_CLICK", VibrationEffectConstants.EFFECT_HEAVY_CLICK),
        ("EFFECT_DOUBLE_CLICK", VibrationEffectConstants.EFFECT_DOUBLE_CLICK),
    ];

    /// <summary>
    /// Written-out names keep the label certain where two constants share a number: KEYBOARD_PRESS
    /// equals KEYBOARD_TAP, so one button serves both.
    /// </summary>
    private static readonly (string Name, HapticFeedbackConstants Key)[] Feedbacks =
    [
        ("HF_LONG_PRESS", HapticFeedbackConstants.LONG_PRESS),
        ("HF_VIRTUAL_KEY", HapticFeedbackConstants.VIRTUAL_KEY),
        ("HF_CONTEXT_CLICK", HapticFeedbackConstants.CONTEXT_CLICK),
        ("HF_KEYBOARD_TAP", HapticFeedbackConstants.KEYBOARD_TAP),
        ("HF_CLOCK_TICK", HapticFeedbackConstants.CLOCK_TICK),
        ("HF_KEYBOARD_RELEASE", HapticFeedbackConstants.KEYBOARD_RELEASE),
        ("HF_TEXT_HANDLE_MOVE", HapticFeedbackConstants.TEXT_HANDLE_MOVE),
        ("HF_GESTURE_START", HapticFeedbackConstants.GESTURE_START),
        ("HF_GESTURE_END", HapticFeedbackConstants.GESTURE_END),
        ("HF_CONFIRM", HapticFeedbackConstants.CONFIRM),
        ("HF_REJECT", HapticFeedbackConstants.REJECT),
        ("HF_VIRTUAL_KEY_RELEASE", HapticFeedbackConstants.VIRTUAL_KEY_RELEASE),
    ];

    protected override void InitializeRequiredParameters()
    {
        base.InitializeRequiredParameters();
        AddRequiredView("CanVibrate", () => Vibrator.CanVibrate, null, Top + 5);
    }

    protected override void InitializeOptionalParameters()
    {
        // Sets the order of the buttons; the enum itself runs Warning, Error, Success.
        VibrationPreset[] presets = [VibrationPreset.Success, VibrationPreset.Warning, VibrationPreset.Error];

        // Each group counts up from its own priority: six strengths take 1 to 6, three presets 10
        // to 12, four effects 20 to 23 and twelve feedbacks 30 to 41. A tenth strength would run
        // into the presets.
        AddButtons(1, Enum.GetValues<VibrationType>().Select(type => ($"Vibrate{type}", type)), Vibrator.Vibrate);
        AddButtons(10, presets.Select(preset => ($"VibratePreset{preset}", preset)), Vibrator.VibratePreset);
        AddButtons(20, Effects, effect => VibrationEffect.VibratePredefined((int)effect));
        AddButtons(30, Feedbacks, key => HapticFeedback.Feedback(key));
    }

    private void AddButtons<T>(int priority, IEnumerable<(string Name, T Value)> buttons, Action<T> play)
    {
        // Each pass of the loop has its own value, so a button plays the one it was made with. The
        // priority rises as buttons are added, not when they are pressed.
        foreach (var (name, value) in buttons)
            AddOptionalButton(name, () => play(value), priority++);
    }
}
