/*
 * Wraps a pulse or a pattern and hands it to CommonClasses.TryVibrate, whose answer goes back to
 * VibrationEffect as the result of its fallback.
 */
using Coverline.Sdk;

namespace QuillfortGames.VibrationModule.Android;

/// <summary>Plain on-and-off vibration, which every Android version has.</summary>
internal static class LegacyVibration
{
    public static bool VibrateInternal(long milliseconds) => CommonClasses.TryVibrate(new LegacyPulse(milliseconds));

    public static bool VibrateInternal(long[] pattern, int repeat) =>
        CommonClasses.TryVibrate(new LegacyPattern(pattern, repeat));
}
