using Aerwyn;
using Coverline.Content.Machines;

namespace Coverline.Content.Levels;

/// <summary>An aircraft, a tank or an emplacement of the flight and tank kit.</summary>
public sealed record UnitEntry(UnitKind Kind, Spot At) : Authored
{
    public string? Id { get; init; }

    public float Turn { get; init; }

    /// <summary>Driven or flown round and round.</summary>
    public IReadOnlyList<Spot> Route { get; init; } = [];

    /// <summary>In metres a second.</summary>
    public float? Speed { get; init; }

    /// <summary>What it fires at: a spot, or the id of another unit, which it then follows.</summary>
    public Spot? Attacks { get; init; }
}

public enum UnitKind { Jet, Helicopter, Transport, Tank, Turret, Launcher }

/// <summary>Builds the machines that fight their own war around the player's.</summary>
public static class UnitSection
{
    private const float LauncherWarmUp = 4;

    public static void Build(LevelSite site)
    {
        foreach (var (index, entry) in site.File.Units.Index())
        {
            // A tag of its own keeps a unit off the level's enemies, whom the kit would otherwise attack.
            var targetTag = $"Target of unit {index}";
            var unit = site.Put(entry.Kind.ToString(), entry.At, entry.Turn);
            site.Name(entry.Id, unit, entry);
            FitOut(unit, entry, targetTag, site);
            if (entry.Attacks is { } target)
                site.Afterwards(() => MarkTarget(target, site).Tag = targetTag);
        }
    }

    private static void FitOut(SceneObject unit, UnitEntry entry, string targetTag, LevelSite site)
    {
        switch (entry.Kind)
        {
            case UnitKind.Jet:
                Fly(Aircraft.Jet(unit), entry, entry.Speed ?? 40, targetTag, site);
                break;
            case UnitKind.Helicopter:
                Fly(Aircraft.Helicopter(unit), entry, entry.Speed ?? 8, targetTag, site);
                break;
            case UnitKind.Transport:
                Fly(Aircraft.Transport(unit), entry, entry.Speed ?? 24, targetTag, site);
                break;
            case UnitKind.Tank:
                var tank = GroundUnits.Tank(unit, targetTag);
                (tank.speed, tank.waypoints) =
                    (entry.Speed ?? 2.5f, [.. entry.Route.Select(stop => site.Put("Tank Stop", stop))]);
                break;
            case UnitKind.Turret:
                GroundUnits.Turret(unit, targetTag);
                break;
            case UnitKind.Launcher:
                var launcher = GroundUnits.Launcher(unit, targetTag);
                if (entry.Attacks is not null)
                    launcher.Every(1, launcher.LaunchWeapon, LauncherWarmUp);
                break;
        }
    }

    private static void Fly(AERWYN craft, UnitEntry entry, float speed, string targetTag, LevelSite site)
    {
        if (entry.Route.Count == 0 && entry.Attacks is null)
            throw entry.Fault("an aircraft needs a route or something that it attacks");

        // The kit flies at the sum of two speeds.
        craft.Settings.Speed = craft.Settings.SpeedMax = craft.Settings.MoveSpeed = speed / 2;
        craft.targetSet.TargetTag = targetTag;
        craft.Waypoint.WaypointBase = site.Put("Flight Route", Vector3.Zero);
        foreach (var point in entry.Route)
            site.Put("Waypoint", point, parent: craft.Waypoint.WaypointBase);
    }

    private static SceneObject MarkTarget(Spot target, LevelSite site) =>
        target.Mark is { } id
        && !site.Marks.ContainsKey(id) ? site.Named(id, target).AddChild("Target") : site.Put("Target", target);
}
