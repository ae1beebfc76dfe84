namespace Coverline.Content.Levels;

/// <summary>Builds a level's objects from its file.</summary>
public static class LevelLoader
{
    /// <exception cref="ContentException">The file is missing or faulty.</exception>
    public static void Build(string address, SceneObject root) => Build(Assets.Read<LevelFile>(address), root);

    /// <summary>One line a section.</summary>
    public static LevelSite Build(LevelFile file, SceneObject root)
    {
        var site = new LevelSite(file, root.Add<Controller.Level>());
        var place = PlaceSection.Survey(site);
        UnitSection.Build(site);
        PropSection.Build(site);
        SetPieceSection.Build(site);
        DressingSection.Build(site);
        SoundSection.Build(site);
        PathSection.Build(site);
        EnemySection.Build(site);
        TankSection.Build(site);
        BystanderSection.Build(site);
        HostageSection.Build(site);
        DeerSection.Build(site);
        BriefingSection.Build(site);
        site.Finish();
        place.BuildScenery();
        PropSection.MarkSurfaces(site.Scenery!);
        MakeEnemiesAhead(root);
        return site;
    }

    /// <summary>
    /// Runs the mesh recipes of the enemies that the level will spawn, some of them only at a later cover. In play a recipe
    /// would cost its frame, and its large arrays could bring on a full collection.
    /// </summary>
    private static void MakeEnemiesAhead(SceneObject root)
    {
        foreach (var spawner in root.GetAllInChildren<EnemySpawner>(includeInactive: true))
        {
            if (spawner.EnemyPrefab is null)
                continue;

            foreach (var renderer in EnemyManager.Instance.SkinOf(spawner.EnemyName).GetAllInChildren<MeshRenderer>(true))
                _ = renderer.Mesh?.Data;
        }
    }
}
