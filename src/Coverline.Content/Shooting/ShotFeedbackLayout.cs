/*
 * Builds one canvas with two groups: the numbers and pictures thrown up by a hit, driven by
 * EnemyDamageViewer, and the fixed panels at the top, driven by DistanceGUIManager. Both builders
 * work alike: they create the component, let each As(out ...) write a finished element into one of
 * its fields, and add the component to the group last, when those fields are filled. The panels
 * start hidden.
 */
using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;
using static Managers.DistanceGUIManager;

namespace Coverline.Content.Shooting;

/// <summary>What the screen says of a shot. All of it keeps out of the middle, where the shot itself is to be seen.</summary>
public static class ShotFeedbackLayout
{
    public static void Build() => Canvas.Create("Shot feedback", CanvasOrder.Hud).RectTransform.With(Throws(), Panels());

    private static RectTransform Throws()
    {
        // Created ahead of the layout because the out arguments below write straight into its
        // fields.
        var viewer = new EnemyDamageViewer();
        Number(size: 84).Size(320, 110).AsTemplate().As(out viewer.EnemyDamagePrefab);
        Column(Icon(Icons.Headshot, 150), Number("HEADSHOT", 60).Tint(Theme.Accent)).Gap(0).Size(480, 230)
            .AsTemplate().As(out viewer.HeadShotPrefab);

        // Loot is thrown at half this size.
        Row(Icon(Icons.Money, 170), Number(size: 110).Left()).Gap(Theme.Step).Size(420, 170).AsTemplate()
            .As(out viewer.LootPrefab);
        // Both groups have no size and serve as points to place things from. Their offsets add up:
        // 240 - 730 puts loot 490 below the middle of the canvas.
        return Group(Group().Size(0).At(Align.Center, 90, -730).Named("Loot").As(out viewer.Parent))
            .Size(0).At(Align.Center, 0, 240).Named("Throws").Add(viewer);
    }

    private static RectTransform Panels()
    {
        // Every value of targetState gets an entry, so a new value needs no change here and shows
        // the explosion icon; only Enemy has a picture of its own.
        var panels = new DistanceGUIManager
        {
            HeadShotIcon = Icons.Headshot,
            ArmorIcon = Icons.Armour,
            OneShotTwoKillIcon = Icons.Skull,
            infoPart = Notices(),
            targets = Enum.GetValues<targetState>()
                .ToDictionary(target => target,
                    target => new Targets(target == targetState.Enemy ? Icons.Enemy : Icons.Explosion)),
        };
        // A template for target icons, kept apart from the group returned below.
        Icon(Icons.Enemy, 88).AsTemplate().As(out panels.targetImage);
        // Two pairs of fields are taken from one row each: background with infoPanel, and
        // targetsObj with targetPanel. Hiding or moving a row therefore affects both fields of its
        // pair.
        return Group(
                Column(Icon(Icons.Headshot, 120).As(out panels.showImage), Number(size: 52).As(out panels.distanceText))
                    .Width(800).At(Align.Top, 0, -400).As(out panels.DistancePanel).Hidden(),
                Row(Icon(Icons.Info, 88).As(out panels.infoImage), Heading().Hug().As(out panels.infoText))
                    .On(Sprite.Rounded(Theme.Radius)).Pad(2 * Theme.Step).Hug().At(Align.Top, 0, -420)
                    .As(out panels.background).As(out panels.infoPanel).Hidden(),
                Row().Size(600, 96).At(Align.Top, 0, -300).As(out panels.targetsObj).As(out panels.targetPanel).Hidden())
            .Named("Shot panels").Add(panels);
    }

    /// <summary>
    /// The colour sorts the notices: Go for something gained, Raised for a trap, broken armour or a
    /// stopped fugitive, and Danger for anything destroyed.
    /// </summary>
    private static Dictionary<missionInfoState, Informations> Notices() => new()
    {
        [missionInfoState.Hostage] = new(Icons.Hostage, "Hostage freed", Theme.Go),
        [missionInfoState.Chest] = new(Icons.ChestOpen, "Chest opened", Theme.Go),
        [missionInfoState.Trap] = new(Icons.Warning, "Trap sprung", Theme.Raised),
        [missionInfoState.ArmorEnemy] = new(Icons.Armour, "Armour broken", Theme.Raised),
        [missionInfoState.PrisonEnemy] = new(Icons.Enemy, "Fugitive stopped", Theme.Raised),
        [missionInfoState.Car] = Destroyed("Car"),
        [missionInfoState.Heli] = Destroyed("Helicopter"),
        [missionInfoState.Building] = Destroyed("Building"),
        [missionInfoState.Tank] = Destroyed("Tank"),
        [missionInfoState.Air] = Destroyed("Aircraft"),
        [missionInfoState.Ship] = Destroyed("Ship"),
        [missionInfoState.Train] = Destroyed("Train"),
    };

    private static Informations Destroyed(string what) => new(Icons.Explosion, $"{what} destroyed", Theme.Danger);
}
