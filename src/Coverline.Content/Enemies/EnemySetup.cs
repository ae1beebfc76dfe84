using Coverline.Content.Characters;

namespace Coverline.Content.Enemies;

/// <summary>Puts the roster, the enemies' stats and the markers of the fight into the game scene.</summary>
public static class EnemySetup
{
    public static void Build(SceneObject managers)
    {
        var tuning = EnemyTuning.Load();
        managers.Add(new EnemyManager { EnemyTemplate = EnemyTemplate.Build(tuning) });
        managers.Add(new EnemyLevelManager { Enemies = tuning.Ranks });
        managers.Add<IndicatorManager>();
        FightMarkersLayout.Build(managers.Add<TargetUIManager>());
        CivilianFigure.ProvideFlags();
    }
}
