/*
 * Plays levels and uses the shop and upgrade screens, then checks that each deed arrives in the
 * missions, the battle pass and the achievements. Track decides which mission kinds the daily and
 * weekly boards hold and resets them, so it has to run before the deed. ProgressOf and CountOf
 * read the results afterwards. The marksman does the shooting and counts his shots, which serve as
 * the expected number of kills.
 */
using Coverline.Playtest;
using Coverline.Tests.Menu;

namespace Coverline.Tests.Progress;

/// <summary>What is done in real levels and on real screens reaches the missions, the pass and the achievements.</summary>
public sealed class DeedTests : MenuTest
{
    private static BattlePassManager Pass => BattlePassManager.Instance;

    private Marksman Marksman => field ??= new(Game);

    [Fact]
    public void A_flawless_level_counts_toward_everything_that_it_should()
    {
        Game.Launch(level: 2);
        Track(
            MissionType.KillEnemies, MissionType.Headshot, MissionType.EarnGold, MissionType.CompleteLevels,
            MissionType.FinishLevelUnder1Minute);
        Marksman.PlayLevel();
        Game.AwaitResult();

        // In a flawless level each shot is a kill and a headshot, so one number serves for all of
        // these counts.
        var kills = Marksman.Shots;
        Assert.Equal((kills, kills), (ProgressOf(MissionType.KillEnemies), ProgressOf(MissionType.Headshot)));
        Assert.Equal((1, 1), (ProgressOf(MissionType.CompleteLevels), ProgressOf(MissionType.FinishLevelUnder1Minute)));
        // A lower bound, since gold earned in other ways during the level counts as well.
        Assert.True(ProgressOf(MissionType.EarnGold) >= kills * Hit_Head.headshotGoldReward);
        Assert.Equal((kills, kills), (CountOf(AchievementType.TotalKill), CountOf(AchievementType.HeadShot)));
        Assert.Equal(
            (kills, kills, 1),
            (CountOf(BattlePassMission.Kill), CountOf(BattlePassMission.HeadShot), CountOf(BattlePassMission.CompleteLevels)));
        // The first set is the one that must be contained, so further bonuses may be claimed
        // without failing the test.
        Assert.Superset(
            new HashSet<BattlePassExperience>
            {
                BattlePassExperience.EndOfLevel, BattlePassExperience.NoDamage, BattlePassExperience.NoMissingShoot,
                BattlePassExperience.NoBoostersUsed,
            },
            Pass.GetClaimedExperiences().Keys.ToHashSet());
        // The sum ties the two records together: a star given without a claimed entry, or the
        // reverse, would part them.
        Assert.Equal(Pass.GetClaimedExperiences().Values.Sum(), BattlePassManager.Stars);
    }

    [Fact]
    public void A_victory_with_a_loot_box_counts_once_and_so_does_the_advert_for_weapon_loot()
    {
        Game.Launch(level: 4);
        // With two kinds both boards receive both, and ProgressOf answers from the daily one.
        Track(MissionType.CompleteLevels, MissionType.WatchRewardedAds);
        Marksman.PlayLevel();
        Game.ReturnToMap();
        Tap(WeaponLootPanel.Instance.WeaponLootButton);
        Tap(WeaponLootPanel.Instance.GetButton);
        WatchAdvert();
        Assert.Equal((1, 1), (ProgressOf(MissionType.CompleteLevels), ProgressOf(MissionType.WatchRewardedAds)));
    }

    [Theory]
    [InlineData(8, AchievementType.PathSelection)]
    [InlineData(11, AchievementType.AdvancedEnemyKill)]
    [InlineData(20, AchievementType.BossEnemyKill)]
    public void Winning_a_level_counts_what_it_holds(int level, AchievementType deed)
    {
        Game.Launch(level);
        Marksman.PlayLevel(takesWayB: false);
        // How many there are depends on the level, so it is enough that the deed was counted.
        Assert.True(CountOf(deed) > 0);
    }

