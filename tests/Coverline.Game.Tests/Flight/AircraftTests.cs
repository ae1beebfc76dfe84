/*
 * Flies aircraft through routes, combat, take-off, fuel loss and manual control, and checks the
 * flight mode, position and speed they reach. Aircraft puts the physics and the AERWYN component
 * on a hull, and Arm hangs a weapon beneath it. Each test lays out its route, target or obstacles,
 * then steps the host through Until or Run, so the outcomes are ranges and time limits and not
 * exact paths.
 */
using Aerwyn;
using Kind = Aerwyn.AERWYN.Type;
using Mode = Aerwyn.AERWYN.Mode;

namespace Coverline.Game.Tests.Flight;

public sealed class AircraftTests : FlightTest
{
    [Theory]
    [InlineData(Kind.JetFigther)]
    [InlineData(Kind.Transport)]
    [InlineData(Kind.Helicopter)]
    public void An_aircraft_joins_its_route_at_the_nearest_waypoint_and_laps_it(Kind kind)
    {
        // From (150, 60, 0) the nearest is waypoint 1, only 50 away, so the lap is expected to
        // begin there and not at 0.
        Route(new(0, 60, 200), new(200, 60, 0), new(0, 70, -200), new(-200, 60, 0));
        var craft = Aircraft(kind, At(150, 60, 0));
        (craft.Settings.SpeedMax, craft.Waypoint.NextWayDistance) = (15, 25);
        List<int> visited = [];
        Host.Stepped += () =>
        {
            Assert.InRange(craft.Transform.Position.Y, 20, 110);
            // Only changes are recorded, so a waypoint held for many frames appears once.
            if (visited.Count == 0 || visited[^1] != craft.Waypoint.currentWaypoint)
                visited.Add(craft.Waypoint.currentWaypoint);
        };

        Until(() => visited.Count == 6, 120);
        Assert.Equal([1, 2, 3, 0, 1, 2], visited);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(3)]
    public void A_route_that_is_empty_or_all_within_reach_neither_hangs_nor_crashes(int waypoints)
    {
        // The waypoints coincide one unit ahead of the jet, so advancing to the next never finds
        // one out of reach; a search for such a one would have no end.
        Route([.. Enumerable.Repeat(new Vector3(0, 60, 1), waypoints)]);
        var jet = Aircraft(Kind.JetFigther, At(0, 60, 0));
        Host.Run(1);
        Assert.Equal(Mode.Waypoint, jet.AirInfo.mode);
    }

    [Fact]
    public void A_jet_dives_on_a_ground_target_hits_it_turns_away_and_comes_back()
    {
        // The health is high enough for the bunker to outlast the hits, so there is still a target
        // to come back to.
        var bunker = Dummy(0, 0, 600, size: 30).Add(new Damage { Health = 1e6f });
        var jet = Aircraft(Kind.JetFigther, At(0, 150, 0));
        jet.weapons.Missiles = Arm(jet, IWeapon.Type.Missile, new(-3, -1, 3), new(3, -1, 3));
        jet.weapons.Reload = true;
        (jet.weapons.Missiles.timeBetweenAttacks, jet.weapons.Missiles.AttackRange, jet.Settings.heightMin) = (1, 500, 20);

        Until(() => bunker.Health < 1e6f, 15);
        Assert.Equal(AERWYN.TargetType.Static, jet.TargetInfo.targetType);
        // The two waits run in order, so combat counts only once the jet has turned away.
        Until(() => jet.AirInfo.mode == Mode.Turn, 15);
        Until(() => jet.AirInfo.mode == Mode.Combat, 30);
    }

    [Fact]
    public void A_helicopter_slows_to_a_hover_and_guns_its_target_down()
    {
        var truck = Dummy(60, 0, 250, size: 12).Add(new Damage { Health = 4000 });
        var helicopter = Aircraft(Kind.Helicopter, At(0, 60, 0));
        helicopter.weapons.Gun = Arm(helicopter, IWeapon.Type.Gun);
        var (rotor, blur) = (helicopter.Owner.AddChild("Rotor"), helicopter.Owner.AddChild("Blur"));
        helicopter.Helicoper = new() { MainRotor = rotor, BlurMainRotor = blur, RotorAngleBM = AERWYN.RotorAngle.Y };

        // The first second is skipped so that a low speed reading at the start cannot pass for the
        // hover.
        Until(() => Time.Scaled > 1 && helicopter.AirInfo.RealSettingsSpeed < 1, 10);
        // While hovering, the blurred rotor has to replace the solid one.
        Assert.Equal((Mode.Combat, false, true), (helicopter.AirInfo.mode, rotor.ActiveSelf, blur.ActiveSelf));
        Until(() => !truck.Exists(), 20);
        Assert.InRange(helicopter.AirInfo.height, 30, 60);
        // With its target gone the helicopter must leave combat within a tenth of a second, though
        // this test lays no route.
        Until(() => helicopter.AirInfo.mode == Mode.Waypoint, 0.1f);
    }

