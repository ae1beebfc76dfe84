namespace Coverline.Content.Levels;

/// <summary>A wire across the player's way with a mine at its first end.</summary>
/// <param name="Id">Lets a waypoint or a shot prop hide it.</param>
public sealed record TripwireEntry(Spot From, Spot To, string? Id = null) : Authored;

/// <summary>A car that drives off during a fight. The level is lost if it gets to the end of its route.</summary>
/// <param name="Car">The id of a prop.</param>
/// <param name="Cover">The cover, counted from 1, whose start sets it off; the last unless given.</param>
public sealed record EscapeEntry(string Car, IReadOnlyList<Spot> Route, float Speed = 6, float Wait = 5, int? Cover = null)
    : Authored;

/// <summary>A prop that moves along a route all through the level.</summary>
/// <param name="Vehicle">The id of a prop.</param>
/// <param name="Loop">Goes round and round, and else there and back.</param>
public sealed record TrafficEntry(
    string Vehicle, IReadOnlyList<Spot> Route, float Speed = 2, bool Loop = true,
    VehicleType Kind = VehicleType.Land, bool Police = false)
    : Authored;

/// <summary>Builds the tripwires, and sets escape cars and traffic on their routes.</summary>
public static class SetPieceSection
{
    private const float WireHeight = 0.3f;

    /// <summary>The camera follows an escaping car for this long before the level is lost.</summary>
    private const float FarewellSeconds = 3.5f;

    public static void Build(LevelSite site)
    {
        KeepToItself(Layers.Tripwire, but: Layers.Player);
        KeepToItself(Layers.EscapeRoute, but: Layers.EscapeRoute);
        foreach (var tripwire in site.File.Tripwires)
            BuildTripwire(tripwire, site);
        foreach (var traffic in site.File.Traffic)
            site.Afterwards(() => BuildTraffic(traffic, site));
        if (site.File.Escape is { } escape)
            site.Afterwards(() => BuildEscape(escape, site));
    }

    /// <summary>A line reacts to any collider, so only the intended layer may touch it.</summary>
    private static void KeepToItself(int line, int but)
    {
        for (var layer = 0; layer < 32; layer++)
            Physics.IgnoreLayerCollision(line, layer, ignore: layer != but);
    }

    private static void BuildTripwire(TripwireEntry entry, LevelSite site)
    {
        var (from, to) = (site.Locate(entry.From), site.Locate(entry.To));
        var length = Vector3.Distance(from, to);
        var tripwire = site.Put("Tripwire", from);
        tripwire.Transform.LookAt(to);
        tripwire.Add(new MeshRenderer { Mesh = Model.Mesh("Tripwire", pen => DrawTripwire(pen, length)) });
        site.Name(entry.Id, tripwire, entry);

        var wire = tripwire.AddChild("Wire", new(0, WireHeight, length / 2));
        wire.Layer = Layers.Tripwire;
        wire.Add(new BoxCollider { IsTrigger = true, Size = new(0.05f, 0.1f, length) });
        wire.Add(new Rigidbody { IsKinematic = true });
        wire.Add(new MineLine { MineTarget = tripwire, MineExplosion = Shooting.BlastEffects.Explosion });
    }

    private static void DrawTripwire(Pen pen, float length)
    {
        pen.Cylinder(Palette.ExplosiveRed, 0.2f, 0.16f, sides: 10).Up(0.16f).Cylinder(Palette.WarningYellow, 0.09f, 0.05f);
        pen.Steps(2, z: length).Cylinder(Palette.Iron, 0.02f, WireHeight + 0.06f, sides: 5);
        pen.Glow().Rod(Palette.ExplosiveRed, new(0, WireHeight, 0), new(0, WireHeight, length), 0.025f, sides: 4);
    }

    private static void BuildTraffic(TrafficEntry entry, LevelSite site)
    {
        var vehicle = site.Named(entry.Vehicle, entry);
        var mover = PutOnRoute(vehicle, entry.Route, entry.Speed, entry, site);
        (mover.onStart, mover.closeLoop) = (true, entry.Loop);
        mover.loopType = entry.Loop ? splineMove.LoopType.loop : splineMove.LoopType.yoyo;
        vehicle.Add(new VehicleController { vehicleType = entry.Kind, isEnemy = !entry.Police });
        if (entry.Police)
            vehicle.Add<PoliceController>();
    }

    private static void BuildEscape(EscapeEntry entry, LevelSite site)
    {
        var car = site.Named(entry.Car, entry);
        var mover = PutOnRoute(car, entry.Route, entry.Speed, entry, site);
        var route = new Spline(mover.pathContainer!.GetPathPoints());
        var outOfReach = route.Length - entry.Speed * FarewellSeconds;
        if (outOfReach < entry.Speed)
            throw entry.Fault(
                $"the route is {route.Length:0} m long; at this speed it needs {entry.Speed * (FarewellSeconds + 1):0} m");

        var cover = site.Covers.ElementAtOrDefault((entry.Cover ?? site.Covers.Count) - 1)
            ?? throw entry.Fault($"there is no cover {entry.Cover}");
        cover.Cover.eventCover.Bind(car.Add(new Getaway { mover = mover, wait = entry.Wait }).SetOff);
        car.Transform.SetPose(route.PointAt(0), Quaternion.LookRotation(route.DirectionAt(0)));
        AddSensor(car.AddChild("Bumper", Vector3.Up)).Add(new Rigidbody { IsKinematic = true });
        AddSensor(site.Put("Out of reach", route.PointAt(outOfReach) + Vector3.Up)).Add<CarCameraLine>();
        AddSensor(site.Put("End of line", route.PointAt(route.Length) + Vector3.Up)).Add<EndOfLine>();
        site.Root.Add(new EnemyCarController { enemyCar = [car] });
        site.Level.EscapeLevel = site.File.Path[^1] is { Cover: null, Fork: null };
    }

    private static splineMove PutOnRoute(
        SceneObject vehicle, IReadOnlyList<Spot> spots, float speed, Authored entry, LevelSite site)
    {
        if (spots.Count < 2 || speed <= 0)
            throw entry.Fault("a route needs two spots or more, and a speed above 0");

        vehicle.Get<Rigidbody>()?.IsKinematic = true;
        foreach (var renderer in vehicle.GetAllInChildren<MeshRenderer>().Where(renderer => renderer.Shadow == ShadowMode.Still))
            renderer.Shadow = ShadowMode.Moving;
        return vehicle.Add(
            new splineMove { pathContainer = site.Route($"Route of {vehicle.Name}", spots), speed = speed, lookAhead = 0.04f });
    }

    private static SceneObject AddSensor(SceneObject sensor)
    {
        sensor.Layer = Layers.EscapeRoute;
        sensor.Add(new SphereCollider { IsTrigger = true, Radius = 0.5f });
        return sensor;
    }
}
