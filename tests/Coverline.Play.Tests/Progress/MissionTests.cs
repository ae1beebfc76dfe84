/*
 * Plays the daily and weekly missions through their screen: progress, claims, bonuses, the
 * seven-day streak, expiry by the clock and recovery from damaged saved values. A test opens the
 * map, may fix the pool of missions, raises progress through MissionManager, and then presses
 * claim buttons or moves Host.Clock. Results are read from resource counts, screen texts and
 * preferences, in several tests after Relaunch so that the saved state is what gets checked. A
 * pool must be set before ResetTask, which draws the task from it.
 */
using Coverline.Playtest;
using Coverline.Sdk;
using Coverline.Tests.Menu;
using static Managers.Resources_Enum;

namespace Coverline.Tests.Progress;

public sealed class MissionTests : MenuTest
{
    private const float RewardSeconds = 3.2f;

    private MissionViewModel Screen => Game.Screen<MissionViewModel>();

    [Fact]
    public void Each_reward_is_paid_once_and_its_claim_survives_a_restart()
    {
        const HintType tool = HintType.Crosshair;
        OpenMap(level: 6);
        UseDailyPool(
            Paying(MissionType.KillEnemies, WeaponPart, 3),
            Paying(MissionType.Headshot, Resources_Enum.Energy, 5),
            new() { mission = MissionType.UseCap, MissionCompleteCount = 2, HintReward = tool, HintRewardCount = 4 });
        var (hints, bonus) = (HintCountManager.Instance.GetHintCount(tool), MissionBonus.Of(Diamond, 15));
        // Written after the reset inside UseDailyPool, so that the known 15 diamonds are what the
        // task holds from here on. With diamonds set to 0 next, the final count is the bonus
        // alone.
        bonus.Write("DailyTask_DailyBonusReward");
        Give(Diamond, 0);
        Open();
        ClickOver(Screen.Model.missionBoxes[0].claimButton);
        ClickOver(Screen.View.daily.bonus.button);

        Complete(DailyTask.Board);
        Tap(Screen.View.daily.button);
        // Two short of the maximum while the energy mission pays 5, so the expected result is the
        // maximum and not three above it.
        Energy = EnergyManager.Instance.MaxEnergy - 2;
        // Complete adds 3 to a target of 2, so this text also shows that progress is cut off at
        // the target.
        Assert.All(Screen.Model.missionBoxes, box => Assert.Equal("2/2", box.progressText.Text));
        for (var slot = 0; slot < 3; slot++)
            Claim(Screen.Model.missionBoxes[slot].claimButton);

        // The last reward is still on show when the game ends.
        DoubleClick(Screen.View.daily.bonus.button);
        Relaunch();
        Assert.Equal((3, 15, EnergyManager.Instance.MaxEnergy), (Count(WeaponPart), Count(Diamond), Energy));
        Assert.Equal(hints + 4, HintCountManager.Instance.GetHintCount(tool));
        Assert.Equal(("1-1-1", true), (Preferences.GetString("DailyTask_ClaimedMissions"), DailyTask.IsDailyBonusClaimed()));
    }

    [Fact]
    public void A_claim_is_paid_in_its_own_frame_and_its_popup_leaves_settings_that_were_opened_beneath_it()
    {
        OpenMap();
        UseDailyPool(Paying(MissionType.KillEnemies, WeaponPart, 3));
        Complete(DailyTask.Board);
        Open();
        var parts = Count(WeaponPart);
        // No Host.Run stands between this click and the count, so the reward cannot wait for its
        // popup to end.
        Host.Click(Screen.Model.missionBoxes[0].claimButton);
        Assert.Equal(parts + 3, Count(WeaponPart));

        Host.Click(Game.Screen<TopBarViewModel>().View.topBarSettingButton);
        // Waits until the reward popup uncovers the close button. Had the popup shut the settings
        // on its way out, the button could not be reached.
        Host.ClickWhenReachable(Game.Screen<SettingsViewModel>().View.bottomCloseButton);
    }

    [Fact]
    public void The_weekly_tab_pays_its_missions_and_its_bonus_once_and_then_loses_its_badge()
    {
        OpenMap();
        MissionManager.Instance.WeeklyMissions = [Paying(MissionType.UseCap, Plaster, 3)];
        WeeklyTask.ResetTask();
        MissionBonus.Of(WeaponPart, 7).Write("WeeklyTask_WeeklyBonusReward");
        Complete(WeeklyTask.Board);
        Open();
        Assert.True(Screen.View.weeklyTabNotificationIcon.ActiveSelf);

        Tap(Screen.View.weekly.button);
        Claim(Screen.Model.missionBoxes[0].claimButton);
        Claim(Screen.View.weekly.bonus.button);
        Assert.False(Screen.View.weeklyTabNotificationIcon.ActiveSelf);
        Relaunch();
        Assert.Equal((3, 7, true), (Count(Plaster), Count(WeaponPart), WeeklyTask.IsWeeklyBonusClaimed()));
    }

