/*
 * Turns linear progress into eased progress: Evaluate splits an ease into a base curve and a way
 * of mirroring it, and In computes the curve, with Bounce behind its last case.
 */
namespace Coverline.Engine;

public enum Ease
{
    /// <summary>
    /// Order matters, because Evaluate does arithmetic on these values: a new ease needs a whole
    /// In, Out, InOut triple after Linear, and a case in In.
    /// </summary>
    Linear,
    InSine, OutSine, InOutSine,
    InQuad, OutQuad, InOutQuad,
    InCubic, OutCubic, InOutCubic,
    InQuart, OutQuart, InOutQuart,
    InQuint, OutQuint, InOutQuint,
    InExpo, OutExpo, InOutExpo,
    InCirc, OutCirc, InOutCirc,
    InElastic, OutElastic, InOutElastic,
    InBack, OutBack, InOutBack,
    InBounce, OutBounce, InOutBounce,
}

public static class Easing
{
    private const float Overshoot = 1.70158f;

    /// <summary>The eases come in threes; the second and third of each are mirrored from the first.</summary>
    public static float Evaluate(this Ease ease, float t)
    {
        // Keeps both ends exact, where InExpo alone would give 2^-10 at 0.
        if (ease == Ease.Linear || t is <= 0 or >= 1)
            return Maths.Clamp01(t);

        // InOutCubic is 9: (9 - 1) % 3 = 2, and 9 - 2 is InCubic, so t = 0.75 gives 1 - 0.5³ / 2 =
        // 0.9375.
        var mirror = (int)(ease - Ease.InSine) % 3;
        var shape = ease - mirror;
        return mirror switch
        {
            0 => In(shape, t),
            1 => 1 - In(shape, 1 - t),
            _ => t < 0.5f ? In(shape, 2 * t) / 2 : 1 - In(shape, 2 - 2 * t) / 2,
        };
    }

    private static float In(Ease shape, float t) => shape switch
    {
        Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
        Ease.InQuad => t * t,
        Ease.InCubic => t * t * t,
        Ease.InQuart => MathF.Pow(t, 4),
        Ease.InQuint => MathF.Pow(t, 5),
        Ease.InExpo => MathF.Pow(2, 10 * (t - 1)),
        Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
        Ease.InElastic => MathF.Pow(2, 10 * (t - 1)) * MathF.Cos((t - 1) * MathF.Tau / 0.3f),
        Ease.InBack => t * t * ((Overshoot + 1) * t - Overshoot),
        _ => 1 - Bounce(1 - t),
    };

    private static float Bounce(float t)
    {
        // Neighbouring parabolas meet at height 1: where t * 2.75 is 2, both 0.5² + 0.75 and 0.25²
        // + 0.9375 make 1.
        var (apex, height) = (t * 2.75f) switch
        {
            < 1 => (0, 0),
            < 2 => (1.5f, 0.75f),
            < 2.5f => (2.25f, 0.9375f),
            _ => (2.625f, 0.984375f),
        };
        return MathF.Pow(t * 2.75f - apex, 2) + height;
    }
}
