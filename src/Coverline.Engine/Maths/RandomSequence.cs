/*
 * Each draw comes from Next, which advances a single 64-bit state, so adding, removing or
 * reordering calls changes every later result for that seed.
 */
namespace Coverline.Engine;

/// <summary>Random numbers that are the same for a seed on every machine (SplitMix64).</summary>
public sealed class RandomSequence(long seed)
{
    /// <summary>
    /// The largest 24-bit number, which a float holds exactly; Value keeps the top 24 bits to
    /// match.
    /// </summary>
    private const int Steps = (1 << 24) - 1;

    private ulong state = (ulong)seed;

    /// <summary>In 0..1, both ends included.</summary>
    public float Value => (Next() >> 40) / (float)Steps;

    public Vector3 OnUnitSphere
    {
        get
        {
            // Equal bands of height cover equal areas of a sphere, so an even height gives even
            // points.
            var height = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
            var radius = MathF.Sqrt(1 - height * height);
            return new Vector3(cos * radius, height, sin * radius);
        }
    }

    /// <summary>
    /// Volume grows with the cube of the radius; without the root, points would crowd the centre.
    /// </summary>
    public Vector3 InsideUnitSphere => OnUnitSphere * MathF.Cbrt(Value);

    public Vector2 InsideUnitCircle
    {
        get
        {
            var (sin, cos) = MathF.SinCos(Range(0, MathF.Tau));
            return new Vector2(cos, sin) * MathF.Sqrt(Value);
        }
    }

    /// <summary>The upper bound is excluded; equal bounds give that number.</summary>
    public int Range(int min, int max) => (int)(min + ((long)max - min) * (long)(Next() >> 33) / (1L << 31));

    /// <summary>The upper bound is included.</summary>
    public float Range(float min, float max) => Maths.LerpUnclamped(min, max, Value);

    /// <summary>
    /// Value can be exactly 1, so certainty is tested apart, and then draws no number.
    /// </summary>
    public bool Chance(float probability) => probability >= 1 || Value < probability;

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public void Shuffle<T>(IList<T> items)
    {
        for (var i = items.Count - 1; i > 0; i--)
        {
            // The bound i + 1 lets an item stay in place, which an even shuffle needs.
            var other = Range(0, i + 1);
            (items[i], items[other]) = (items[other], items[i]);
        }
    }

    public ulong Next()
    {
        var bits = state += 0x9E3779B97F4A7C15;
        bits = (bits ^ (bits >> 30)) * 0xBF58476D1CE4E5B9;
        bits = (bits ^ (bits >> 27)) * 0x94D049BB133111EB;
        return bits ^ (bits >> 31);
    }
}
