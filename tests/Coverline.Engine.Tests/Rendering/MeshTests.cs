/*
 * Covers lazily built meshes, cloned skins and the vertex merging in MeshData. Renderer tests
 * build tiny meshes from Corner and Point and observe them through Bounds and RandomPoint, while
 * the MeshData tests compare whole arrays. Expected values are small enough to follow by hand.
 */
namespace Coverline.Tests.Rendering;

public sealed class MeshTests : EngineTest
{
    [Fact]
    public void A_recipe_runs_once_and_only_when_the_triangles_are_needed()
    {
        var runs = 0;
        // A second run would yield a point at (2, 2, 2) instead of (1, 1, 1), so equal bounds and
        // a count of 1 show that the clone shares the built data.
        var renderer = Spawn<MeshRenderer>(renderer => renderer.Mesh = new Mesh("Counted", () => Point(Vector3.One * ++runs)));
        var copy = renderer.Clone();
        Host.Step(3);
        Assert.Equal(0, runs);

        Assert.Equal(renderer.Bounds, copy.Bounds);
        Assert.Equal(1, runs);
    }

    [Fact]
    public void A_cloned_skin_follows_its_own_bones_wherever_they_go()
    {
        var original = Spawn<SkinnedMeshRenderer>(skin => skin.Mesh = new Mesh("Hand", Point(new Vector3(0, 2, 0))));
        original.Transform.Position = new Vector3(5, 0, 0);
        // The bone is bound at (5, 1, 0), which leaves the vertex one unit above it.
        original.Bind([original.Owner.AddChild("Arm", Vector3.Up).Transform]);

        var copy = original.Clone();
        copy.Bones[0].SetPose(new Vector3(0, 0, 30), Quaternion.Euler(90, 0, 0));

        AssertNear(new Vector3(5, 2, 0), original.RandomPoint());
        // The turn of 90 degrees about X swings the bone's up to forward, so the vertex sits at 30
        // + 1 along Z.
        AssertNear(new Vector3(0, 0, 31), copy.RandomPoint());
        Assert.True(copy.Bounds.Contains(copy.Bones[0].Position));
    }

    [Fact]
    public void Smooth_normals_are_shared_by_vertices_at_one_place()
    {
        Vertex[] vertices =
            [Corner(Vector3.One, Vector3.Up), Corner(Vector3.One, Vector3.Right), Corner(Vector3.Zero, Vector3.Back)];
        // Up and right meet at (1, 1, 1) and average to this diagonal; the vertex at zero is alone
        // and keeps its normal.
        var between = new Vector3(1, 1, 0).Normalized;

        Assert.Equal([between, between, Vector3.Back], new MeshData(vertices, []).SmoothNormals());
    }

    [Fact]
    public void Shape_indices_merge_corners_only_where_place_and_bones_agree()
    {
        // Two facets of one colour each meet along an edge; the third corner of the second is carried by another bone.
        Vertex[] vertices =
        [
            Corner(Vector3.Zero, Vector3.Up), Corner(Vector3.Right, Vector3.Up), Corner(Vector3.Forward, Vector3.Up),
            Corner(Vector3.Right, Vector3.Right), Corner(Vector3.Forward, Vector3.Right), Corner(Vector3.Zero, Vector3.Right),
            Corner(Vector3.Zero, Vector3.Right) with { Bone = 1 },
        ];
        var mesh = new MeshData(vertices, [0, 1, 2, 3, 4, 5, 3, 4, 6]);

        var shape = mesh.ShapeIndices();

        // Corners 3, 4 and 5 fall back to 1, 2 and 0, the first vertices at their places. Corner 6
        // shares its place with 0 but has another bone, so it stays.
        Assert.Equal([0, 1, 2, 1, 2, 0, 1, 2, 6], shape);
        Assert.Equal(mesh.Indices.Select(index => vertices[index].Position), shape.Select(index => vertices[index].Position));
    }

    private static Vertex Corner(Vector3 position, Vector3 normal) => new(position, normal, Color.White);

    /// <summary>
    /// With a single vertex and no triangles, RandomPoint has only one place to return.
    /// </summary>
    private static MeshData Point(Vector3 position) => new([Corner(position, Vector3.Up)], []);
}
