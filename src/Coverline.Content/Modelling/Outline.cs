/*
 * Cuts level, possibly concave outlines into triangles for Pen.Slab; Clockwise has to run first,
 * because Triangles knows an ear by a positive Bend, which means a clockwise turn.
 */
namespace Coverline.Content.Modelling;

/// <summary>Level polygons that may be concave.</summary>
internal static class Outline
{
    /// <summary>The outline as points on the floor, clockwise from above whichever way it was written.</summary>
    public static Vector3[] Clockwise(ReadOnlySpan<(float X, float Z)> outline)
    {
        var points = new Vector3[outline.Length];
        var area = 0f;
        for (var i = 0; i < points.Length; i++)
        {
            points[i] = new(outline[i].X, 0, outline[i].Z);
            // Triangles fanned over a hollow count negative, so the sum's sign gives the winding
            // of the whole outline.
            area += i < 2 ? 0 : Bend(points[0], points[i - 1], points[i]);
        }

        if (area < 0)
            Array.Reverse(points);
        return points;
    }

    /// <summary>Cuts a clockwise outline into triangles by clipping its ears.</summary>
    public static IEnumerable<(Vector3 A, Vector3 B, Vector3 C)> Triangles(Vector3[] outline)
    {
        var left = outline.ToList();
        while (left.Count >= 3)
        {
            // Index 0 is the fallback when no ear is found, so every pass drops a point and the
            // loop ends.
            var ear = Enumerable.Range(0, left.Count).FirstOrDefault(i => IsEar(left, i));
            yield return CornerAt(left, ear);
            left.RemoveAt(ear);
        }
    }

    private static bool IsEar(List<Vector3> points, int index)
    {
        var (a, b, c) = CornerAt(points, index);
        // Points on an edge block the ear, but points that coincide with one of its corners do
        // not.
        return Bend(a, b, c) > 0
            && !points.Exists(p => p != a && p != b && p != c && Bend(a, b, p) >= 0 && Bend(b, c, p) >= 0 && Bend(c, a, p) >= 0);
    }

    private static (Vector3, Vector3, Vector3) CornerAt(List<Vector3> points, int index) =>
        (points[(index + points.Count - 1) % points.Count], points[index], points[(index + 1) % points.Count]);

    /// <summary>
    /// Twice the triangle's signed area: (0, 0), (0, 1), (1, 1) as (x, z) give 1, and -1 in
    /// reverse.
    /// </summary>
    private static float Bend(Vector3 a, Vector3 b, Vector3 c) => Vector3.Cross(b - a, c - a).Y;
}
