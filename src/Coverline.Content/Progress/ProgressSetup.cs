namespace Coverline.Content.Progress;

/// <summary>Puts the managers of all that the player works toward into the game scene, each with its tuning table.</summary>
public static class ProgressSetup
{
    public static void Build(SceneObject managers)
    {
        managers.Add(Assets.Require<MissionTuning>(MissionTuning.Path).ToManager());
        managers.Add(Assets.Require<SniperTuning>(SniperTuning.Path).ToManager());
        managers.Add(Assets.Require<CharacterTuning>(CharacterTuning.Path).ToManager());
        managers.Add(Assets.Require<BattlePassTuning>(BattlePassTuning.Path).ToManager());
        managers.Add(Assets.Require<AchievementTuning>(AchievementTuning.Path).ToManager());
        managers.Add<SnipersLuckManager>();
    }
}
