/*
 * Fills the daily and weekly mission tabs and settles the claims made on them. SelectTab remembers
 * the tab and rebuilds its panel from the matching board, with InitializePanel stamping one box
 * per mission. A claim is recorded before Settle runs; Settle redraws the screen, pays only if the
 * claim was due, and hands Refresh on to be run after the reward. Refresh leads back into
 * SelectTab while the view is active, so the boxes on screen are replaced on each claim.
 */
using QuillfortGames.RivoltaModule;

namespace Models;

/// <summary>Builds the daily and weekly panels and pays what is claimed on them.</summary>
public sealed class MissionModel
{
    private const float TabSeconds = 0.3f;
    private const float IdleTabShare = 0.7f;
    private const float CelebrationSeconds = 1.5f;

    private readonly MissionView view = UIModule.Instance.Get<MissionViewModel>().View;
    private MissionCategory lastSelectedTab;

    public List<MissionBox> missionBoxes { get; } = [];

    /// <summary>Shows a tab; None stands for the one shown last.</summary>
    public void SelectTab(MissionCategory type, bool immediately)
    {
        // None keeps the stored tab and turns into Daily only when nothing is stored yet: after
        // Weekly, None shows Weekly again.
        if (type != MissionCategory.None || lastSelectedTab == MissionCategory.None)
            lastSelectedTab = type == MissionCategory.None ? MissionCategory.Daily : type;
        if (lastSelectedTab is not (MissionCategory.Daily or MissionCategory.Weekly))
            return;

        foreach (var tab in (MissionTab[])[view.daily, view.weekly])
        {
            var isChosen = tab == view.TabOf(lastSelectedTab);
            tab.panel.SetActive(isChosen);
            tab.button.Image.Sprite = isChosen ? view.selectedTabImage : view.deselectedTabImage;
            // The chosen tab gets the full cell height and the other 0.7 of it, so a cell 100 high
            // gives 100 and 70.
            var size = view.tabsLayout.CellSize * new Vector2(1, isChosen ? 1 : IdleTabShare);
            tab.button.RectTransform.Resize(size, immediately ? 0 : TabSeconds);
        }

        if (lastSelectedTab == MissionCategory.Daily)
            InitializeDailyPanel();
        else
            InitializeWeeklyPanel();
    }

    public void InitializeDailyPanel()
    {
        InitializePanel(DailyTask.Board);

        var streak = DailyTask.GetDailyStreakCount();
        // Days count from zero, so a streak of 3 lights ticks 0, 1 and 2.
        foreach (var (day, tick) in view.weeklyBonusDayTicks.Index())
            tick.SetActive(day < streak);
        // Compared as a number, the streak last celebrated, so rebuilding the panel after a claim
        // does not replay the animation.
        if (DailyTask.IsDailyStreakAnimShown() < streak)
            PlayDailyStreakTickAnimation();

        view.streakBonus.Show(
            DailyTask.GetWeeklyBonusData(), streak == DailyTask.FullStreak, DailyTask.IsWeeklyBonusClaimed(), ClaimStreakBonus);
    }

    public void InitializeWeeklyPanel() => InitializePanel(WeeklyTask.Board);

    /// <summary>Celebrates the newest day of the streak: its tick swells in the middle of the row, under a banner.</summary>
    public void PlayDailyStreakTickAnimation()
    {
        var streak = DailyTask.GetDailyStreakCount();
        if (streak <= 0)
            return;

        DailyTask.SetDailyStreakAnimAsShown(streak);
        var (tick, banner) = (view.weeklyBonusDayTicks[streak - 1], view.dayCompleted.Transform);
        // Read before the tweens move the tick, because the return leg needs the place it started
        // from.
        var home = tick.AnchoredPosition;
        view.dayCompletedText.Text = Texts.Of("DAY * COMPLETED", streak);
        banner.SetActive(true);
        view.dayCompleted.PlayUnlessMuted();

        // The swell ends at 1.4 s and the return starts at 1.5 s, so the two scale tweens on the
        // tick do not overlap; the last tween ends at 2 s.
        Tween.Sequence()
            .Insert(0, banner.TweenScale(1, 0.3f))
            .Insert(0, tick.TweenScale(2.5f, 1.4f))
            .Insert(0, tick.TweenAnchoredPosition(Vector2.Zero, 0.3f))
            .Insert(CelebrationSeconds, tick.TweenScale(1, 0.5f))
            .Insert(CelebrationSeconds, tick.TweenAnchoredPosition(home, 0.5f))
            .Insert(CelebrationSeconds, banner.TweenScale(0, 0.3f).OnComplete(() => banner.SetActive(false)))
            .RealTime();
    }

    private void InitializePanel(MissionBoard task)
    {
        // The list holds just the boxes of the panel built last, so switching tabs also destroys
        // those of the tab being left.
        missionBoxes.ForEach(box => box.Owner.DestroyNow());
        missionBoxes.Clear();

        var tab = view.TabOf(task.Category);
        tab.timeHack.SetActive(Rivolta.Instance.Ready && Rivolta.IsTesterDevice);
        var claims = task.GetMissionDataWithClaimedDatas();
        foreach (var (mission, progress) in task.GetMissionDataWithMissionCompletedCounts())
        {
            var box = tab.missionboxTemplate.Stamp(tab.missionboxTemplate.Transform.Parent!);
            // A mission without an entry in the claims counts as unclaimed.
            box.Show(mission, progress, isClaimed: claims.GetValueOrDefault(mission) == 1, view.infinityEnergyIcon);
            // The claim is saved at the click, before Settle redraws, and the result of the save
            // decides whether the reward is paid.
            box.claimButton.Clicked.Add(() => Settle(task, task.SaveMissionClaim(mission.mission), MissionReward.Of(mission)));
            missionBoxes.Add(box);
        }

        tab.bonus.Show(task.Bonus, task.AreAllMissionsCompleted(), task.IsBonusClaimed, () => ClaimBonus(task));
    }

    private void ClaimBonus(MissionBoard task)
    {
        // Brings the task up to date first, so the checks below judge the current task and not the
        // one drawn earlier.
        task.RefreshTask();
        var isDue = task.AreAllMissionsCompleted() && !task.IsBonusClaimed;
        // Sets the flag when the bonus is due and otherwise leaves it as it was, so a second click
        // finds it claimed and pays nothing.
        task.IsBonusClaimed |= isDue;
        Settle(task, isDue, new MissionReward(task.Bonus));
    }

    private void ClaimStreakBonus()
    {
        DailyTask.Board.RefreshTask();
        var isDue = DailyTask.GetDailyStreakCount() == DailyTask.FullStreak && !DailyTask.IsWeeklyBonusClaimed();
        if (isDue)
            DailyTask.SetWeeklyBonusAsClaimed();
        Settle(DailyTask.Board, isDue, new MissionReward(DailyTask.GetWeeklyBonusData()));
    }

    /// <param name="isDue">False when the task that was on the screen ran out just before the click.</param>
    private void Settle(MissionBoard task, bool isDue, MissionReward reward)
    {
        // Redraws even when nothing is due, which replaces a panel that no longer matches the
        // task.
        Refresh();
        if (isDue)
            reward.Present(task.Category, afterwards: Refresh);
    }

    private void Refresh()
    {
        if (view.IsActive)
        {
            SelectTab(lastSelectedTab, immediately: true);
            Rivolta.Banner.Hide();
        }

        // Outside the check above, so the menu's mission marks are updated even if the screen has
        // closed before the reward finishes.
        BottomMenuController.Instance?.CheckMissionNotifications();
    }
}
