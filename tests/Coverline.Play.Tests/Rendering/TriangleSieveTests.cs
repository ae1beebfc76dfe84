/*
 * Checks by casting rays that TriangleSieve thins out a mesh without losing a triangle the camera
 * can see. One shot of the yard is sifted, then 1500 rays inside the same view look for their
 * nearest triangle among all of them, and that one must have been kept. The limit of one eighth at
 * the end fails a sieve that drops too little.
 */
using Coverline.Content.Modelling;
using Coverline.Desktop.World;

namespace Coverline.Tests.Rendering;

public sealed class TriangleSieveTests : EngineTest
{
    [Theory]
    [InlineData(60, 0, 1)]
    [InlineData(8, 4, 1)]
    [InlineData(60, -30, -1)]
    public void Every_triangle_that_a_ray_meets_first_is_kept_and_most_others_go(float fieldOfView, float turn, float mirror)
    {
        var mesh = Model.Mesh("Yard", Yard);
        var yard = new SceneObject("Yard").Add(new MeshRenderer { Mesh = mesh });
        yard.Transform.LocalScale = new Vector3(mirror, 1, 1);
        var camera = new SceneObject("Camera").Add(new Camera { FieldOfView = fieldOfView });
        camera.Transform.SetLocalPose(new Vector3(0, 2, 0), Quaternion.Euler(1, turn, 0));

        var (shot, sieve) = (new Shot(), new TriangleSieve());
        shot.Take(camera);
        sieve.Sift(shot);
        Assert.True(sieve.TryPick(yard, out var picked));

        var all = mesh.Data.Indices.Chunk(3).ToList();
        // A triangle is recognised by its first two corner indices, in the order the mesh stores
        // them.
        var kept = picked.ToArray().Chunk(3).Select(corners => (corners[0], corners[1])).ToHashSet();
        var places = Array.ConvertAll(mesh.Data.Vertices, vertex => vertex.Position * yard.Transform.LocalScale);
        var (view, chance) = (shot.View, new RandomSequence(2));
        for (var ray = 0; ray < 1500; ray++)
        {
            var way = view.Forward + view.Right * view.Opening.X * chance.Range(-1f, 1f)
                + view.Up * view.Opening.Y * chance.Range(-1f, 1f);
            float Reach(int[] corners) => Meet(view.Position, way, places[corners[0]], places[corners[1]], places[corners[2]]);
            if (all.MinBy(Reach) is { } first && Reach(first) < float.MaxValue)
                Assert.Contains((first[0], first[1]), kept);
        }

        Assert.InRange(kept.Count, 1, all.Count / 8);
    }

    /// <summary>Ground that runs on behind the camera, two walls with a gap between them, and balls beyond.</summary>
    private static void Yard(Pen pen)
    {
        pen.At(0, -0.5f, 0).Box(Color.White, 200, 1, 200);
        pen.MirrorX().At(4.5f, 2, 12).Box(Color.White, 8, 4, 1);
        // Ten balls to a row and six rows, from z 20 to 40, at heights 1 to 7. Ball 59, for
        // example, stands at x 8.9, y 4, z 40.
        for (var i = 0; i < 60; i++)
            pen.At(i % 10 * 2.1f - 10, 1 + i % 7, 20 + i / 10 * 4).Ball(Color.White, 0.8f);
    }

    /// <summary>
    /// Solves for the point where the ray crosses the triangle's plane: X and Y are its shares
    /// along the two edges from a, and Z is the distance in lengths of way. The sign of the divisor
    /// is not tested, so both faces count, and a miss gives float.MaxValue, which sorts last in
    /// MinBy.
    /// </summary>
    private static float Meet(Vector3 from, Vector3 way, Vector3 a, Vector3 b, Vector3 c)
    {
        var (across, up) = (Vector3.Cross(way, c - a), Vector3.Cross(from - a, b - a));
        var hit = new Vector3(Vector3.Dot(from - a, across), Vector3.Dot(way, up), Vector3.Dot(c - a, up))
            / Vector3.Dot(b - a, across);
        return hit is { X: >= 0, Y: >= 0, Z: > 0 } && hit.X + hit.Y <= 1 ? hit.Z : float.MaxValue;
    }
}
