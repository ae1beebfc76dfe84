using Coverline.Content.Economy;
using Coverline.Content.Enemies;
using Coverline.Content.Hints;
using Coverline.Content.Levels;
using Coverline.Content.Sound;
using Coverline.Content.Player;
using Coverline.Content.Progress;
using Coverline.Content.Rewards;
using Coverline.Content.Screens;
using Coverline.Content.Shooting;
using Coverline.Content.Tutorials;
using Coverline.Content.Shop;

namespace Coverline.Content;

/// <summary>The scene in which everything after the loading screen happens. Levels come and go inside it.</summary>
public static class GameScene
{
    public static SceneDefinition Definition => new("Game", Build);

    /// <summary>One line a feature. Components come to life in this order, once all of them exist and are wired.</summary>
    private static void Build()
    {
        var managers = new SceneObject("Managers") { Tag = Tags.Managers };
        managers.Add<QuillfortGames.RivoltaModule.facebokInit>();

        // Sound, and the economy with all that is earned and bought.
        SoundSetup.Build(managers);
        EconomySetup.Build(managers);
        EquipmentSetup.Build(managers);
        ProgressSetup.Build(managers);
        ShopSetup.Build(managers);

        // The screens.
        ScreenRegistry.Build(managers);
        RewardsSetup.Build(managers);

        // The player, the cameras and the fight.
        PlayerSetup.Build(managers);
        ShootingSetup.Build(managers);
        EnemySetup.Build(managers);
        HintSetup.Build(managers);
        TutorialSetup.Build(managers);

        // Last, because the game manager starts the game as soon as it is created.
        FlowSetup.Build(managers);
    }
}
