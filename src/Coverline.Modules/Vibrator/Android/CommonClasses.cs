using Coverline.Sdk;
using QuillfortGames.Utilities;

namespace QuillfortGames.VibrationModule.Android;

/// <summary>The phone's haptics hardware, and what its Android version lets us ask of it.</summary>
public static class CommonClasses
{
    public static HapticDevice VibratorService => HapticDevice.Current;

    public static int SDKVersion => VibratorService.ApiLevel;

    public static bool SupportVibrationEffect => SDKVersion >= 26;

    public static bool SupportPredefinedEffect => SDKVersion >= 29;

    public static bool SupportVibrationCompositionEffect => SDKVersion >= 30;

    public static bool SupportOverrideGlobalSetting => SDKVersion <= 32;

    public static bool HasVibrator => VibratorService.HasVibrator;

    public static bool HasAmplitudeControl => SupportVibrationEffect && HasVibrator && VibratorService.HasAmplitudeControl;

    /// <summary>False without a vibrator, or when the phone fails: a lost buzz must not cost the shot that caused it.</summary>
    internal static bool TryVibrate(Vibration vibration)
    {
        if (!HasVibrator)
            return false;

        try
        {
            VibratorService.Vibrate(vibration);
            return true;
        }
        catch (Exception error)
        {
            error.Log("Error occurred while calling \"vibrate\"");
            return false;
        }
    }
}
