/*
 * Turns the tuning tables into managers and puts them on one scene object; only SnipersLuckManager
 * is added without a table. The battle pass manager is kept in a variable because the debug
 * buttons call its methods.
 */
using QuillfortGames.KnapseyModule;

namespace Coverline.Content.Progress;

/// <summary>Puts the managers of all that the player works toward into the game scene, each with its tuning table.</summary>
public static class ProgressSetup
{
    public static void Build(SceneObject managers)
    {
        managers.Add(Assets.Require<MissionTuning>(MissionTuning.Path).ToManager());
        managers.Add(Assets.Require<SniperTuning>(SniperTuning.Path).ToManager());
        managers.Add(Assets.Require<CharacterTuning>(CharacterTuning.Path).ToManager());
        var pass = managers.Add(Assets.Require<BattlePassTuning>(BattlePassTuning.Path).ToManager());
        managers.Add(Assets.Require<AchievementTuning>(AchievementTuning.Path).ToManager());
        managers.Add<SnipersLuckManager>();

        // The panel must be initialized before Build runs, or the buttons are left out for good,
        // as nothing here tries again.
        if (DebugPanel.IsInitialized)
            AddDebugButtons(pass);
    }

    private static void AddDebugButtons(BattlePassManager pass)
    {
        const string page = "Battle pass";
        // This one hands out the item through Knapsey, while the two below call the manager
        // itself.
        DebugPanel.AddOption(new DebugButton("Grant premium", () => Knapsey.AddItem(BattlePassManager.PremiumItem, 1), page));
        DebugPanel.AddOption(new DebugButton("Advance a mission", pass.AddMissionTest, page));
        DebugPanel.AddOption(new DebugButton("Complete a mission", pass.CompleteMissionTest, page));
    }
}
