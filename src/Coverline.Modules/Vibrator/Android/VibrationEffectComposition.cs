/*
 * Turns each CompositeVibration into a primitive and plays them together as one effect through
 * CommonClasses.TryVibrate.
 */
using Coverline.Sdk;

namespace QuillfortGames.VibrationModule.Android;

/// <summary>Effects put together from Android's primitives, on the phones that have them.</summary>
public static class VibrationEffectComposition
{
    public enum VibrationEffectCompositionConstants
    {
        PRIMITIVE_CLICK = 1,
        PRIMITIVE_THUD = 2,
        PRIMITIVE_SPIN = 3,
        PRIMITIVE_QUICK_RISE = 4,
        PRIMITIVE_SLOW_RISE = 5,
        PRIMITIVE_QUICK_FALL = 6,
        PRIMITIVE_TICK = 7,
        PRIMITIVE_LOW_TICK = 8,
    }

    public static void VibrateComposite(CompositeVibration[] compositeVibrations)
    {
        // Below API level 30 nothing is played, and neither that nor a failure is reported to the
        // caller.
        if (CommonClasses.SupportVibrationCompositionEffect)
            CommonClasses.TryVibrate(new ComposedEffect(Array.ConvertAll(compositeVibrations, ToPrimitive)));
    }

    /// <summary>Android takes a delay only together with a scale.</summary>
    private static HapticPrimitive ToPrimitive(CompositeVibration vibration) => vibration.scale is { } scale
        ? new((int)vibration.PrimitiveID, scale, vibration.delay ?? 0)
        : new((int)vibration.PrimitiveID);

    /// <summary>
    /// A delay without a scale is dropped: a click with delay 100 becomes a bare primitive, while
    /// scale 0.5 without a delay gets delay 0.
    /// </summary>
    public sealed record CompositeVibration(
        VibrationEffectCompositionConstants PrimitiveID, float? scale = null, int? delay = null);
}