    [Theory]
    [InlineData(4, typeof(ExplosionObjects), AchievementType.ExplodeBarrel, BattlePassMission.Explosion)]
    [InlineData(13, typeof(ElectricalBoxObject), AchievementType.ElectricPanel, null)]
    [InlineData(15, typeof(Hit_Bonus), AchievementType.Trap, BattlePassMission.Trap)]
    [InlineData(16, typeof(Hit_Trap), AchievementType.Trap, BattlePassMission.Trap)]
    public void A_prop_that_is_shot_counts_once(int level, Type prop, AchievementType deed, BattlePassMission? mission)
    {
        Game.Launch(level);
        Game.WalkToCover();
        Marksman.Shoot(Scene.FindAll<AsBulletHiter>().First(prop.IsInstanceOfType).Require<Collider>());
        // Four seconds leave time for the prop's effect to play out, so that a second count would
        // be caught.
        Host.Run(4);

        Assert.Equal(1, CountOf(deed));
        // Looks for the one mission that has moved. None gives null, as expected for the
        // electrical box, and two at a count of 1 make SingleOrDefault throw.
        Assert.Equal(mission, Pass.Missions.Values.SingleOrDefault(each => each.CompletedCount == 1)?.mission);
    }

    [Theory]
    [InlineData(HintType.Outline, MissionType.BuyOutline, MissionType.UseOutline)]
    [InlineData(HintType.Crosshair, MissionType.BuyCrosshair, MissionType.UseCrosshair)]
    [InlineData(HintType.Drone, MissionType.BuyDrone, MissionType.UseDrone)]
    [InlineData(HintType.Noise, MissionType.BuyNoise, MissionType.UseNoise)]
    [InlineData(HintType.Radar, MissionType.BuyRadar, MissionType.UseRadar)]
    [InlineData(HintType.Cap, MissionType.BuyCap, MissionType.UseCap)]
    public void A_tool_counts_when_it_is_bought_and_when_it_is_used(HintType tool, MissionType buying, MissionType use)
    {
        OpenMap(level: 16);
        Give(Resources_Enum.Gold, 5000);
        Track(buying, use, MissionType.SpendGold);
        Tap(Bar.GetButtonRect(BottomMenuButtonType.Hints)!);
        var offer = Scene.FindAll<HintStoreButton>().Single(each => each.HintType == tool);
        // The offer may lie outside the visible part of the shop, where a tap would miss it.
        offer.GetInParent<ScrollView>()?.ScrollTo(offer.RectTransform);
        Tap(offer.BuyButtonGold);
        // Buying must not count as using, so the second figure stays at 0 until the tool is used
        // in the level.
        Assert.Equal((1, 0), (ProgressOf(buying), ProgressOf(use)));
        // The price is taken from the drop in gold, so the test does not depend on what the tool
        // costs.
        Assert.Equal(5000 - Count(Resources_Enum.Gold), ProgressOf(MissionType.SpendGold));

        PlayFromTab();
        Game.UseHint(tool);
        Assert.Equal((1, 1, true), (ProgressOf(buying), ProgressOf(use), Pass.HintUsed));
    }

    [Fact]
    public void Upgrades_bought_on_the_map_count_and_act_in_the_very_next_level()
    {
        OpenMap(level: 16);
        Track(MissionType.UpgradeWeapon, MissionType.FullyUpgradeWeapon);
        foreach (var resource in (Resources_Enum[])[Resources_Enum.Gold, Resources_Enum.WeaponPart, Resources_Enum.FighterBagde])
            Give(resource, 50_000);
        // Both expectations are read before anything is bought, because after the purchase the
        // next data of the character would be the one beyond it.
        var (rifle, soldier) = (WeaponUpgradeManager.Instance.TakeMaxDatas(0)!, CharacterUpgradeManager.Instance.GetNextData()!);

        var barracks = Game.OpenCharacter().View;
        Tap(barracks.upgradeButton);
        Tap(barracks.closeButton);
        var armoury = Game.OpenTab<WeaponUpgradeViewModel>(BottomMenuButtonType.Weapon);
        // Three upgrades take the rifle to its highest level, which is why the full upgrade is
        // expected once and the later checks use the data for the maximum.
        for (var upgrades = 0; upgrades < 3; upgrades++)
        {
            Tap(armoury.View.upgradeButton);
            Host.Run(0.5f);
        }

        Assert.Equal((3, 1), (ProgressOf(MissionType.UpgradeWeapon), ProgressOf(MissionType.FullyUpgradeWeapon)));
        // The sniper mission is read by its level and not its count, since the upgrades are enough
        // to complete it once.
        Assert.Equal((1, 1), (CountOf(BattlePassMission.UpgradeCharacter), Pass.Missions[BattlePassMission.UpgradeSniper].Level));

        PlayFromTab();
        Assert.Equal((soldier.health, soldier.health), (Game.Player.Health, (int)TopBar.playerHealthBarSlider.Max));
        Assert.Equal($"x{rifle.ZoomMultiplier}", Game.Player.maxZoomText.Text);

        var chest = new Spotter(Game).MostObvious()!;
        var health = chest.GetInParent<DamageManager>()!;
        Marksman.Shoot(chest);
        // The bullet needs time to arrive, so the health is compared after it has first dropped.
        // The loss must then equal the rifle's damage exactly.
        Until(() => health.hp < health.initialHP);
        Assert.Equal(rifle.Damage, health.initialHP - health.hp);
    }

