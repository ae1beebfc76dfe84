using System.Runtime.Serialization;

namespace QuillfortGames.CofferlyModule;

/// <summary>
/// Keeps one pass over a graph within bounds far above any real store. Reading, they defeat a hostile file;
/// writing, they see to it that nothing is saved that could not be read back.
/// </summary>
internal sealed class GraphLimits
{
    public const int MaxBytes = 1024 * 1024;

    private const int MaxValues = 100_000;
    private const int MaxDepth = 32;

    private long values;

    public static void CheckSize(long bytes) => Require(bytes <= MaxBytes, "is too large");

    /// <summary>Accounts for the members or elements of one object, before any room is made for them.</summary>
    public void Admit(int count, int depth)
    {
        values += count;
        Require(values <= MaxValues, "holds too many values");
        Require(depth <= MaxDepth, "is nested too deeply, or contains itself");
    }

    private static void Require(bool holds, string complaint)
    {
        if (!holds)
            throw new SerializationException($"The graph {complaint}.");
    }
}
