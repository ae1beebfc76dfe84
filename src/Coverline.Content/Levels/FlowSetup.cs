/*
 * Prepares what the level and game managers need and adds them to the scene, each filled in by its
 * own set-up method. The level builder and the physics solver are made ready before either manager
 * is added. Both set-up methods end by building the manager's panels.
 */
namespace Coverline.Content.Levels;

/// <summary>Puts the level manager and the game manager into the game scene.</summary>
public static class FlowSetup
{
    public static void Build(SceneObject managers)
    {
        LevelAssets.Builder = LevelLoader.Build;
        Physics.ReadySolver();
        managers.Add<LevelManager>(SetUpLevels);
        managers.Add<GameManager>(SetUpGame);
    }

    private static void SetUpLevels(LevelManager levels)
    {
        levels.defaultLevelList = LevelCatalog.Definitions();
        var order = Assets.Require<LevelOrder>(LevelOrder.Path);
        // Both orders are tables over the same list of definitions, so that list has to be filled
        // before them.
        levels.ABTestLevelOrder_OptionA = order.Table(order.A, levels.defaultLevelList);
        levels.ABTestLevelOrder_OptionB = order.Table(order.B, levels.defaultLevelList);
        levels.alertSound = true;
        levels.environmentLight = new SceneObject("Sun").Add(new Light { Kind = LightKind.Directional });
        levels.DaySkyBox = [new Sky("Day")];
        levels.NightSkyBox = [NightSky("Night", zenith: 0x0B1030, horizon: 0x2C3763)];
        levels.NightVisionSkyBox = NightSky("Night vision", zenith: 0x03060C, horizon: 0x101C22);
        FlowLayouts.Build(levels);
    }

    private static void SetUpGame(GameManager game)
    {
        game.firstSession = true;
        // Needs a living player controller, and takes the topmost object of its hierarchy rather
        // than the controller's own.
        game.MainPlayer = PlayerController.Instance.Transform.Root.Owner;
        FlowLayouts.Build(game);
    }

    /// <summary>
    /// The two night skies differ only in name and in these two colours; light, disc, halo and
    /// stars are shared, so a change here alters both.
    /// </summary>
    private static Sky NightSky(string name, uint zenith, uint horizon) => new(name)
    {
        Zenith = Color.Hex(zenith),
        Horizon = Color.Hex(horizon),
        AmbientAbove = new(0.34f, 0.40f, 0.60f),
        AmbientBelow = new(0.20f, 0.21f, 0.30f),
        DiscColor = new(0.90f, 0.94f, 1),
        Halo = new(0.60f, 0.70f, 1, 0.3f),
        Clouds = 0,
        Stars = 1500,
    };
}
