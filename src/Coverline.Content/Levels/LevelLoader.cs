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
        MakeMeshesAhead(root);
        return site;
    }

    /// <summary>
    /// Runs the recipes of the meshes that are hidden at first, such as those of later enemies. In play a recipe would cost
    /// its frame, and its large arrays could bring on a full collection.
    /// </summary>
    private static void MakeMeshesAhead(SceneObject root)
    {
        MakeMeshes(root);
        foreach (var spawner in root.GetAllInChildren<EnemySpawner>(includeInactive: true))
        {
            if (spawner.EnemyPrefab is not null)
                MakeMeshes(EnemyManager.Instance.SkinOf(spawner.EnemyName));
        }
    }

    private static void MakeMeshes(SceneObject root)
    {
        foreach (var renderer in root.GetAllInChildren<MeshRenderer>(includeInactive: true))
            _ = renderer.Mesh?.Data;
    }
}
