/*
 * Photographs the map, its popups and the settings in three sittings, each with its own launch.
 * The state to be shown is set straight through the game's static data and managers, and the
 * screens are then reached by clicks or opened directly. A popup is closed before the next one
 * opens, since all the pictures of a sitting come from one running game.
 */
using Coverline.Content.Kit;
using Coverline.Content.Screens;

namespace Coverline.Playtest.Shots;

/// <summary>The map, and the popups that it leads to.</summary>
internal static class MapShots
{
    public static IEnumerable<Sitting> All => [new("map", Map), new("map-popups", Popups), new("settings", Settings)];

    private static void Map(Shoot shoot)
    {
        shoot.Game.Launch(level: 2);
        shoot.Game.LeaveForMap();
        shoot.Take("level-2", after: 1);
        foreach (var level in new[] { 6, 11, 129 })
        {
            // The picture named level-6 has 5 as the last level played, and 6000 gold.
            PlayerData.LastPlayedLevel = level - 1;
            PlayerData.ArrowDeadCount = PlayerData.ArrowDeadMax;
            ResourcesManager.Instance.SetResource(Resources_Enum.Gold, 1000 * level);
            // The map is already up while these values change, so it is hidden and shown again to
            // open with them.
            UIManager.Instance.HideMap();
            UIManager.Instance.ShowMap(null);
            shoot.Take($"level-{level}", after: 2.5f);
        }

        var map = UIManager.Instance._mapView;
        // The notices are switched on in the view itself, with nothing earned, over the map left
        // by the loop's last pass, level 129.
        map.AchievementUnlockPanelText.Text = "3 achievements unlocked!";
        map.AchievementUnlockPanel.SetActive(true);
        map.achievementButton.Transform.Child(0).SetActive(true);
        map.BattlePassNotificationIcon.SetActive(true);
        map.BattlePassNotificationText.LocalScale = Vector3.One;
        // The last point has a loot box still to collect and the third from the end a collected
        // one, so one picture holds both states.
        map.trailPoints[^1].pinView.SetLootBoxLevel(isLootBoxLevel: true, collected: false);
        map.trailPoints[^3].pinView.SetLootBoxLevel(isLootBoxLevel: true, collected: true);
        shoot.Take("notices");
    }

    private static void Popups(Shoot shoot)
    {
        // Written before the launch, so that the game starts with a first play three days back and
        // a last play today.
        PlayerData.IsFirstDay = false;
        (PlayerData.FirstPlayDate, PlayerData.LastPlayDate) =
            (DateCode.Write(Time.UtcNow.AddDays(-3)), DateCode.Write(Time.UtcNow));
        shoot.Game.Launch(level: 21);
        var map = shoot.Game.LeaveForMap();
        Visit<DailyRewardViewModel>(shoot, map.dailyRewardButton, "daily-reward");
        Visit<MapSettingsViewModel>(shoot, map.mapOpenSettingsButton, "sound");

        shoot.Host.Click(map.resourcesButton);
        shoot.Take("resources");
        // Child(3) is the fourth child in the layout, so a change in the cards' order changes
        // which card is photographed.
        shoot.Host.Click(shoot.Game.Screen<ResourcesViewModel>().View.layout.Child(3));
        shoot.Take("resource-card");
        shoot.Game.Screen<ResourcesViewModel>().CloseImmediate();

        var promotions = shoot.Open<CrossPromoViewModel>();
        shoot.Take("promotions");
        promotions.CloseImmediate();

        // With no energy, the continue button brings up the missing energy panel instead of a
        // level.
        ResourcesManager.Instance.SetResource(Resources_Enum.Energy, 0);
        shoot.Host.Click(map.continueButton);
        shoot.Take("energy");
        MissingEnergyPanel.Instance.Close();

        Canvas.Create("Shortage").RectTransform.With(MissingPopupLayout.Build().As(out MissingPopup shortage));
        shortage.OpenWith(() => { }, null, money: 1250, weaponPart: 3, fighterBadge: -1, gold: 25);
        shoot.Take("shortage");
    }

    private static void Settings(Shoot shoot)
    {
        // A function, not a view, because no game runs yet at this point, and because the bar is
        // looked up afresh for the level and again for the map.
        var bar = () => shoot.Game.Screen<TopBarViewModel>().View;
        shoot.Game.Launch(level: 2);
        shoot.Game.WalkToCover();
        shoot.Host.ClickWhenReachable(bar().settingsButton);
        shoot.Take("level");
        shoot.Host.Click(shoot.Game.Screen<SettingsViewModel>().View.mainMenuButton);
        shoot.Host.Run(2);
        shoot.Host.Click(bar().topBarSettingButton);
        shoot.Take("map");
    }

    /// <summary>
    /// T must be the screen that the button opens, as it is closed through T. The short run
    /// afterwards lets it go before the next click.
    /// </summary>
    private static void Visit<T>(Shoot shoot, Button button, string name) where T : ViewModel
    {
        shoot.Host.Click(button);
        shoot.Take(name);
        shoot.Game.Screen<T>().Close();
        shoot.Host.Run(0.3f);
    }
}
