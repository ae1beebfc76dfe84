/*
 * Pins down the conventions of rotations, transforms and random ranges on which other code builds.
 * Fixed examples settle handedness, order and bounds, and a sampled property covers rotations in
 * general.
 */
using CsCheck;

namespace Coverline.Tests.Geometry;

public sealed class SpaceTests : EngineTest
{
    [Fact]
    public void Space_is_left_handed_and_euler_angles_apply_z_x_y()
    {
        AssertNear(Vector3.Right, Quaternion.Euler(0, 90, 0) * Vector3.Forward);
        AssertNear(Vector3.Down, Quaternion.Euler(90, 0, 0) * Vector3.Forward);
        // Z turns right to up, X turns up to forward, and Y turns forward back to right; another
        // order would end elsewhere.
        AssertNear(Vector3.Right, Quaternion.Euler(90, 90, 90) * Vector3.Right);
        AssertNear(new Vector3(350, 270, 0), Quaternion.Euler(-10, -90, 0).EulerAngles, 0.01f);
        Assert.Equal(90, Vector3.SignedAngle(Vector3.Forward, Vector3.Right, Vector3.Up), tolerance: 0.001);
        Assert.Equal(Quaternion.Identity, Quaternion.LookRotation(Vector3.Zero));
    }

    [Fact]
    public void Any_rotation_survives_euler_angles_and_a_look_rotation() =>
        Gen.Int[-360, 360].Array[3].Sample(angles =>
        {
            // Compares the rotations and not their angles, because different angles can describe
            // the same turn.
            var turn = Quaternion.Euler(angles[0], angles[1], angles[2]);
            return Quaternion.Angle(turn, Quaternion.Euler(turn.EulerAngles)) < 0.1f
                && Quaternion.Angle(turn, Quaternion.LookRotation(turn * Vector3.Forward, turn * Vector3.Up)) < 0.1f;
        }, iter: 2000);

    [Fact]
    public void A_child_follows_its_parent_and_can_leave_without_moving()
    {
        var parent = new SceneObject("Parent").Transform;
        var child = parent.Owner.AddChild("Child", Vector3.Forward).Transform;
        AssertNear(Vector3.Forward, child.Position);

        (parent.Position, parent.EulerAngles, parent.LocalScale) = (Vector3.Up, new Vector3(0, 90, 0), new Vector3(2));
        // The offset of 1 forward doubles to 2, the turn points it right, and the parent lifts it
        // by 1.
        AssertNear(new Vector3(2, 1, 0), child.Position);
        AssertNear(child.TransformPoint(Vector3.One), Vector3.Transform(Vector3.One, child.LocalToWorld));

        child.SetParent(null);
        AssertNear(new Vector3(2, 1, 0), child.LocalPosition);
        AssertNear(new Vector3(2), child.LocalScale);
    }

    /// <summary>
    /// With three possible values, 200 draws make it all but certain that each one turns up.
    /// </summary>
    [Fact]
    public void Whole_number_ranges_exclude_their_upper_bound() =>
        Assert.Equal([-1, 0, 1], Enumerable.Range(0, 200).Select(_ => Rng.Range(-1, 2)).Distinct().Order());
}
