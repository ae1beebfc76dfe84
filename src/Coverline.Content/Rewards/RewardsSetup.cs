/*
 * Loads the loot and win streak tuning, adds the managers made from it, then hangs their views on
 * the map and on two canvases of their own. The managers come first because the layouts write
 * their parts into them. WeaponUpgradeManager, UIManager with its map view, and the top bar must
 * already exist.
 */
using Coverline.Content.Kit;
using static Coverline.Content.Kit.Ui;

namespace Coverline.Content.Rewards;

/// <summary>Puts the win streak, the loot and the flights of rewards into the game scene, once the map is there.</summary>
public static class RewardsSetup
{
    public static void Build(SceneObject managers)
    {
        var loot = Assets.Require<LootTuning>(LootTuning.Path);
        var boxes = managers.Add(loot.ToBoxes());
        var weaponLoot = managers.Add(loot.ToPanel(managers.Require<WeaponUpgradeManager>().Snipers));
        var streak = managers.Add(Assets.Require<WinStreakTuning>(WinStreakTuning.Path).ToManager());
        // Case and Reveal below fill different fields of this one box, so it is set before either
        // runs.
        streak.box = new WinStreakBox();

        managers.Require<UIManager>()._mapView.RectTransform.With(
            WeaponLootLayout.MapButton(weaponLoot), WinStreakLayout.Case(streak.box));
        Canvas.Create("Loot", CanvasOrder.Popups).RectTransform.With(WeaponLootLayout.Offer(weaponLoot));
        Canvas.Create("Rewards", CanvasOrder.Rewards).RectTransform.With(
            WinStreakLayout.Reveal(streak.box),
            Group(RewardFlightsLayout.Showcase()),
            RewardFlightsLayout.Coins(Scene.Find<TopBarView>()!),
            RewardFlightsLayout.Shines());

        // The pattern matches only a list with a first box, which both buttons then show.
        if (DebugPanel.IsInitialized && boxes.lootBoxes is [var box, ..])
        {
            DebugPanel.AddOption(new DebugButton("LootBox", () => LootBoxModel.LootBox(0.75f, 1, box), "Screens"));
            DebugPanel.AddOption(new DebugButton("LootBox, filling", () => LootBoxModel.LootBox(0.25f, 0.5f, box), "Screens"));
        }
    }
}
