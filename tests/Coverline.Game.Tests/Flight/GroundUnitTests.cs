/*
 * Runs tanks and a turret through simulated seconds and checks where they stand, what they have
 * left and what they log. A test builds its unit in the scene, lets the host run, then reads the
 * unit's state. The waits carry a time limit in seconds, so they also bound how slow a unit may
 * be.
 */
using Aerwyn;

namespace Coverline.Game.Tests.Flight;

public sealed class GroundUnitTests : FlightTest
{
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_tank_patrols_if_it_can_then_halts_smoking_and_dies_once(bool hasRoute)
    {
        var hull = Dummy(0, 0, 0, size: 4);
        var tank = hull.Add(new Tank { Smoke = hull.AddChild("Smoke"), Explode = Template.Create("Blast") });
        if (hasRoute)
        {
            // Passing X 8 and then coming back below 2 shows that the patrol returns to its first
            // point after the last.
            tank.waypoints = [At(0, 0, 10), At(10, 0, 10)];
            Until(() => tank.Transform.Position.X > 8, 5);
            Until(() => tank.Transform.Position.X < 2, 3);
        }

        // From 9 above at speed 400 the shell needs about 0.02 s, so half a second is ample. This
        // one hit leaves 20 health, with the tank waiting and smoking.
        Shell(speed: 400).Clone(tank.Transform.Position + Vector3.Up * 9, Quaternion.LookRotation(Vector3.Down));
        Host.Run(0.5f);
        Assert.Equal((20, true, true), (MathF.Round(tank.Health), tank.wait, tank.Smoke!.ActiveSelf));
        ExpectLog("Hit100");

        var haltedAt = tank.Transform.Position;
        // Two shells start equally far from the hull and reach it together, so Assert.Single below
        // fails if the second hit sets off another blast.
        foreach (var side in new[] { Vector3.Up, Vector3.Down })
            Shell(speed: 400).Clone(haltedAt + side * 9, Quaternion.LookRotation(-side));
        Until(() => !tank.Exists(), 1);
        Assert.Equal(haltedAt, Assert.Single(Scene.FindAll<Transform>(), it => it.Name == "Blast(Clone)").Position);
        ExpectLog("Unit (Transform)Dead");
    }

    [Fact]
    public void A_navigating_tank_visits_its_points_in_turn()
    {
        var hull = At(0, 0, 0).Add<NavAgent>().Owner;
        var patrol = hull.Add(new TankMove { points = [At(0, 0, 10).Transform, At(10, 0, 0).Transform] });
        // The third stop is point 0 again, which proves that the round starts over.
        foreach (var stop in new[] { 0, 1, 0 })
            Until(() => Vector3.Distance(hull.Transform.Position, patrol.points[stop].Position) < 0.6f, 6);
    }

    [Fact]
    public void A_turret_placed_late_aims_with_its_barrel_in_line_and_never_makes_up_for_lost_shots()
    {
        // Ten seconds pass before the turret exists. A turret that counted its shots from time
        // zero would now fire a backlog.
        Host.Run(10);
        var hull = At(0, 0, 0);
        var head = hull.AddChild("Turret");
        var barrel = head.AddChild("Barrel");
        var turret = head.Add(new AILook
        {
            player = hull,
            gun = head,
            Barrel = barrel,
            Out = barrel,
            range = 100,
            timeAIattack = 1,
        });
        turret.Bullet = Shell();
        var enemy = At(50, 20, 0, "Enemy").Transform;

        Host.Run(3.5f);
        Assert.Equal(97, turret.Ammo);
        AssertNear(enemy.Position.Normalized, barrel.Transform.Forward, 0.03f);

        // Three times as far is about 162 away, beyond the range of 100. Five seconds without a
        // shot must not be saved up: after the return, 0.9 s costs one round, 97 to 96.
        enemy.Position *= 3;
        Host.Run(5);
        enemy.Position /= 3;
        Host.Run(0.9f);
        Assert.Equal(96, turret.Ammo);
    }
}
