/*
 * Finds the first key later than the given time and blends from the key before it. Keys must be in
 * ascending time order, with at least one; they are neither sorted nor checked.
 */
namespace Coverline.Engine;

/// <summary>A value over time, straight or eased between its keys and flat beyond them.</summary>
public sealed class Curve : Asset
{
    private readonly (float Time, float Value)[] keys;
    private readonly bool eased;

    private Curve((float Time, float Value)[] keys, bool eased) => (this.keys, this.eased) = (keys, eased);

    public float Duration => keys[^1].Time;

    public static Curve Linear(params (float Time, float Value)[] keys) => new(keys, eased: false);

    public static Curve Smooth(params (float Time, float Value)[] keys) => new(keys, eased: true);

    public float Evaluate(float time)
    {
        for (var i = 1; i < keys.Length; i++)
        {
            if (time >= keys[i].Time)
                continue;

            var (from, to) = (keys[i - 1], keys[i]);
            // Clamped to 0 before the first key. Halfway to a quarter, from (0, 0) to (2, 10) at
            // time 0.5, t is 0.25: linear gives 2.5, eased about 1.56.
            var t = Maths.InverseLerp(from.Time, to.Time, time);
            return eased ? Maths.SmoothStep(from.Value, to.Value, t) : Maths.Lerp(from.Value, to.Value, t);
        }

        return keys[^1].Value;
    }
}
