/*
 * Passes each draw on to one shared RandomSequence, so a result depends on the seed and on how
 * many draws came before it.
 */
namespace Coverline.Engine;

/// <summary>The game's one random sequence, seeded by the host. Art and effects use a sequence of their own.</summary>
public static class Rng
{
    public static float Value => Sequence.Value;

    public static Vector3 OnUnitSphere => Sequence.OnUnitSphere;

    public static Vector3 InsideUnitSphere => Sequence.InsideUnitSphere;

    public static Vector2 InsideUnitCircle => Sequence.InsideUnitCircle;

    /// <summary>
    /// The angle is drawn before the axis; swapping them would change what a seed yields.
    /// </summary>
    public static Quaternion Rotation => Quaternion.AngleAxis(Range(0f, 360f), OnUnitSphere);

    /// <summary>
    /// Starts from seed 0 if something draws before Seed is called.
    /// </summary>
    private static RandomSequence Sequence { get => field ??= new(0); set; }

    public static void Seed(long seed) => Sequence = new RandomSequence(seed);

    /// <inheritdoc cref="RandomSequence.Range(int, int)"/>
    public static int Range(int min, int max) => Sequence.Range(min, max);

    /// <inheritdoc cref="RandomSequence.Range(float, float)"/>
    public static float Range(float min, float max) => Sequence.Range(min, max);

    public static bool Chance(float probability) => Sequence.Chance(probability);

    public static T Pick<T>(IReadOnlyList<T> items) => Sequence.Pick(items);

    public static void Shuffle<T>(IList<T> items) => Sequence.Shuffle(items);

    /// <summary>
    /// Two draws of eight bytes fill the sixteen that a Guid takes, so equal seeds repeat the same
    /// ids, unlike Guid.NewGuid.
    /// </summary>
    public static Guid NewGuid() => new([.. BitConverter.GetBytes(Sequence.Next()), .. BitConverter.GetBytes(Sequence.Next())]);
}
