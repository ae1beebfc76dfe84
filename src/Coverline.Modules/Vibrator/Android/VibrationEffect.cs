using Coverline.Sdk;

namespace QuillfortGames.VibrationModule.Android;

/// <summary>Android's predefined effects, under its own names and numbers.</summary>
public enum VibrationEffectConstants
{
    EFFECT_CLICK = 0,
    EFFECT_DOUBLE_CLICK = 1,
    EFFECT_TICK = 2,
    EFFECT_HEAVY_CLICK = 5,
}

/// <summary>
/// Vibrations as newer phones describe them, falling back to <see cref="LegacyVibration"/> where that can stand in.
/// </summary>
public static class VibrationEffect
{
    /// <summary>Leaves the strength to the phone.</summary>
    public const int DEFAULT_AMPLITUDE = -1;

    private const int MaxAmplitude = 255;

    public static bool CanVibrate => CommonClasses.HasVibrator;

    /// <summary>True whenever the Android version has predefined effects, even if nothing could be played.</summary>
    public static bool VibratePredefined(int effectID)
    {
        if (!CommonClasses.SupportPredefinedEffect)
            return false;

        VibrateInternal(new PredefinedEffect(effectID));
        return true;
    }

    public static bool VibrateOneShot(long milliseconds, int amplitude)
    {
        CheckAmplitude(amplitude);
        return VibrateInternal(new OneShotEffect(milliseconds, CommonClasses.HasAmplitudeControl ? amplitude : MaxAmplitude))
            || LegacyVibration.VibrateInternal(milliseconds);
    }

    public static bool VibrateWaveform(long[] timings, int repeat) =>
        VibrateInternal(new WaveformEffect(timings, Amplitudes: null, repeat))
        || LegacyVibration.VibrateInternal(timings, repeat);

    public static bool VibrateWaveform(long[] timings, int[] amplitudes, int repeat)
    {
        if (!CommonClasses.HasAmplitudeControl)
            return VibrateWaveform(timings, repeat);

        Array.ForEach(amplitudes, CheckAmplitude);
        return VibrateInternal(new WaveformEffect(timings, amplitudes, repeat));
    }

    /// <summary>Stops the running vibration. Beats of a sequence that are still to come will play.</summary>
    public static void Cancel() => CommonClasses.VibratorService.Cancel();

    private static bool VibrateInternal(Vibration effect) =>
        CommonClasses.SupportVibrationEffect && CommonClasses.TryVibrate(effect);

    private static void CheckAmplitude(int amplitude)
    {
        if (amplitude is < DEFAULT_AMPLITUDE or > MaxAmplitude)
            throw new ArgumentOutOfRangeException(nameof(amplitude), "amplitude must be between -1 and 255");
    }
}
