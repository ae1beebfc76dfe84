/*
 * Checks what bodies and triggers are told as the world steps, and that a sleeping body wakes when
 * it loses its support. Tests place props through the PhysicsTest helpers, let Host run, then look
 * at positions and at what each Witness recorded.
 */
namespace Coverline.Engine.Tests.Bodies;

public sealed class ContactTests : PhysicsTest
{
    [Fact]
    public void A_kinematic_mover_enters_stays_in_and_leaves_a_trigger_that_scenery_does_not_set_off()
    {
        Ground();
        var line = Box(0, 0, 5, new Vector3(4));
        (line.IsTrigger, line.Owner.Name) = (true, "line");
        var car = At(0, 0, 0).Add(new Rigidbody { IsKinematic = true }).Owner;
        car.AddChild("bumper").Add<BoxCollider>();
        var (atLine, inCar) = (line.Owner.Add<Witness>(), car.Add<Witness>());

        // The car covers 10 units at 0.1 a frame. The trigger reaches from z 3 to z 7, which is 40
        // frames, and the bumper's own length accounts for the rest of the 48 to 56 stays.
        for (var frame = 0; frame < 100; frame++)
        {
            car.Transform.Position += Vector3.Forward / 10;
            Host.Step();
        }

        Assert.Equal(["enter bumper", "exit bumper"], atLine.Calls);
        // The collider is on the child, yet the car is told because it holds the Rigidbody.
        Assert.Equal(["enter line", "exit line"], inCar.Calls);
        Assert.InRange(atLine.Stays, 48, 56);
    }

    [Fact]
    public void A_collision_is_told_once_to_both_sides_with_the_velocity_before_it()
    {
        var ground = Ground().Owner.Add<Witness>();
        var ball = Ball(0, 5.5f, 0).Owner.Add<Witness>();
        Host.Run(4);

        var (felt, dealt) = (Assert.Single(ball.Collisions), Assert.Single(ground.Collisions));
        Assert.Same(ground.Owner, felt.Owner);
        // The ball falls 5 units, from 5.5 to a centre at 0.5, and lands at the square root of 2 *
        // 9.81 * 5, about 9.9. The value points up because it is the other side's velocity minus
        // the ball's own.
        AssertNear(Vector3.Up * 9.9f, felt.RelativeVelocity, 0.4f);
        AssertNear(-felt.RelativeVelocity, dealt.RelativeVelocity);
        AssertNear(Vector3.Up, felt.Normal, 0.01f);
        AssertNear(Vector3.Zero, felt.Point, 0.25f);
        AssertNear(Vector3.Up / 2, ball.Transform.Position, 0.05f);
    }

    [Theory]
    [InlineData(80)]
    [InlineData(1200)]
    public void A_fast_bullet_strikes_a_thin_wall_and_not_what_it_only_passes(float speed)
    {
        // At 60 steps a second, 1200 would be 20 units a step against a wall 0.05 thick, so a
        // check of end positions alone would miss it.
        var wall = Box(0, 0, 61, new Vector3(5, 5, 0.05f)).Owner.Add<Witness>();
        var post = Box(0.7f, 0, 30).Owner.Add<Witness>();
        Box(0, 0, 40).Owner.Layer = 9;
        Physics.IgnoreLayerCollision(9, 0);
        var bullet = Ball(0, 0, 0, radius: 0.05f, useGravity: false);
        bullet.Velocity = Vector3.Forward * speed;
        Host.Run(1);

        Assert.Equal(speed, Assert.Single(wall.Collisions).RelativeVelocity.Z, 0.1f);
        Assert.Empty(post.Collisions);
        Assert.InRange(bullet.Position.Z, 0, 61);
    }

    [Theory]
    [InlineData("ignored pair")]
    [InlineData("trigger")]
    [InlineData("switched off")]
    [InlineData("moved away")]
    public void A_sleeping_body_falls_when_its_support_goes(string how)
    {
        var (shelf, ball) = (Box(0, 0, 0), Ball(0, 1, 0));
        Until(() => ball.IsSleeping, 3);
        Assert.Equal(1, ball.Position.Y, 0.03f);

        switch (how)
        {
            case "ignored pair": Physics.IgnoreCollision(shelf, ball.Require<Collider>()); break;
            case "trigger": shelf.IsTrigger = true; break;
            case "switched off": shelf.SetActive(false); break;
            default: shelf.Transform.Position = Vector3.Right * 5; break;
        }

        // Nothing strikes the ball in any of the cases, so the loss of support must itself wake
        // it.
        Until(() => ball.Position.Y < -2, 2);
    }
}
