using Coverline.Content.Places;
using static Behaviours.LevelBehaviour;

namespace Coverline.Content.Levels;

/// <summary>Lays out the level's place first, for all else to stand on, and grows its scenery last, around all else.</summary>
public sealed class PlaceSection(LevelSite site)
{
    private const float EyeHeight = 1.65f;
    private const float ChestHeight = 1.2f;

    private readonly Place place = new(site.File.Place);

    public static PlaceSection Survey(LevelSite site)
    {
        var section = new PlaceSection(site);
        site.GroundHeight = (x, z) => section.place.GroundAt(new(x, z)).Y;
        foreach (var (name, spot) in section.place.Spots)
            site.Marks[name] = (spot.Position, spot.Turn);
        section.SetLight();
        return section;
    }

    public void BuildScenery()
    {
        site.Scenery = place.Build(site.Root.Transform, new Clearance([.. Walks()], [.. SightLines()]));

        // In a level, the game's own sun does the lighting.
        site.Scenery.Sun.Owner.DestroyNow();
    }

    private void SetLight()
    {
        var (level, light) = (site.Level, place.Daylight);
        level.LevelTimeType = site.File.NightVision ? LevelTypes.NightVision : light.IsDark ? LevelTypes.Night : LevelTypes.Day;
        level.HasOwnedSkyBox = true;
        level.DaySkyBox = level.NightSkyBox = light.Sky;
        level.DirectionLightRotation = new(light.SunPitch, light.SunTurn, 0);
        level.directionLightValue = 1;

        // A night's sun always shines at half strength, which the place's colour has allowed for already.
        level.lightColor = light.IsDark ? light.Sunlight * new Color(2, 2, 2) : light.Sunlight;
        level.camerasFarPlane = Place.FarPlane;
        level.fogSettings = new()
        {
            fogEnable = true,
            fogStartDistance = light.FogStart,
            fogEndDistance = light.FogEnd,
            fogColor = light.FogColor,
        };
    }

    private IEnumerable<IReadOnlyList<Vector3>> Walks() =>
        site.Root.GetAllInChildren<PathManager>(includeInactive: true)
            .OrderByDescending(path => path.Get<WPController>() is not null)
            .Select(path => path.GetPathPoints())
            .Concat(Targets().Select(target => new[] { target }));

    private IEnumerable<(Vector3 From, Vector3 To)> SightLines() =>
        from cover in site.Covers
        from target in Targets().Concat(Rounds(cover))
        select (cover.Position + Vector3.Up * EyeHeight, target);

    private IEnumerable<Vector3> Targets() =>
        site.Root.GetAllInChildren<AsBulletHiter>(includeInactive: true).Select(target => target.Transform.Position).Distinct();

    /// <summary>Every point of the ways that a cover's enemies walk.</summary>
    private static IEnumerable<Vector3> Rounds(CoverSite cover) =>
        from spawner in cover.SpawnPoint.Owner.GetAllInChildren<EnemySpawner>(includeInactive: true)
        from path in new[] { spawner.basePath, spawner.alertPath }
        from point in path?.GetPathPoints() ?? []
        select point + Vector3.Up * ChestHeight;
}
