/*
 * Builds the twenty faces of an icosahedron once, and splits each into four for a ball of eighty.
 */
namespace Coverline.Content.Modelling;

/// <summary>The triangles of a unit ball with evenly sized faces.</summary>
internal static class Icosphere
{
    public static readonly (Vector3 A, Vector3 B, Vector3 C)[] Coarse = [.. Icosahedron()];
    /// <summary>
    /// Coarse must stay above this line, since static initializers run in textual order.
    /// </summary>
    public static readonly (Vector3 A, Vector3 B, Vector3 C)[] Fine = [.. Coarse.SelectMany(Split)];

    private static IEnumerable<(Vector3, Vector3, Vector3)> Icosahedron()
    {
        var belt = Pen.Ellipse(Vector3.Zero, 2, 2, 10)
            .Select((point, i) => Vector3.Normalize(point with { Y = i % 2 == 0 ? 1 : -1 })).ToArray();
        for (var i = 0; i < belt.Length; i++)
        {
            var (a, b, c) = (belt[i], belt[(i + 1) % 10], belt[(i + 2) % 10]);
            // Odd steps swap b and c, so that every triangle of the zigzag belt winds the same
            // way.
            yield return i % 2 == 0 ? (a, b, c) : (a, c, b);
            yield return i % 2 == 0 ? (a, c, Vector3.UnitY) : (a, -Vector3.UnitY, c);
        }
    }

    private static (Vector3, Vector3, Vector3)[] Split((Vector3 A, Vector3 B, Vector3 C) face)
    {
        var (a, b, c) = face;
        // Normalizing pushes the midpoints of the edges out to the unit sphere.
        var (ab, bc, ca) = (Vector3.Normalize(a + b), Vector3.Normalize(b + c), Vector3.Normalize(c + a));
        return [(a, ab, ca), (ab, b, bc), (ca, bc, c), (ab, bc, ca)];
    }
}