    [Theory]
    [InlineData(Kind.JetFigther, false)]
    [InlineData(Kind.JetFigther, true)]
    [InlineData(Kind.Helicopter, false)]
    public void A_grounded_aircraft_takes_off_with_or_without_a_target(Kind kind, bool hasTarget)
    {
        Route(new(0, 80, 900), new(900, 80, 0));
        if (hasTarget)
            Dummy(0, 0, 2000);
        // The hull's box is one unit high, so at 0.5 its underside is at height 0.
        var craft = Aircraft(kind, At(0, 0.5f, -150));
        craft.Settings.Speed = 0;

        Until(() => craft.AirInfo.mode == Mode.TakeOff, 1);
        // Retracted gear marks the end of the take-off; three more seconds must bring it clear of
        // the ground.
        Until(() => !craft.Sensors.Gears, 30);
        Host.Run(3);
        Assert.True(craft.AirInfo.height > 10);
    }

    [Fact]
    public void A_blasted_aircraft_keeps_its_speed_and_falls_to_the_ground()
    {
        // Two units high and centred at -1, the box gives a floor at height 0.
        At(0, -1, 0).Add(new BoxCollider { Size = new Vector3(2000, 2, 2000) });
        Route(new Vector3(0, 60, 5000));
        var jet = Aircraft(Kind.JetFigther, At(0, 60, 0));
        Host.Run(1);

        (jet.AirInfo.mode, jet.Enabled, jet.Settings.rb.UseGravity) = (Mode.EngineOff, false, true);
        // The component is now disabled and gravity is on, so the rigidbody alone carries the
        // hull. Travelling 100 more units shows that its speed was kept.
        var blastedAt = jet.Transform.Position;
        Until(() => jet.Settings.rb.IsSleeping, 40);
        Assert.InRange(jet.Transform.Position.Y, 0, 2);
        Assert.True(jet.Transform.Position.Z > blastedAt.Z + 100);
    }

    [Fact]
    public void Low_fuel_makes_an_aircraft_slow_down_and_an_empty_tank_stops_its_engine()
    {
        Route(new Vector3(0, 60, 5000));
        var transport = Aircraft(Kind.Transport, At(0, 60, 0));
        transport.Fuel = new() { UnlimitFuel = false, Fuel = 1.5f, FuelMin = 1 };

        // The fuel has to fall from 1.5 to the minimum of 1 first, which starts the landing while
        // the engine still runs.
        Until(() => transport.AirInfo.mode == Mode.Land, 1.1f);
        // The steep fall shows that the engine has stopped; by then the fuel has gone below zero.
        Until(() => transport.Settings.rb.Velocity.Y < -10, 4);
        Assert.True(transport.Fuel.Fuel < 0);
    }

    [Fact]
    public void The_front_feeler_stops_an_aircraft_short_of_a_cliff_and_lifts_it()
    {
        // The wall's near face is at 119 and its top at 100, well above the craft at 60.
        At(0, 0, 120).Add(new BoxCollider { Size = new Vector3(200, 200, 2) });
        Route(new Vector3(0, 60, 5000));
        var helicopter = Aircraft(Kind.Helicopter, At(0, 60, 0));
        helicopter.Settings = new() { rayMod = AERWYN.Rays.Yes, RaySize = 100, Speed = 10, SpeedMax = 10, SpeedRate = 10 };
        helicopter.TargetInfo.Target = At(0, 60, 5000, "Enemy");

        // Twelve seconds at speed 10 would cover 120 units and reach the wall, so ending short of
        // 115 means that it was held back.
        Host.Run(12);
        Assert.InRange(helicopter.Transform.Position.Z, 40, 115);
        Assert.True(helicopter.AirInfo.height > 62);
    }

    [Fact]
    public void Keys_lift_steer_and_fire_a_helicopter()
    {
        var helicopter = Aircraft(Kind.Helicopter, At(0, 20, 0));
        helicopter.control = AERWYN.Control.PC;
        helicopter.weapons.Gun = Arm(helicopter, IWeapon.Type.Gun);
        Host.SetKey(Key.LeftShift, true);
        Host.SetKey(Key.W, true);
        Host.SetKey(Key.D, true);
        Host.Run(1);
        // Starting at (0, 20, 0), the held keys together must make it climb, advance and turn to
        // the right.
        Assert.True(helicopter.Transform.Position is { Y: > 22, Z: > 1 } && helicopter.Transform.Forward.X > 0.05f);

        Host.TurnWheel(1);
        Host.Press(Screen.Center);
        Until(() => InFlight().Count > 0, 0.5f);
        Assert.Equal(AERWYN.weapon.Gun, helicopter.weapons.WepType);
        Host.Release();
        // Releasing must clear the trigger at once, as no step runs in between.
        Assert.False(helicopter.weapons.Gun.fire);
    }

    private static AERWYN Aircraft(Kind kind, SceneObject hull)
    {
        // The collider and rigidbody go on first, so they are already there when AERWYN is
        // created.
        hull.Add(new BoxCollider { Size = new Vector3(3, 1, 3) });
        hull.Add(new Rigidbody { Interpolate = true });
        return hull.Add(new AERWYN { type = kind });
    }

    /// <summary>
    /// Mounts a weapon four units ahead of the hull, with one muzzle per rack. The gun tests pass
    /// no racks, so BulletOut is empty for them and the weapon has to fire without it.
    /// </summary>
    private static IWeapon Arm(AERWYN craft, IWeapon.Type type, params Vector3[] racks) =>
        craft.Owner.AddChild("Weapon", Vector3.Forward * 4).Add(new IWeapon
        {
            type = type,
            Bullet = Shell(speed: 300),
            BulletOut = [.. racks.Select(rack => craft.Owner.AddChild("Rack", rack).Transform)],
        });
}
