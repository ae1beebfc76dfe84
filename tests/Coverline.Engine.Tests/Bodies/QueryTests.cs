/*
 * Checks rays, sphere casts, overlaps and terrain sampling. The tests place props and query them
 * at once, with no step of Host in between, so they rely on queries seeing the transforms as they
 * are now.
 */
namespace Coverline.Engine.Tests.Bodies;

public sealed class QueryTests : PhysicsTest
{
    private static readonly Vector3 Ahead = Vector3.Forward;

    [Fact]
    public void A_ray_sees_triggers_obeys_masks_and_ignores_what_it_starts_in()
    {
        Box(0, 0, 0);
        var far = Box(0, 0, 30);
        var hidden = Box(0, 0, 5);
        var trigger = Box(0, 0, 10);
        (hidden.Owner.Layer, far.Owner.Layer, trigger.IsTrigger) = (Physics.IgnoreRaycastLayer, 31, true);
        Box(0, 0, 20).Enabled = false;

        // far was made before trigger, so the hits come sorted by distance. The box round the
        // origin, the disabled one and the one on the ignored layer are left out, and the
        // direction's length of 7 changes nothing.
        Assert.Equal([trigger, far], Physics.RaycastAll(Vector3.Zero, Ahead * 7).Select(hit => hit.Collider));
        Assert.Equal(
            [hidden, far], Physics.RaycastAll(Vector3.Zero, Ahead, mask: LayerMask.Of(2, 31)).Select(hit => hit.Collider));
        // The trigger's near face is at 9.5, just out of range.
        Assert.False(Physics.Raycast(Vector3.Zero, Ahead, 9.4f));
        Assert.False(Physics.Raycast(Vector3.Zero, Vector3.Zero));
        Assert.Equal([trigger, far], Physics.SphereCastAll(Vector3.Zero, 1, Ahead).Select(hit => hit.Collider));
    }

    /// <summary>
    /// Reach is the distance from the centre to the side that faces the ray. The turn lines local X
    /// up with the ray and the scale doubles it: the box gives 1 / 2 * 2 = 1, the capsule 3 / 2 * 2
    /// = 3, the hull 2 * 2 = 4.
    /// </summary>
    [Theory]
    [InlineData("box", 1)]
    [InlineData("sphere", 1)]
    [InlineData("capsule", 3)]
    [InlineData("hull", 4)]
    public void Shapes_are_hit_on_their_surface_when_turned_scaled_and_far_away(string shape, float reach)
    {
        var prop = At(0, 0, 150);
        (prop.Transform.EulerAngles, prop.Transform.LocalScale) = (new Vector3(0, 90, 0), new Vector3(2));
        Collider collider = shape switch
        {
            "box" => prop.Add(new BoxCollider { Size = new Vector3(1, 3, 5) }),
            "sphere" => prop.Add(new SphereCollider()),
            "capsule" => prop.Add(new CapsuleCollider { Axis = CapsuleAxis.X, Height = 3 }),
            _ => prop.Add(new MeshCollider { Convex = true, Mesh = PyramidMesh() }),
        };

        Assert.True(Physics.Raycast(Vector3.Zero, Ahead, out var ray));
        AssertNear(new Vector3(0, 0, 150 - reach), ray.Point, 0.01f);
        AssertNear(Vector3.Back, ray.Normal, 0.05f);
        Assert.True(Physics.SphereCast(Vector3.Zero, 0.5f, Ahead, out var sphere));
        Assert.Equal(149.5f - reach, sphere.Distance, 0.01f);
        // The centre is 1 unit before the surface, so a radius of 1.05 touches it and 0.95 does
        // not.
        Assert.Equal([collider], Physics.OverlapSphere(ray.Point - Ahead, 1.05f));
        Assert.Empty(Physics.OverlapSphere(ray.Point - Ahead, 0.95f));
        Assert.False(Physics.Raycast(prop.Transform.Position, Ahead));
    }

    [Fact]
    public void Queries_see_a_bone_where_it_is_now_without_waiting_for_a_step()
    {
        var root = At(0, 0, 10);
        var head = root.AddChild("Head", Vector3.Up * 2).Add(new SphereCollider { Radius = 0.15f });
        var body = head.Owner.Add(new Rigidbody { IsKinematic = true });
        Assert.True(Physics.Raycast(Vector3.Up * 2, Ahead));

        // The roll swings the head from 2 above the root to 2 on its right.
        root.Transform.EulerAngles = new Vector3(0, 0, -90);
        Assert.False(Physics.Raycast(Vector3.Up * 2, Ahead));
        Assert.True(Physics.Raycast(Vector3.Right * 2, Ahead, out var hit));
        Assert.Same(body, hit.Rigidbody);

        root.DestroyNow();
        // A hit that was already handed out turns empty once its object is destroyed.
        Assert.True(hit.IsEmpty);
        Assert.False(Physics.Raycast(Vector3.Right * 2, Ahead));
    }

    [Fact]
    public void Terrain_is_sampled_without_gaps_and_hit_only_from_above()
    {
        // Sampling where x equals z follows the diagonals that the triangles share, where a gap
        // would show.
        Ground((x, z) => x / 4 + z / 10);
        for (var x = -39f; x < 39; x += 0.5f)
            Assert.Equal(x / 4 + x / 10, Terrain.Active!.SampleHeight(new Vector3(x, -50, x)), 0.001f);

        Assert.False(Physics.Raycast(Vector3.Down * 5, Vector3.Up));
        Assert.True(Physics.SphereCast(Vector3.Up * 9, 2, Vector3.Down, out var hit));
        // The slope's normal before scaling is the square root of 1 + 1/16 + 1/100 long, about
        // 1.036, so the sphere's centre stops 2 * 1.036 = 2.07 above the ground, and 9 - 2.07 =
        // 6.93.
        Assert.Equal(6.93f, hit.Distance, 0.02f);
        Assert.Single(Physics.OverlapSphere(Vector3.Up, 1.1f));
    }

    private static Mesh PyramidMesh()
    {
        Vector3[] corners = [new(-2, 0, 0), new(2, 1, 1), new(2, -1, 1), new(2, 1, -1), new(2, -1, -1)];
        // The index list is empty because the convex collider takes its shape from the corners
        // alone.
        return new Mesh("pyramid", new MeshData([.. corners.Select(corner => new Vertex(corner, Vector3.Up, Color.White))], []));
    }
}
