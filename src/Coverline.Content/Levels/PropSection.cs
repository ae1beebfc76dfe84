using Coverline.Content.Modelling;
using Coverline.Content.Places;
using Coverline.Content.Props;

namespace Coverline.Content.Levels;

public enum PropKind
{
    Barrel, ElectricalBox, Mine, C4, Trap, Load, Chest, MoneyChest, Car, Vehicle, Barrier, Line, Generator, Bullseye, Crate,
    PoliceCar,
}

/// <summary>One thing on the stage that answers a shot.</summary>
public sealed record PropEntry(PropKind Kind, Spot At, string? Id = null) : Authored
{
    /// <summary>Degrees clockwise; as its mark faces unless given.</summary>
    public float? Turn { get; init; }

    /// <summary>The push of a barrel or an electrical box. Enemies take twice as much in damage.</summary>
    public float Power { get; init; } = ExplosiveProps.UsualPower;

    /// <summary>The shots that a car takes to explode.</summary>
    public int Hits { get; init; } = 11;

    /// <summary>The far end of a line.</summary>
    public Spot? To { get; init; }

    /// <summary>The ids of the things that go with a mine.</summary>
    public IReadOnlyList<string> Hides { get; init; } = [];

    /// <summary>The scenery piece that a vehicle looks like; a car unless given.</summary>
    public string? Piece { get; init; }

    /// <summary>What a vehicle sounds like when it is hit.</summary>
    public HitObjectType Sounds { get; init; } = HitObjectType.Car;
}

/// <summary>Builds the props, and tells shots what the scenery is made of.</summary>
public static class PropSection
{
    private const int HealthPerHit = 10;

    [SharedAcrossGames]
    private static readonly Dictionary<Surface, BulletHitFXType> Impacts = new()
    {
        [Surface.Sand] = BulletHitFXType.SandBag,
        [Surface.Snow] = BulletHitFXType.Wall_Snow,
        [Surface.Water] = BulletHitFXType.Wall_Snow,
        [Surface.Stone] = BulletHitFXType.Rock,
        [Surface.Wood] = BulletHitFXType.Wood,
        [Surface.Leaves] = BulletHitFXType.Wood,
        [Surface.Metal] = BulletHitFXType.Metal,
        [Surface.Glass] = BulletHitFXType.Wall,
        [Surface.Cloth] = BulletHitFXType.SandBag,
    };

    public static void Build(LevelSite site)
    {
        foreach (var entry in site.File.Props)
        {
            var prop = site.Put(entry.Kind.ToString(), entry.At, entry.Turn ?? site.TurnAt(entry.At) ?? 0);
            Make(prop, entry, site);
            site.Name(entry.Id, prop, entry);
        }

        if (site.File.BarrelsTogether)
            site.Root.Add<ExplosionMulti>().expList = site.Root.GetAllInChildren<ExplosionObjects>().ConvertAll(one => one.Owner);
    }

    public static void MarkSurfaces(Scenery scenery)
    {
        foreach (var (surface, solid) in scenery.Solids)
        {
            var isGround = solid.Get<Terrain>() is not null || surface is Surface.Earth or Surface.Water;
            solid.Add(new Hit_ObstacleByEnemy { hitObjectType = Impacts.GetValueOrDefault(surface), IsGround = isGround });
        }
    }

    private static void Make(SceneObject prop, PropEntry entry, LevelSite site)
    {
        switch (entry.Kind)
        {
            case PropKind.Barrel: ExplosiveProps.Barrel(prop, entry.Power); break;
            case PropKind.ElectricalBox: ExplosiveProps.ElectricalBox(prop, entry.Power); break;
            case PropKind.Mine: MakeMine(prop, entry, site); break;
            case PropKind.C4: ExplosiveProps.RemoteCharge(prop); break;
            case PropKind.Trap: TargetProps.Trap(prop); break;
            case PropKind.Load: TargetProps.Load(prop); break;
            case PropKind.Chest: TargetProps.Chest(prop); break;
            case PropKind.MoneyChest: TargetProps.MoneyChest(prop); break;
            case PropKind.Car: CarProp.Build(prop, HealthOf(entry)); break;
            case PropKind.Vehicle: TargetProps.Vehicle(prop, MeshOf(entry), entry.Sounds); break;
            case PropKind.PoliceCar: TargetProps.PoliceCar(prop); break;
            case PropKind.Barrier: TargetProps.Barrier(prop); break;
            case PropKind.Line: TargetProps.Line(prop, site.Locate(entry.To ?? throw entry.Fault("a line needs 'to'"))); break;
            case PropKind.Generator: TargetProps.Generator(prop); break;
            case PropKind.Bullseye: TargetProps.Bullseye(prop); break;
            case PropKind.Crate: TargetProps.Crate(prop); break;
        }
    }

    private static void MakeMine(SceneObject prop, PropEntry entry, LevelSite site)
    {
        var mine = ExplosiveProps.Mine(prop);
        site.Afterwards(() => mine.closingObjects.AddRange(entry.Hides.Select(id => site.Named(id, entry))));
    }

    /// <summary>A car explodes below zero, and not at it.</summary>
    private static int HealthOf(PropEntry car) =>
        car.Hits >= 1 ? (car.Hits - 1) * HealthPerHit : throw car.Fault("a car takes 1 hit or more");

    /// <summary>A piece heads towards +X, and is turned to head towards +Z as a car does, or it would drive sideways.</summary>
    private static Mesh? MeshOf(PropEntry entry)
    {
        if (entry.Piece is not { } name)
            return null;

        var piece = Catalogue.Find(name)
            ?? throw entry.Fault($"there is no piece '{name}'; try {string.Join(", ", Catalogue.NamesLike(name))}");
        return Model.Mesh(name, pen => pen.Turn(-90).Stamp(piece.Shape(variant: 0).Model));
    }
}