    [Fact]
    public void An_enemy_who_is_shot_on_his_patrol_earns_the_star_for_a_moving_one()
    {
        Game.Launch(level: 4, """
            name: Forest1
            texts: { location: Range, area: Range, mission: Practise. }
            place: { location: farm, flats: [{ at: [0, 30], size: [60, 90], height: 0 }] }
            path:
              - at: [0, -6]
              - { at: [0, 0], cover: { enemies: [{ at: [-12, 40], patrol: [[12, 40]] }] } }
            """);
        Game.WalkToCover();
        var enemy = EnemyManager.Instance.enemyList[0];
        // Shooting starts once the enemy is walking between his two points, since a hit while he
        // stands would not show that the star is for a moving target.
        Game.Await(() => EnemyManager.BehaviourOf(enemy)!.currentEnemyBehaviour == EnemyBehaviour.Move);
        Marksman.PlayLevel();
        Assert.Contains(BattlePassExperience.MovingEnemy, Pass.GetClaimedExperiences());
    }

    /// <summary>
    /// Loads the achievements anew at each call, so the count is the stored one and not a copy held
    /// from earlier.
    /// </summary>
    private static int CountOf(AchievementType deed) => AchievementManager.Instance.Load()[deed].achievementCompletedCount;

    private static int CountOf(BattlePassMission mission) => Pass.Missions[mission].CompletedCount;

    /// <summary>Gives the daily task the first three kinds, and the weekly one the last three.</summary>
    private static void Track(params MissionType[] kinds)
    {
        // The huge required count keeps a mission from completing, so its progress can be read as
        // a plain tally. Of five kinds, the third lands on both boards.
        var missions = kinds.Select(kind => new Mission
        {
            mission = kind,
            MissionCompleteCount = int.MaxValue,
            MissionRewardType = MissionRewardType.Resource,
        }).ToList();
        (MissionManager.Instance.DailyMissions, MissionManager.Instance.WeeklyMissions) =
            ([.. missions.Take(3)], [.. missions.TakeLast(3)]);
        // The reset follows the new lists, so that the boards are filled from them and start at
        // zero.
        DailyTask.ResetTask(streak: 0);
        WeeklyTask.ResetTask();
    }

    /// <summary>
    /// Searches the daily board and then the weekly one and takes the first match. A kind that was
    /// not tracked throws instead of reading as 0.
    /// </summary>
    private static int ProgressOf(MissionType kind) => ((MissionBoard[])[DailyTask.Board, WeeklyTask.Board])
        .SelectMany(task => task.GetMissionDataWithMissionCompletedCounts()).First(each => each.Key.mission == kind).Value;

    /// <summary>
    /// Leaves a shop or upgrade tab by way of the map and walks to the first cover, so that what
    /// was just bought is tried in the level that follows.
    /// </summary>
    private void PlayFromTab()
    {
        Tap(Bar.GetButtonRect(BottomMenuButtonType.Map)!);
        Game.PlayNextLevel();
        Game.WalkToCover();
    }
}
