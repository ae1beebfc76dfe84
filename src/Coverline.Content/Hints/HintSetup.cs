/*
 * Adds the hint managers to the game scene and hands them the tool table, the drone and radar
 * templates and the scope's content.
 */
using Coverline.Content.Kit;

namespace Coverline.Content.Hints;

/// <summary>Puts the hint tools into the game scene, once the player and the scope are in it.</summary>
public static class HintSetup
{
    public static void Build(SceneObject managers)
    {
        // The overlay must already be in the scene, since its Content is used below without a
        // check.
        var scope = Scene.Find<AimOverlay>()!;
        managers.Add(new HintManager
        {
            Hints = Assets.Require<HintTuning>(HintTuning.Path).ToTable(),
            DronePrefab = DroneTemplate.Build(),
            RadarPrefab = HintOverlays.Radar().AsTemplate().Owner,
        });
        managers.Add<HintCountManager>();
        managers.Add(new FlareHintManager { flareTime = 0.9f });
        managers.Add(new AnimalHintManager { scopeBackground = scope.Content.Owner });
        // Crosshair fills in the new CrosshairHint while it builds the layout.
        scope.Content.RectTransform.With(HintOverlays.Crosshair(managers.Add<CrosshairHint>()));
        HintEffects.MakeNoisy(PlayerController.Instance._animationController.canPrefab);
    }
}
