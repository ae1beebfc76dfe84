/*
 * Tests the battle pass from both ends: rewards claimed on its screen, and stars earned through
 * shots, kills, bonuses and missions. Stars and claimed tiers live in the preferences, so a test
 * can write them directly to reach a tier, while ownership of the premium track comes from an item
 * in Knapsey. The screen tests open the pass from the map, and the others call the manager and
 * read its star count.
 */
using Coverline.Playtest;
using Coverline.Tests.Menu;
using QuillfortGames.KnapseyModule;

namespace Coverline.Tests.Progress;

public sealed class BattlePassTests : MenuTest
{
    private static BattlePassManager Pass => BattlePassManager.Instance;

    [Fact]
    public void A_reached_tier_pays_each_track_once_and_the_premium_one_only_to_its_holder()
    {
        // Claimed tiers are stored as indexes, each followed by an underscore. Here tier 10 is
        // taken and tier 0 is not, yet the text contains "0_", so a plain search for that would
        // wrongly find the first tier claimed.
        Preferences.SetString("FreeBattlePassLevels", "10_");
        OpenMap();
        var tier = Pass.Rewards[0];
        // The stars equal the first threshold exactly, which must be enough to open that tier
        // while the second remains locked.
        Preferences.SetInt("BattlePassStar", tier.Treshold);
        Give(tier.FreeReward.resourceType, 0);
        Give(tier.PremiumReward.resourceType, 0);
        var screen = Game.OpenWith<BattlePassViewModel>(Map.battlePassButton);
        var (reached, locked) = (screen.Model.rewardBoxes[0], screen.Model.rewardBoxes[1]);

        DoubleClick(reached.Free.Button);
        Tap(reached.Premium.Button);
        ClickOver(locked.Free.Button);
        // The premium reward of the reached tier is still unclaimed, but without the item it
        // neither pays nor raises the notification.
        Assert.Equal((0, false), (Count(tier.PremiumReward.resourceType), Pass.CheckNotification()));

        // Owning the item turns that same waiting reward into something to notify about, with no
        // change in stars.
        Knapsey.AddItem(BattlePassManager.PremiumItem, 1);
        Assert.True(Pass.CheckNotification());
        DoubleClick(reached.Premium.Button);
        ClickOver(locked.Premium.Button);
        Tap(screen.View.closeButton);
        Assert.False(Map.BattlePassNotificationIcon.ActiveSelf);

        Relaunch();
        Assert.Equal(
            (tier.FreeReward.Size, tier.PremiumReward.Size),
            (Count(tier.FreeReward.resourceType), Count(tier.PremiumReward.resourceType)));
        Assert.Equal(
            ("10_0_", "0_"),
            (Preferences.GetString("FreeBattlePassLevels"), Preferences.GetString("PremiumBattlePassLevels")));
        Assert.True(Pass.isPremiumUser);
    }

    [Fact]
    public void Before_the_first_tier_the_header_shows_no_blank_disc_for_the_current_grade()
    {
        OpenMap();
        var screen = Game.OpenWith<BattlePassViewModel>(Map.battlePassButton);
        // The disc is the image on the parent of the grade text, so an empty text alone would
        // leave it visible. It has to be disabled as well.
        var disc = screen.View.topPanelCurrentGradeText.Transform.Parent!.Owner.Get<Image>()!;
        Host.Step(2);
        Assert.Equal(("", false), (screen.View.topPanelCurrentGradeText.Text, disc.Enabled));

        // The stars are written behind the back of the open screen, so its header is initialized
        // again by hand.
        Preferences.SetInt("BattlePassStar", Pass.Rewards[0].Treshold);
        screen.Model.InitializeTopPanel();
        Host.Step(2);
        Assert.Equal(("1", true), (screen.View.topPanelCurrentGradeText.Text, disc.Enabled));
    }

