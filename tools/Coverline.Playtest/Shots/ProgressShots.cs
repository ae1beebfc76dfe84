/*
 * Photographs the screens of the player's progress in six sittings. All go through Begin, which
 * launches level 14, sets the resources and leaves for the map. A sitting then moves its own
 * progress on through the game's managers, mostly before it opens the screen, so that the screen
 * opens with that state. Some go on to change the state or click while the screen is up, for the
 * later pictures.
 */
using QuillfortGames.KnapseyModule;

namespace Coverline.Playtest.Shots;

/// <summary>All that the player works toward, as it stands half way through the campaign.</summary>
internal static class ProgressShots
{
    public static IEnumerable<Sitting> All =>
    [
        new("snipers", Snipers), new("character", Character), new("missions", Missions), new("battle-pass", Pass),
        new("achievements", Achievements), new("lucky-draw", LuckyDraw),
    ];

    /// <summary>
    /// The preference is written before the launch, and the resources before the map opens. The
    /// returned view is for the sittings that click the map's own buttons, Pass and Achievements;
    /// the others ignore it.
    /// </summary>
    private static MapView Begin(Shoot shoot)
    {
        Preferences.SetInt("WeaponLootMission", 2);
        shoot.Game.Launch(level: 14);
        ResourcesManager.Instance.SetResource(Resources_Enum.Gold, 2750);
        ResourcesManager.Instance.SetResource(Resources_Enum.Diamond, 64);
        ResourcesManager.Instance.SetResource(Resources_Enum.WeaponPart, 7);
        ResourcesManager.Instance.SetResource(Resources_Enum.FighterBagde, 3);
        ResourcesManager.Instance.SetResource(Resources_Enum.Plaster, 2);
        return shoot.Game.LeaveForMap();
    }

    private static void Snipers(Shoot shoot)
    {
        Begin(shoot);
        // Weapon 1 is bought before it is upgraded, and weapons 2 and 3 are left alone. That puts
        // the first four boxes in the four states named below, in the same order.
        WeaponUpgradeManager.Instance.FreeUpgradeWeaponData(0, 3);
        WeaponUpgradeManager.Instance.PurchaseFreeRewardedWeapon(1);
        WeaponUpgradeManager.Instance.FreeUpgradeWeaponData(1, 1);
        var boxes = shoot.Game.OpenTab<WeaponUpgradeViewModel>(BottomMenuButtonType.Weapon).Model.WeaponSelectionBoxes;
        foreach (var (index, name) in ((string[])["maxed", "upgrade", "purchase", "locked"]).Index())
        {
            // A box may lie outside the visible part of the list, so it is scrolled to before its
            // button is clicked.
            boxes[index].GetInParent<ScrollView>()!.ScrollTo(boxes[index].RectTransform);
            shoot.Host.ClickWhenReachable(boxes[index].button);
            shoot.Take(name);
        }
    }

    private static void Character(Shoot shoot)
    {
        Begin(shoot);
        var view = shoot.Game.OpenCharacter().View;
        shoot.Host.Click(view.upgradeButton);
        shoot.Take(after: 1);
        shoot.Host.Click(view.medKitButton);
        shoot.Take("med-kit");
    }

    private static void Missions(Shoot shoot)
    {
        Begin(shoot);
        Preferences.SetInt("DailyTask_DailyStreak", 3);
        DailyTask.SetDailyStreakAnimAsShown(3);
        var missions = DailyTask.Board.GetMissionDataWithMissionCompletedCounts().Keys.ToList();
        // Each mission gets its full count except the third, which gets half: a count of 10 adds
        // 5.
        foreach (var (index, mission) in missions.Index())
            MissionManager.Instance.IncreaseMission(mission.mission, mission.MissionCompleteCount / (index == 2 ? 2 : 1));
        // With the first mission claimed, the daily picture shows claimed, completed and half-done
        // missions together. The board must hold at least three missions for this and for the
        // index 2 below.
        DailyTask.Board.SaveMissionClaim(missions[0].mission);

        var view = shoot.Game.OpenTab<MissionViewModel>(BottomMenuButtonType.Missions).View;
        shoot.Take("daily");
        shoot.Host.Click(view.weekly.button);
        shoot.Take("weekly");
        // The third mission gets a full count on top of its half, 5 and then 10 for a count of 10.
        // That completes the last open one, and the day with it, before the daily tab is shown
        // again.
        MissionManager.Instance.IncreaseMission(missions[2].mission, missions[2].MissionCompleteCount);
        shoot.Host.Click(view.daily.button);
        shoot.Take("day-completed", after: 1);
    }

    private static void Pass(Shoot shoot)
    {
        // Set before Begin, so that the game launches with these stars.
        Preferences.SetInt("BattlePassStar", 60);
        var map = Begin(shoot);
        var pass = BattlePassManager.Instance;
        for (var kills = 0; kills < 17; kills++)
            pass.AddMissionRequirement(BattlePassMission.Kill);
        pass.ClaimFree(pass.Rewards[0]);

        var screen = shoot.Game.OpenWith<BattlePassViewModel>(map.battlePassButton);
        shoot.Take("rewards");
        // The premium item is added only after the first picture, so that one shows the pass
        // without it, and the click on the second reward's premium box comes once it is owned.
        Knapsey.AddItem(BattlePassManager.PremiumItem, 1);
        shoot.Host.Click(screen.Model.rewardBoxes[1].Premium.Button);
        shoot.Take("premium");
        shoot.Host.Click(screen.View.missionsButton);
        shoot.Take("missions", after: 1);
    }

    private static void Achievements(Shoot shoot)
    {
        var map = Begin(shoot);
        foreach (var type in Enum.GetValues<AchievementType>())
        {
            // The type's number sets how far it gets: type 0 has 7 deeds, type 3 has 4, and a type
            // of 7 or more has none. The list so shows different stages.
            for (var deeds = 0; deeds < 7 - (int)type; deeds++)
                AchievementManager.Instance.AddAchievement(type);
        }

        var screen = shoot.Game.OpenWith<AchievementViewModel>(map.achievementButton);
        shoot.Take();
        shoot.Host.Click(screen.View.layoutGroup.Child(0).Require<AchievementBox>().collectButton);
        shoot.Take("collecting", after: 0.7f);
    }

    private static void LuckyDraw(Shoot shoot)
    {
        Begin(shoot);
        var view = shoot.Open<SnipersLuckViewModel>().View;
        shoot.Take();
        shoot.Host.Click(view.startButton);
        shoot.Take("running");
        // The draw is waited for by its outcome, not by a fixed time, so the picture is taken only
        // once the won panel is active.
        shoot.Game.Await(() => view.wonPanel.Owner.ActiveSelf);
        shoot.Take("won");
    }
}
