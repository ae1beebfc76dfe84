/*
 * Checks what the map shows after the player returns from a shop, a tab page, a level or the start
 * menu: loot marks, coins, notices and badges. Each test reaches its state through the managers or
 * by tapping, then reads the map view and the bottom bar. Several end by starting a level, since a
 * map that looks right could still fail to play.
 */
using Coverline.Playtest;

namespace Coverline.Tests.Menu;

/// <summary>What the map shows of the other systems, and how it comes back from their screens.</summary>
public sealed class MapNoticeTests : MenuTest
{
    /// <summary>
    /// Gives one character for each pin in trail order: '-' for no loot box, 'x' for an icon whose
    /// state is on, 'o' for one whose state is off.
    /// </summary>
    private string LootMarks => string.Concat(Map.trailPoints.Select(point =>
        !point.pinView.lootBoxIndicator!.ActiveSelf ? '-' : point.pinView.lootBoxIcon!.State ? 'x' : 'o'));

    [Fact]
    public void Back_from_the_shop_the_map_has_its_loot_marks_and_coins_and_still_plays()
    {
        OpenMap(level: 6);
        // At level 6 the box on the fourth pin is already behind the player and the one on the
        // ninth is still ahead.
        Assert.Equal("---x----o-", LootMarks);

        Tap(Game.OpenWith<ShopViewModel>(Map.shopButton).View.TopCloseButton);
        Host.Run(0.5f);

        Assert.Equal("---x----o-", LootMarks);
        Assert.True(Game.Screen<TopBarViewModel>().Model.ShowMoney.Value);
        Assert.False(UIManager.Instance.InGamePanel.Owner.ActiveSelf);
        Game.PlayNextLevel();
    }

    [Fact]
    public void Each_page_stays_open_under_its_own_tab_when_reached_from_another()
    {
        OpenMap(level: 21);
        // Tabs without a view model have no page to open and are left out.
        foreach (var tab in Bar.MenuButtons.Where(tab => tab.viewModel is not null))
        {
            Tap(Bar.GetButtonRect(tab.type)!);
            var open = Bar.MenuButtons.Where(other =>
                other.viewModel is { } page && UIModule.Instance.Get(page)!.Require<View>().IsActive);
            // Assert.Single fails both when no page is open and when the previous one stayed open
            // beneath the new one.
            Assert.Equal((tab, Bar.GetButtonIndex(tab.type)), (Assert.Single(open), Bar.LastSelectedButton));
        }

        Tap(Bar.GetButtonRect(BottomMenuButtonType.Map)!);
        Assert.True(Game.IsOnMap);
    }

    [Fact]
    public void Waiting_rewards_are_announced_on_arrival_and_keep_their_badges()
    {
        Game.Launch(level: 6);
        var (pass, achievements) = (BattlePassManager.Instance, AchievementManager.Instance);
        // Kills are reported until the pass has something to announce, so the test does not depend
        // on how many that takes.
        Until(() =>
        {
            pass.EnemyKilled();
            return pass.CheckNotification();
        });
        while (achievements.GetAchievementUnlockedCount() == 0)
            achievements.AddAchievement(AchievementType.TotalKill);

        Game.LeaveForMap();
        Assert.True(Map.AchievementUnlockPanel.Owner.ActiveSelf && Map.BattlePassNotificationText.LocalScale.X > 0.9f);
        Assert.Equal(Texts.Of("An Achievement Unlocked"), Map.AchievementUnlockPanelText.Text);

        // Four seconds outlast the passing notices, the panel and the text. The icons that mark a
        // waiting reward must remain.
        Host.Run(4);
        Assert.False(Map.AchievementUnlockPanel.Owner.ActiveSelf || Map.BattlePassNotificationText.LocalScale.X > 0);
        Assert.True(Map.BattlePassNotificationIcon.ActiveSelf && Map.achievementButton.Transform.Child(0).Owner.ActiveSelf);
    }

    [Fact]
    public void Gold_that_completes_a_mission_on_the_map_badges_its_tab()
    {
        OpenMap(level: 6);
        // Leaves the gold missions alone in the list, so no other mission can light the badge.
        MissionManager.Instance.DailyMissions.RemoveAll(mission => mission.mission != MissionType.EarnGold);
        DailyTask.ResetTask(streak: 0);
        var badge = Bar.GetButtonRect(BottomMenuButtonType.Missions)!.Child(1).Owner;
        // Checked before the gold arrives, because a badge that was already lit would prove
        // nothing.
        Assert.False(badge.ActiveSelf);

        ResourcesManager.Instance.GameManager_ResourceGet(Resources_Enum.Gold, 100_000);
        Host.Step(2);

        Assert.True(badge.ActiveSelf);
    }

    [Fact]
    public void A_player_who_leaves_the_start_menu_for_the_map_can_shop_and_play_from_there()
    {
        Game.Launch(level: 2);
        // The settings are tapped once the start menu is ready to close; before that its opening
        // may still be under way.
        Until(() => Game.Screen<StartMenuViewModel>().View.CanClose);
        Tap(TopBar.settingsButton);
        Tap(Game.Screen<SettingsViewModel>().View.mainMenuButton);
        Tap(Game.OpenWith<ShopViewModel>(Map.shopButton).View.TopCloseButton);

        Game.PlayNextLevel();
        new Marksman(Game).PlayLevel();

        Assert.Equal(2, PlayerData.LastPlayedLevel);
    }
}