    [Fact]
    public void Each_track_names_its_reward_and_the_premium_unlock_of_all_tools_stands_where_a_count_would()
    {
        OpenMap();
        var screen = Game.OpenWith<BattlePassViewModel>(Map.battlePassButton);
        var tiers = Pass.Rewards.Values.ToList();
        // The tier is found by its reward and not by a fixed number, so it may move within the
        // pass as long as its free reward stays the same.
        var tier = tiers.FindIndex(tier => tier.PremiumReward.battlePassReward == BattlePassReward.UnlockAllBoosters);
        var (free, premium) = (screen.Model.rewardBoxes[tier].Free, screen.Model.rewardBoxes[tier].Premium);

        Assert.Equal(("", Texts.Of("Unlock All Boosters")), (premium.Description.Text, premium.Count.Text));
        Host.Run(0.5f);
        // A whole phrase stands here in a place meant for a number, so it must be shown to fit.
        Assert.False(premium.Count.Layout.Overflows);
        Assert.Equal((Texts.Of("Plaster"), $"{tiers[tier].FreeReward.Size}"), (free.Description.Text, free.Count.Text));
    }

    [Fact]
    public void Every_reward_of_a_full_pass_can_be_scrolled_to_and_claimed()
    {
        Preferences.SetInt("BattlePassStar", 10_000);
        OpenMap();
        Knapsey.AddItem(BattlePassManager.PremiumItem, 1);
        var screen = Game.OpenWith<BattlePassViewModel>(Map.battlePassButton);
        Host.Run(1.2f);
        Assert.Equal(
            ($"Level {Pass.Rewards.Count}", 1),
            (screen.View.topPanelGradeText.Text, screen.View.topPanelGradeSlider.Value));
        // This comes before any turn of the wheel, so the opened list must have brought the last
        // tier into reach by itself.
        Assert.True(ScriptedPointer.CanReach(screen.Model.rewardBoxes[^1].Free.Button));

        // Goes from the last tier back to the first, turning the wheel until the free button can
        // be reached. The limit of five turns keeps a tier that never comes into reach from
        // hanging the test, and its unclaimed reward would then show in the notification check.
        foreach (var box in screen.Model.rewardBoxes.AsEnumerable().Reverse())
        {
            for (var turns = 0; turns < 5 && !ScriptedPointer.CanReach(box.Free.Button); turns++)
                Host.TurnWheel(1);
            Host.Click(box.Free.Button);
            Host.Click(box.Premium.Button);
        }

        Assert.False(Pass.CheckNotification());
        Assert.True(EnergyManager.Instance.GetRemainingInfinityEnergyTimeSeconds() > TimeSpan.FromDays(2).TotalSeconds);
        Assert.Equal(HintManager.Instance.Hints.Count, HintManager.Instance.GetUnlockedHints().Count);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_developers_keys_add_stars_and_lengthen_the_day_only_when_debugging(bool isDebug)
    {
        OpenMap();
        Application.IsDebug = isDebug;
        DailyTask.Board.RefreshTask();
        foreach (var key in (Key[])[Key.LeftControl, Key.Z, Key.H])
            Host.SetKey(key, held: true);
        Host.TapKey(Key.KpAdd);
        // Hours is the whole-hour part of the time left, so one press must add one star and carry
        // that part from 11 to 12.
        Assert.Equal(isDebug ? (1, 12) : (0, 11), (BattlePassManager.Stars, DailyTask.Board.GetRemainingTime().Hours));
    }

    [Fact]
    public void Shots_earn_stars_every_time_and_bonuses_once_a_level()
    {
        Game.Launch(level: 2);
        var values = Pass.ExperienceValues;
        // Both kinds are added twice, but the bonus counts once. With values of 5 and 20 the stars
        // would be 2 * 5 + 20 = 30.
        foreach (var kind in (BattlePassExperience[])[BattlePassExperience.HeadShot, BattlePassExperience.NoDamage])
        {
            Pass.AddExperience(kind);
            Pass.AddExperience(kind);
        }

        Assert.Equal(2 * values[BattlePassExperience.HeadShot] + values[BattlePassExperience.NoDamage], BattlePassManager.Stars);

        // The kills fall at 0, 0, 5.1 and 9.9 s. Neither two at the same moment nor one 5.1 s
        // later makes a combo, but one 4.8 s after the last does. The claimed entry is looked up
        // after each kill, so the cases without a combo must come first.
        foreach (var (wait, isCombo) in new[] { (0, false), (0, false), (5.1f, false), (4.8f, true) })
        {
            Host.Run(wait);
            Pass.EnemyKilled();
            Assert.Equal(isCombo, Pass.GetClaimedExperiences().ContainsKey(BattlePassExperience.ComboKill));
        }
    }

    /// <summary>
    /// The first two rows put the stars at or next to the limit, the third brings both counts near
    /// it, and the last starts with few stars but a mission level so high that its reward alone
    /// must fill the count.
    /// </summary>
    [Theory]
    [InlineData(int.MaxValue, 0)]
    [InlineData(int.MaxValue - 1, 0)]
    [InlineData(int.MaxValue - 100, int.MaxValue - 1)]
    [InlineData(1000, int.MaxValue)]
    public void Stars_and_mission_levels_stop_at_the_largest_count_rather_than_wrap(int stars, int missionLevel)
    {
        OpenMap();
        var mission = Pass.Missions[BattlePassMission.Trap];
        mission.Level = missionLevel;
        // One short of the requirement, so the single trap below completes the mission.
        mission.CompletedCount = mission.Requirement - 1;
        Preferences.SetInt("BattlePassStar", stars);
        Pass.ResetExperienceValuesForCurrentLevel();

        Pass.AddExperience(BattlePassExperience.HeadShot);
        var afterShot = BattlePassManager.Stars;
        AchievementManager.Instance.AddAchievement(AchievementType.Trap);

        var shot = Pass.ExperienceValues[BattlePassExperience.HeadShot];
        // The expected sum is worked out in long so that it cannot wrap itself. From int.MaxValue
        // - 1 any larger shot value gives int.MaxValue.
        Assert.Equal((int)Math.Min(int.MaxValue, (long)stars + shot), afterShot);
        Assert.Equal(int.MaxValue, BattlePassManager.Stars);
        Assert.Equal((int)Math.Min(int.MaxValue, (long)missionLevel + 1), mission.Level);
    }

    [Fact]
    public void A_mission_pays_at_its_requirement_then_asks_for_more_and_six_completions_are_listed()
    {
        OpenMap();
        var mission = Pass.Missions[BattlePassMission.Trap];
        var stars = 0;
        for (var level = 0; level < 7; level++)
        {
            // The requirement grows by a fixed amount per level. Starting at 5 and growing by 2,
            // it would be 5, 7, 9 and so on.
            var required = mission.defaultMissionRequirement + level * mission.IncreaseMissionRequirementPerLevel;
            for (var traps = 0; traps < required; traps++)
            {
                // Checked before each trap, so a reward that came early, or was missing from the
                // level before, fails at once.
                Assert.Equal(stars, BattlePassManager.Stars);
                AchievementManager.Instance.AddAchievement(AchievementType.Trap);
            }

            stars += mission.defaultStarReward + level * mission.IncreaseStarPerLevel;
        }

        // Moves the clock on so that the age of the completions, 400 days, is shown in whole
        // years.
        Host.Clock.Now += TimeSpan.FromDays(400);
        var view = Game.OpenWith<BattlePassViewModel>(Map.battlePassButton).View;
        Tap(view.missionsButton);
        var cards = view.missionGridLayout.GetAllInChildren<BattlepassMissionBox>();
        // Seven levels were completed, but six completion cards are expected beside the cards of
        // the current missions.
        Assert.Equal((stars, Pass.Missions.Count + 6), (BattlePassManager.Stars, cards.Count));
        Assert.Equal("Completed 1 years ago", cards[^1].DescriptionText.Text);
    }
}
