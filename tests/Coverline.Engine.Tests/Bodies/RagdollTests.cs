/*
 * Drives jointed figures and a busy physics scene through the scripted host, then checks where the
 * bones end up and what the frames cost. Both tests hand BuildFigure to Template.Build under the
 * name Soldier and clone the result. The first steps a clone, makes it limp, waits for its bodies
 * to sleep and measures its bones against the terrain and their joints. The second lets a crowded
 * scene warm up before it counts the bytes allocated on the test thread.
 */
namespace Coverline.Engine.Tests.Bodies;

public sealed class RagdollTests : PhysicsTest
{
    [Theory]
    [InlineData("slumps")]
    [InlineData("is shot")]
    [InlineData("is blown up")]
    public void A_ragdoll_comes_to_rest_on_the_ground_in_one_piece(string fate)
    {
        Ground((x, z) => MathF.Sin(x / 5) * MathF.Cos(z / 7) / 2);
        var doll = Template.Build("Soldier", BuildFigure).Clone(Vector3.Up / 10, Quaternion.Euler(0, 130, 0)).Require<Ragdoll>();
        var shin = doll.Transform.FindDeep("shin")!;
        shin.LocalEulerAngles = new Vector3(20, 0, 0);
        // Offsets from the parent bone, taken before the doll goes limp, so they should hold
        // wherever it falls. Bone 0 has no joint to hold it and is left out of the comparison
        // below.
        var restOffsets = doll.Bones.ConvertAll(bone => bone.Transform.LocalPosition);
        Host.Step(3);

        doll.IsLimp = true;
        var head = doll.Bones.Single(bone => bone.IsHead);
        head.Require<Collider>().IsTrigger = fate == "is shot";
        if (fate == "is shot")
            head.Body.AddForceAtPosition(Vector3.Right * 120, head.Transform.Position, ForceMode.Impulse);
        if (fate == "is blown up")
            doll.Bones.ForEach(bone => bone.Body.AddExplosionForce(50, Vector3.Right, 20, 1, ForceMode.Impulse));
        Until(() => doll.Bones.TrueForAll(bone => bone.Body.IsSleeping), 10);

        foreach (var bone in doll.Bones)
        {
            Assert.InRange(bone.Transform.Position.Y - Terrain.Active!.SampleHeight(bone.Transform.Position), -0.05f, 0.6f);
            if (bone.Index > 0)
                AssertNear(restOffsets[bone.Index], bone.Transform.LocalPosition, 0.03f);
        }

        // Where the shin points in the thigh's frame. A straight knee gives (0, -1, 0) and one
        // bent by 20 degrees about (0, -0.94, -0.34), so Z must not be positive beyond a margin of
        // 0.1.
        var bent = shin.LocalRotation * Vector3.Down;
        Assert.True(bent.Z < 0.1f && MathF.Abs(bent.X) < 0.1f, $"The knee bends the wrong way: {bent}");
    }

    [Fact]
    public void A_level_of_animated_characters_and_settled_debris_allocates_nothing()
    {
        Ground();
        for (var i = 0; i < 300; i++)
            Box(i % 20 * 3 - 30, 0.5f, i / 20 * 3 + 5);
        var soldier = Template.Build("Soldier", BuildFigure);
        var crowd = Enumerable.Range(0, 15).Select(i => soldier.Clone(Vector3.Right * i * 2, Quaternion.Identity)).ToList();
        Box(0, 1, 0, new Vector3(2, 4, 2)).Owner.Add<Witness>().Require<Collider>().IsTrigger = true;
        var debris = Ball(-9, 1, -9);
        Ball(0, 30, 0, useGravity: false).Velocity = Vector3.Right;
        // Shifts each figure by 0.005, up on odd frames and down on even ones, so the crowd keeps
        // moving without drifting. The handler also runs while bytes are counted, so it must not
        // allocate.
        Host.Stepped += () =>
        {
            foreach (var figure in crowd)
                figure.Transform.Position += Vector3.Up * (Time.Frame % 2 - 0.5f) / 100;
            Physics.Raycast(new Vector3(0, 9, -30), new Vector3(0, -0.2f, 1));
        };
        Host.Run(4);
        Assert.True(debris.IsSleeping);

        // The count starts only after the warm-up, which absorbs first-time costs such as JIT
        // compilation.
        var before = GC.GetAllocatedBytesForCurrentThread();
        Host.Run(2);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static void BuildFigure(SceneObject root)
    {
        var doll = root.Add<Ragdoll>();
        var hips = Limb(root, "hips", new Vector3(0, 0.95f, 0), 0.2f, 0.14f, 12, default);
        var chest = Limb(hips, "chest", new Vector3(0, 0.15f, 0), 0.4f, 0.16f, 18, JointLimits.Ball(Vector3.Up, 25, 20));
        Limb(chest, "head", new Vector3(0, 0.42f, 0), 0.25f, 0.11f, 5, JointLimits.Ball(Vector3.Up, 35, 40));
        foreach (var side in new[] { -1, 1 })
        {
            var thigh = Limb(
                hips, "thigh", new Vector3(side * 0.1f, 0, 0), -0.45f, 0.08f, 8, JointLimits.Ball(Vector3.Up, 60, 15));
            Limb(thigh, "shin", Vector3.Down * 0.45f, -0.5f, 0.06f, 5, JointLimits.Hinge(Vector3.Right, 0, 120));
            var arm = Limb(
                chest, "arm", new Vector3(side * 0.22f, 0.35f, 0), -0.3f, 0.05f, 3, JointLimits.Ball(Vector3.Up, 90, 30));
            Limb(arm, "forearm", Vector3.Down * 0.3f, -0.35f, 0.045f, 2, JointLimits.Hinge(Vector3.Right, -130, 0));
        }

        // The sign of the length gives the direction: a thigh of -0.45 has its capsule's centre
        // 0.225 below the joint, while the height stays positive.
        SceneObject Limb(
            SceneObject parent, string name, Vector3 offset, float length, float radius, float mass, JointLimits limits)
        {
            var bone = parent.AddChild(name, offset);
            bone.Add(new CapsuleCollider { Center = Vector3.Up * length / 2, Height = MathF.Abs(length), Radius = radius });
            doll.AddBone(bone.Transform, mass, limits, isHead: name == "head");
            return bone;
        }
    }
}
