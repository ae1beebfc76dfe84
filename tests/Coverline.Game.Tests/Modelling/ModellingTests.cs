/*
 * Builds solids with a Pen and checks the meshes that come out, without a running engine. The
 * Solids table pairs each drawing with the volume worked out for it by hand, and SolidNames feeds
 * its keys to one theory, which looks the entry up again by name. Two further tests look at single
 * vertices, for jitter and for bone numbers.
 */
using Coverline.Content.Modelling;

namespace Coverline.Tests.Modelling;

public sealed class ModellingTests
{
    private static readonly Color Paint = Color.White;

    /// <summary>
    /// Volumes follow from plain geometry. The beam spans (0, -3, -4), so its length 5 times 1
    /// times 2 gives 10; the concave outline is 3 by 2 less a 1 by 1 notch, so 5 times depth 2
    /// gives 10.
    /// </summary>
    private static readonly Dictionary<string, (Action<Pen> Draw, float Volume)> Solids = new()
    {
        ["box"] = (pen => pen.Box(Paint, 1, 2, 3), 6),
        ["bevelled box"] = (pen => pen.Box(Paint, 1, 2, 3, bevel: 0.02f), 6),
        ["pyramid"] = (pen => pen.Taper(Paint, 3, 1, 3, 0, 0), 3),
        ["beam"] = (pen => pen.Beam(Paint, new(1, 1, 1), new(1, -2, -3), 1, 2), 10),
        ["concave extrusion"] =
            (pen => pen.Extrude(Paint, 2, (0, 0), (3, 0), (3, 2), (2, 2), (2, 1), (1, 1), (1, 2), (0, 2)), 10),
        ["profile written backwards"] = (pen => pen.Profile(Paint, 2, (0, 0), (0, 2), (1, 1), (2, 2), (2, 0)), 6),
        ["cone"] = (pen => pen.Cone(Paint, 1, 3, sides: 48), MathF.PI),
        ["ball"] = (pen => pen.Ball(Paint, 1, sides: 48), 4.19f),
        ["blob"] = (pen => pen.Blob(Paint, 1, lumpiness: 0), 2.54f),
        ["torus"] = (pen => pen.Torus(Paint, 2, 0.5f, 48, 32), 9.87f),
        ["tube"] = (pen => pen.Tube(Paint, 1, 1, 48, default, new(0, 0, 1), new(0, 0, 2)), MathF.Tau),
        ["downward loft"] = (pen => pen.BoxLoft(Paint, 0, new(2, 1, 1), new(0, 1, 1)), 2),
        ["mirrored row"] = (pen => pen.MirrorX().At(2, 0, 0).Row(3, z: 2).Box(Paint, 1, 1, 1), 6),
        ["mirrored stamp"] = (pen => pen.Scale(-2, 1, 1).Stamp(Model.Of(inner => inner.Box(Paint, 1, 1, 1))), 2),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    /// <summary>A missing or inside-out face changes the volume that the triangles enclose.</summary>
    [Theory]
    [MemberData(nameof(SolidNames))]
    public void A_shape_is_closed_and_faces_outward(string name)
    {
        var (draw, expected) = Solids[name];
        // Moved off the origin because a face whose plane passes through the origin adds no
        // volume, so its loss would go unnoticed.
        var mesh = Model.Of(pen => draw(pen.At(3, 5, 7))).ToMeshData();
        var volume = 0f;
        foreach (var corners in mesh.Indices.Select(index => mesh.Vertices[index]).Chunk(3))
        {
            // The cross product is twice the triangle's area, so a sixth of its dot product with a
            // corner is the signed tetrahedron to the origin.
            var front = Vector3.Cross(corners[1].Position - corners[0].Position, corners[2].Position - corners[0].Position);
            Assert.True(Vector3.Dot(front, corners[0].Normal) > 0);
            volume += Vector3.Dot(corners[0].Position, front) / 6;
        }

        Assert.InRange(volume, expected * 0.98f, expected * 1.02f);
    }

    [Fact]
    public void Jitter_keeps_shared_corners_together()
    {
        var corners = Model.Of(pen => pen.Turn(31).Jitter(0.2f).Box(Paint, 2, 2, 2)).ToMeshData().Vertices;

        Assert.Equal(8, corners.Select(corner => corner.Position).Distinct().Count());
        // Proves that the jitter moved something; an untouched box has every corner at height 1 or
        // -1.
        Assert.Contains(corners, corner => MathF.Abs(MathF.Abs(corner.Position.Y) - 1) > 0.01f);
    }

    [Fact]
    public void A_loft_hands_its_rings_to_their_bones()
    {
        var limb = Model.Of(pen => pen.Bone(3).Loft(Paint, 6, new(2, 1, 1), new(1, 1, 1, Bone: 4), new(0, 1, 1)));

        // The ring at height 0 names no bone and is still expected on 4, so a bone carries on to
        // later rings.
        Assert.All(limb.ToMeshData().Vertices, corner => Assert.Equal(corner.Position.Y > 1.5f ? 3 : 4, corner.Bone));
    }
}
