/*
 * Checks how single bodies, a walker and an agent move, by setting up a small scene, running
 * frames and comparing positions or velocities with values worked out by hand. The expected
 * numbers rest on a physics step of 0.02 seconds and on balls of mass 1 and radius 0.5 unless a
 * test changes them. Host.Step counts frames and Host.Run counts seconds, which matters where
 * frames and physics steps differ in length.
 */
namespace Coverline.Engine.Tests.Bodies;

public sealed class RigidbodyTests : PhysicsTest
{
    /// <summary>
    /// With a mass of 4 and a push of 100, Force gives 100 / 4 * 0.02 = 0.5 and Acceleration leaves
    /// out the mass for 2. Impulse leaves out the time for 25, and VelocityChange leaves out both.
    /// Five frames pass so that a push repeated on later steps would show.
    /// </summary>
    [Theory]
    [InlineData(ForceMode.Force, 0.5f)]
    [InlineData(ForceMode.Acceleration, 2)]
    [InlineData(ForceMode.Impulse, 25)]
    [InlineData(ForceMode.VelocityChange, 100)]
    public void A_push_acts_for_one_step_according_to_its_mode(ForceMode mode, float speed)
    {
        var ball = Ball(0, 0, 0, useGravity: false);
        ball.Mass = 4;
        ball.AddForce(Vector3.Right * 100, mode);
        Host.Step(5);
        AssertNear(Vector3.Right * speed, ball.Velocity);
    }

    [Fact]
    public void A_push_turns_a_body_about_its_centre_of_mass_and_not_its_origin()
    {
        var (through, above) = (Ball(0, 0, 0, useGravity: false), Ball(0, 0, 9, useGravity: false));
        // Moving the collider moves the centre of mass to 2 above the origin. The first push goes
        // straight through it and the second passes 0.3 above, so only the second ball spins, yet
        // both centres travel equally and stay 9 apart.
        through.Require<Collider>().Center = above.Require<Collider>().Center = Vector3.Up * 2;
        through.AddForceAtPosition(Vector3.Right, through.Position + Vector3.Up * 2, ForceMode.Impulse);
        above.AddForceAtPosition(Vector3.Right, above.Position + Vector3.Up * 2.3f, ForceMode.Impulse);
        Host.Run(0.3f);

        AssertNear(Vector3.Zero, through.AngularVelocity);
        Assert.True(above.Transform.Up.X > 0.5f);
        AssertNear(
            through.Require<Collider>().Bounds.Center + Vector3.Forward * 9, above.Require<Collider>().Bounds.Center, 0.01f);
    }

    [Fact]
    public void A_blast_fades_with_distance_and_throws_upwards()
    {
        // Distance counts to the ball's surface: 5.5 less the radius is 5, half the blast's reach,
        // so half of 20 arrives. The second surface is 10.5 away and feels nothing. The upward
        // modifier equals the sideways offset, hence the 45 degree throw.
        Rigidbody[] balls = [Ball(5.5f, 0, 0, useGravity: false), Ball(-11, 0, 0, useGravity: false)];
        foreach (var ball in balls)
            ball.AddExplosionForce(20, Vector3.Zero, 10, upwardsModifier: 5.5f, ForceMode.Impulse);
        Host.Step(2);

        AssertNear(new Vector3(1, 1, 0).Normalized * 10, balls[0].Velocity, 0.01f);
        Assert.Equal(Vector3.Zero, balls[1].Velocity);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Kinematic_gravity_and_the_transform_can_be_changed_in_flight(bool interpolate)
    {
        var ball = Ball(0, 0, 0);
        (ball.IsKinematic, ball.Interpolate) = (true, interpolate);
        // A kinematic body drops this push for good; it must not come back when the body is
        // released below.
        ball.AddForce(Vector3.Up * 50, ForceMode.Impulse);
        Host.Run(1);
        Assert.Equal(Vector3.Zero, ball.Position);

        ball.IsKinematic = false;
        Host.Run(1);
        Assert.Equal(-4.9f, ball.Position.Y, 0.4f);

        (ball.UseGravity, ball.Velocity, ball.Position) = (false, Vector3.Right, Vector3.Up * 20);
        Host.Run(1);
        AssertNear(new Vector3(1, 20, 0), ball.Position, 0.25f);
    }

    [Fact]
    public void An_interpolated_body_moves_evenly_between_steps()
    {
        // At 240 frames a second several frames fall between two physics steps. A speed of 24 must
        // still show as 24 / 240 = 0.1 in each frame, not as jumps on some of them.
        Host.FrameRate = 240;
        var ball = Ball(0, 0, 0, useGravity: false);
        (ball.Interpolate, ball.Velocity) = (true, Vector3.Right * 24);
        Host.Run(0.1f);
        for (var frame = 0; frame < 20; frame++)
        {
            var before = ball.Position;
            Host.Step();
            AssertNear(Vector3.Right / 10, ball.Position - before);
        }
    }

    [Fact]
    public void A_clone_of_a_moving_body_has_a_life_of_its_own()
    {
        Ground();
        var original = Ball(0, 3, 0);
        Host.Step(5);
        var copy = original.Clone(new Vector3(5, 9, 0), Quaternion.Identity);
        original.Owner.DestroyNow();
        Until(() => copy.IsSleeping, 5);
        AssertNear(new Vector3(5, 0.5f, 0), copy.Position, 0.05f);
    }

    [Fact]
    public void A_walker_lands_on_the_ground_and_slides_along_a_wall()
    {
        Ground();
        Box(0, 1, 3, new Vector3(40, 4, 1));
        var walker = At(0, 3, 0).Add<CharacterController>();
        // Each call moves the walker at once, with no frame run. Sideways it covers 100 * 0.1 =
        // 10, while the wall's face at z = 2.5 holds its centre back at 2.
        for (var i = 0; i < 100; i++)
            walker.Move(new Vector3(0.1f, -0.2f, 0.1f));

        Assert.True(walker.IsGrounded);
        AssertNear(new Vector3(10, 1, 2), walker.Transform.Position, 0.3f);
    }

    [Fact]
    public void An_agent_drives_round_a_wall_and_keeps_to_the_ground()
    {
        Ground((x, z) => z / 10);
        var wall = Box(0, 1, 10, new Vector3(14, 5, 1));
        var agent = At(0, 0, 0).Add(new NavAgent { Destination = new Vector3(0, 0, 20), Radius = 1 });
        Host.Stepped += () => Assert.False(wall.Bounds.Grown(0.5f).Contains(agent.Transform.Position));

        // A pending path is ruled out first, so that a remaining distance of 0 counts only once
        // there is a route. The destination's height of 0 gives way to the slope's 20 / 10 = 2.
        Until(() => !agent.IsPathPending && agent.RemainingDistance == 0, 12);
        AssertNear(new Vector3(0, 2, 20), agent.Transform.Position, 0.01f);
    }
}