    [Fact]
    public void The_open_screen_follows_the_clock_by_minutes_backwards_over_a_midnight_and_over_a_week()
    {
        OpenMap();
        Complete(DailyTask.Board);
        Complete(WeeklyTask.Board);
        Open();
        var (daily, weekly) = (Screen.View.daily.remainingTimeText, Screen.View.weekly.remainingTimeText);
        var midnight = Host.Clock.Now.Date.AddDays(1);

        // SetClock runs on for 2.5 seconds, which leaves 4 minutes and about 57 seconds of the
        // day. The week ends six days after this midnight, and a text that shows days leaves out
        // the seconds.
        SetClock(midnight.AddMinutes(-5));
        Assert.Matches(@"^04m 5\ds$", daily.Text);
        Assert.Equal("6d 00h 04m", weekly.Text);

        // Going back keeps the task, since its end has not passed: three days less 2.5 seconds
        // reads 2d 23h 59m, and the finished missions can still be claimed.
        SetClock(midnight.AddDays(-3));
        Assert.Equal("2d 23h 59m", daily.Text);
        Assert.All(Screen.Model.missionBoxes, box => Assert.True(box.claimButton.Interactable));

        SetClock(midnight);
        Assert.Matches(@"^23h 59m 5\ds$", daily.Text);
        Assert.All(Screen.Model.missionBoxes, box => Assert.StartsWith("0/", box.progressText.Text));
        Assert.True(WeeklyTask.IsAnyMissionCompletedButNotClaimed());

        // The week has now ended too, and the days skipped on the way bring the streak back to 0.
        SetClock(midnight.AddDays(6));
        Assert.Equal("6d 23h 59m", weekly.Text);
        Assert.Equal((false, 0), (WeeklyTask.IsAnyMissionCompletedButNotClaimed(), DailyTask.GetDailyStreakCount()));
    }

    [Fact]
    public void A_claim_that_comes_just_after_midnight_takes_nothing_from_the_new_day()
    {
        OpenMap();
        Complete(DailyTask.Board);
        Open();
        var button = Screen.Model.missionBoxes[0].claimButton;
        // The clock moves without a Host.Run, so the click goes to a button that was set up for
        // yesterday's finished mission. The new day must keep its three unclaimed flags, and no
        // reward animation may start.
        Host.Clock.Now += TimeSpan.FromDays(1);
        Host.Click(button);
        Assert.Equal(
            ("0-0-0", false),
            (Preferences.GetString("DailyTask_ClaimedMissions"), MapRewardAnimator.Instance.Owner.ActiveSelf));
    }

    [Fact]
    public void A_task_holds_at_its_very_end_time_and_is_drawn_anew_just_after()
    {
        OpenMap();
        foreach (var task in (MissionBoard[])[DailyTask.Board, WeeklyTask.Board])
        {
            Complete(task);
            // At exactly this time nothing remains, yet the task is still the current one; a
            // single tick later it has expired.
            var end = Host.Clock.Now + task.GetRemainingTime();
            Host.Clock.Now = end;
            Assert.Equal((true, TimeSpan.Zero), (task.IsAnyMissionCompletedButNotClaimed(), task.GetRemainingTime()));

            Host.Clock.Now = end.AddTicks(1);
            Assert.False(task.IsAnyMissionCompletedButNotClaimed());
            // The next end is counted from the old end and not from the redraw: one tick late, a
            // new daily task has a day less one tick left.
            Assert.Equal(end.AddDays(task == DailyTask.Board ? 1 : 7), Host.Clock.Now + task.GetRemainingTime());
        }
    }

    [Fact]
    public void Seven_completed_days_earn_the_streak_bonus_once_and_start_a_new_streak()
    {
        OpenMap();
        DailyTask.Board.RefreshTask();
        var bonus = DailyTask.GetWeeklyBonusData();
        for (var day = 1; day <= 7; day++)
        {
            Host.Clock.Now += TimeSpan.FromDays(day == 1 ? 0 : 1);
            Complete(DailyTask.Board);
            // The repeat raises missions that are already finished and must not add a second day
            // to the streak.
            Complete(DailyTask.Board);
            Assert.Equal((day, bonus), (DailyTask.GetDailyStreakCount(), DailyTask.GetWeeklyBonusData()));
        }

        Open();
        Assert.Equal("DAY 7 COMPLETED", Screen.View.dayCompletedText.Text);
        var before = Count(bonus.Resource);
        Claim(Screen.View.streakBonus.button);
        ClickOver(Screen.View.streakBonus.button);
        Host.Run(RewardSeconds);
        Assert.Equal(before + bonus.Count, Count(bonus.Resource));

        Relaunch(after: TimeSpan.FromDays(1));
        DailyTask.Board.RefreshTask();
        Assert.Equal(0, DailyTask.GetDailyStreakCount());
    }

