/*
 * Holds the tables by which Vibrator picks its feedback. Vibrator indexes them directly, so a
 * strength, preset or effect without an entry throws instead of staying silent. On Android a
 * strength leads to an effect, and on phones without predefined effects that effect leads on to
 * view feedback, so an effect used in the first table needs a key in the second.
 */
using QuillfortGames.Kestrum;
using QuillfortGames.VibrationModule.Android;
using QuillfortGames.VibrationModule.iOS;
using static QuillfortGames.VibrationModule.Android.HapticFeedbackConstants;
using static QuillfortGames.VibrationModule.Android.VibrationEffectConstants;

namespace QuillfortGames.VibrationModule;

/// <summary>What each strength and preset means on each platform.</summary>
public sealed class VibratorConfig : ModuleConfig
{
    /// <summary>
    /// Seconds from one beat to the next.
    /// </summary>
    private const float Beat = 0.15f;

    public Dictionary<VibrationType, ImpactFeedback> IOSImpactFeedbacks = ByName<VibrationType, ImpactFeedback>();

    public Dictionary<VibrationPreset, NotificationFeedback> IOSNotificationFeedbacks =
        ByName<VibrationPreset, NotificationFeedback>();

    public Dictionary<VibrationPreset, List<VibrationSequence>> AndroidVibrationPresetFallbacks = new()
    {
        [VibrationPreset.Success] = [new(VibrationType.Light, 0), new(VibrationType.Heavy, Beat)],
        [VibrationPreset.Warning] = [new(VibrationType.Heavy, 0), new(VibrationType.Light, Beat)],
        [VibrationPreset.Error] =
            [new(VibrationType.Heavy, 0), new(VibrationType.Heavy, Beat), new(VibrationType.Heavy, Beat)],
    };

    /// <summary>
    /// Six strengths share three effects, so Soft, Selection and Light feel alike here, as do Rigid
    /// and Heavy.
    /// </summary>
    public Dictionary<VibrationType, VibrationEffectConstants> AndroidVibrationEffectFallbacks = new()
    {
        [VibrationType.Soft] = EFFECT_TICK,
        [VibrationType.Selection] = EFFECT_TICK,
        [VibrationType.Light] = EFFECT_TICK,
        [VibrationType.Medium] = EFFECT_CLICK,
        [VibrationType.Rigid] = EFFECT_HEAVY_CLICK,
        [VibrationType.Heavy] = EFFECT_HEAVY_CLICK,
    };

    /// <summary>What stands in for an effect on phones too old to have it.</summary>
    public Dictionary<VibrationEffectConstants, HapticFeedbackConstants> AndroidHapticFeedbackFallbacks = new()
    {
        [EFFECT_TICK] = LONG_PRESS,
        [EFFECT_DOUBLE_CLICK] = VIRTUAL_KEY,
        [EFFECT_CLICK] = VIRTUAL_KEY,
        [EFFECT_HEAVY_CLICK] = VIRTUAL_KEY,
    };

    /// <summary>The milliseconds of plain vibration that follow such a stand-in.</summary>
    public long DefaultVibrationDuration = 150;

    public override bool Enabled { get; set; } = true;

    public override bool InternetRequired => false;

    /// <summary>
    /// Pairs members by name, not by number: VibrationType.Rigid becomes the text Rigid, then
    /// ImpactFeedback.Rigid. A key with no namesake in the other enum makes Parse throw while the
    /// config is being created.
    /// </summary>
    private static Dictionary<TKey, TValue> ByName<TKey, TValue>()
        where TKey : struct, Enum
        where TValue : struct, Enum => Enum.GetValues<TKey>().ToDictionary(key => key, key => Enum.Parse<TValue>(key.ToString()));
}
