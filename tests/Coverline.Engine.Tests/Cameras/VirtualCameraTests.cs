/*
 * Checks where a camera brain ends up as virtual cameras go live, blend and carry different
 * bodies, aims and effects. The constructor makes the brain, starts listening for finished blends
 * and puts a first camera live, so each test begins with that camera in charge and its name
 * already in the finished list. Tests then add components to the first camera or bring in others,
 * run frames and read the brain's transform, which is where the result shows.
 */
namespace Coverline.Engine.Tests.Cameras;

public sealed class VirtualCameraTests : EngineTest
{
    private readonly CameraBrain brain;
    private readonly List<string> finished = [];
    private readonly VirtualCamera first;

    public VirtualCameraTests()
    {
        brain = Spawn<CameraBrain>(made => made.DefaultBlendTime = 1);
        // Must be in place before the first camera goes live, as its arrival is a cut and is
        // reported too.
        brain.BlendFinished.Add(() => finished.Add(brain.ActiveCamera!.Name));
        first = GoLive("First", Vector3.Zero);
        Host.Step();
    }

    [Fact]
    public void Finish_comes_after_a_cut_and_once_after_interrupted_blends()
    {
        GoLive("Second", new(10, 0, 0));
        Host.Run(0.5f);
        AssertNear(new(5, 0, 0), brain.Transform.Position);

        // Interrupts a blend halfway. The new one has to start from the blended position at x = 5,
        // without a jump to either camera, and Second is never reported because it never arrived.
        var third = GoLive("Third", new(0, 0, 10));
        Host.Step();
        AssertNear(new(5, 0, 0), brain.Transform.Position, 0.05f);
        Host.Run(1.1f);
        AssertNear(third.Transform.Position, brain.Transform.Position);

        GoLive("Cut", Vector3.One).BlendTime = 0;
        Host.Step();
        Assert.Equal(["First", "Third", "Cut"], finished);
        Assert.False(brain.IsBlending);
    }

    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(0.5f, 0)]
    [InlineData(1, -0.5f)]
    public void A_third_person_body_stands_behind_the_chosen_shoulder(float side, float z)
    {
        // The target looks along +X, so its right is -Z. The camera sits 4 behind it at x = 6, and
        // side 0 gives the left shoulder at z = 0.5, side 1 the right at -0.5.
        first.Follow = Marker(new(10, 0, 0));
        first.Follow.Forward = Vector3.Right;
        first.Owner.Add(new ThirdPersonBody { CameraSide = side, VerticalArmLength = 1.5f, CameraDistance = 4 });
        Host.Step();
        AssertNear(new(6, 1.5f, z), brain.Transform.Position);
        AssertNear(Vector3.Right, brain.Transform.Forward);
    }

    [Fact]
    public void Orbit_dolly_and_framing_bodies_place_the_camera_about_their_target()
    {
        var target = first.Follow = Marker(new(0, 0, 10));
        // One second at 90 degrees a second swings the camera from behind the target, at z = 8,
        // round to x = -2 on the high ring.
        var orbit = first.Owner.Add(new OrbitBody { High = new(Height: 3, Radius: 2), VerticalAxis = 1, Speed = 90 });
        Host.Run(1);
        AssertNear(new(-2, 3, 10), brain.Transform.Position);

        orbit.Enabled = false;
        // The points are relative to the target at z = 10, so the middle one, reached at half the
        // ride time, lies at (1, 0, 10).
        var path = target.Owner.Add(new CameraPath { Points = [new(0, 0, -2), new(1, 0, 0), new(0, 1, 2)] });
        first.Owner.Add(new DollyBody { Path = path, RideTime = 1 });
        Host.Run(0.5f);
        AssertNear(new(1, 0, 10), brain.Transform.Position);

        path.RemoveNow();
        // A damping of 1 leaves a hundredth of the error after one second. From (1, 0, 10) towards
        // (0, 0, 5) that is 0.01 across and 0.05 in depth.
        first.Owner.Add(new FramingBody { CameraDistance = 5, Damping = Vector3.One });
        Host.Run(1);
        AssertNear(new(0.01f, 0, 5.05f), brain.Transform.Position);
    }

    [Fact]
    public void A_group_is_framed_by_weight_and_forgets_the_destroyed()
    {
        var group = Spawn<TargetGroup>();
        var heavy = Marker(new(8, 0, 20));
        group.Add(Marker(new(0, 0, 20)), 1, 1);
        group.Add(heavy, 3, 1);
        first.LookAt = group.Transform;
        first.Owner.Add(new FramingAim { ScreenPoint = new(0.5f, 0.75f) });
        Host.Step();
        // The weighted middle is (0 * 1 + 8 * 3) / 4 = 6. A screen height of 0.75 is halfway from
        // the centre to the top edge, hence half the tangent of half a 60 degree view.
        var seen = brain.Transform.InverseTransformPoint(new(6, 0, 20));
        AssertNear(new(0, MathF.Tan(30 * Maths.DegToRad) / 2, 1), seen / seen.Z);

        heavy.Owner.DestroyNow();
        Assert.Equal((new Vector3(0, 0, 20), 1), group.Measure());
    }

    [Fact]
    public void Shakes_pass_without_moving_the_camera_and_an_extension_has_the_last_word()
    {
        first.Owner.Add<FixedHeight>();
        var noise = first.Owner.Add(new CameraNoise { AmplitudeGain = 1 });
        Spawn<ImpulseSource>(source => source.DefaultVelocity = new(0, 1, 10)).Fire();
        Host.Step(3);
        Assert.True(brain.Transform.Position.Z < -0.01f);

        noise.AmplitudeGain = 0;
        Host.Run(1);
        AssertNear(new(0, 7, 0), brain.Transform.Position);
        AssertNear(Vector3.Forward, brain.Transform.Forward);
    }

    private static Transform Marker(Vector3 position) =>
        new SceneObject("Marker") { Transform = { Position = position } }.Transform;

    private static VirtualCamera GoLive(string name, Vector3 position) =>
        new SceneObject(name) { Transform = { Position = position } }.Add<VirtualCamera>();

    private sealed class FixedHeight : CameraExtension
    {
        /// <summary>
        /// Called for several stages; writing only in the final one puts this height after whatever
        /// the others produced.
        /// </summary>
        public override void AfterStage(CameraStage stage, ref CameraState state)
        {
            if (stage == CameraStage.Final)
                state.Position = state.Position with { Y = 7 };
        }
    }
}