    [Fact]
    public void Only_unlocked_tools_are_offered_and_a_damaged_task_is_drawn_anew()
    {
        Game.Launch(level: 3);
        for (var draws = 0; draws < 60; draws++)
        {
            DailyTask.ResetTask(streak: 0);
            var missions = DailyTask.Board.GetMissionDataWithMissionCompletedCounts().Keys;
            Assert.Equal(3, missions.Count);
            Assert.All(
                missions.Select(mission => MissionReward.Of(mission).Goods).Append(DailyTask.GetDailyBonusData()),
                reward => Assert.True(reward.Hint is HintType.None or HintType.Outline));
        }

        (string Key, string Text)[] damage =
            [("MissionIndices", "0-1-99"), ("MissionIndices", "0-1-11"), ("MissionCompletes", "x"), ("DailyBonusReward", "1-42-5"), ("EndTime", "soon")];
        // Each damaged value replaces a good one. Reading the missions must then give three again
        // and overwrite the bad text, so a word like "soon" does not stay as the end time.
        foreach (var (key, text) in damage)
        {
            Preferences.SetString($"DailyTask_{key}", text);
            Assert.Equal(3, DailyTask.Board.GetMissionDataWithMissionCompletedCounts().Count);
            Assert.NotEqual(text, Preferences.GetString($"DailyTask_{key}"));
        }
    }

    [Fact]
    public void Completions_are_reported_once_and_the_whole_task_first()
    {
        OpenMap();
        UseDailyPool(
            Paying(MissionType.KillEnemies, Gold, 1), Paying(MissionType.Headshot, Gold, 1), Paying(MissionType.UseCap, Gold, 1));
        Complete(DailyTask.Board);
        Open();
        Tap(Bar.GetButtonRect(BottomMenuButtonType.Map)!);
        Relaunch();

        var reports = File.ReadLines(Host.Folder.PathOf(AnalyticsFile.Name)).Where(line => line.Contains("Mission_Complete")).ToList();
        // One line for each of the three missions and one for the whole task; opening the screen,
        // leaving it and restarting must add no more.
        Assert.Equal(4, reports.Count);
        Assert.Contains("All_Daily_Completed", reports[0]);
        Assert.Single(reports, line => line.Contains("KillEnemies (2)"));
    }

    private static Mission Paying(MissionType type, Resources_Enum resource, int count) => new()
    {
        mission = type,
        MissionCompleteCount = 2,
        MissionRewardType = MissionRewardType.Resource,
        ResourceReward = resource,
        ResourceRewardCount = count,
    };

    /// <summary>
    /// Swaps the pool first and then redraws the task from it with the streak at 0. A pool of one
    /// mission puts that mission in box 0.
    /// </summary>
    private static void UseDailyPool(params Mission[] pool)
    {
        MissionManager.Instance.DailyMissions = [.. pool];
        DailyTask.ResetTask(streak: 0);
    }

    /// <summary>
    /// Raises each mission now on the board by one more than its target, so a target of 2 receives
    /// 3 and overshooting is tried as well. The increase goes through the manager by mission type,
    /// not to the board itself.
    /// </summary>
    private static void Complete(MissionBoard task)
    {
        foreach (var mission in task.GetMissionDataWithMissionCompletedCounts().Keys)
            MissionManager.Instance.IncreaseMission(mission.mission, mission.MissionCompleteCount + 1);
    }

    private void Open() => Game.OpenTab<MissionViewModel>(BottomMenuButtonType.Missions);

    /// <summary>
    /// The second click of the pair tries to claim again; the run then lets the reward finish
    /// before the next button is pressed.
    /// </summary>
    private void Claim(Button button)
    {
        DoubleClick(button);
        Host.Run(RewardSeconds);
    }

    /// <summary>
    /// The extra 2.5 seconds let the open screen catch up with the new time, so expected texts fall
    /// just short of round figures.
    /// </summary>
    private void SetClock(DateTime time)
    {
        Host.Clock.Now = time;
        Host.Run(2.5f);
    }
}
