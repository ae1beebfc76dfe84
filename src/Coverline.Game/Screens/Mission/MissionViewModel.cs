namespace Coverline.Screens;

/// <summary>Binds the missions screen to its model, and runs its two clocks while it is open.</summary>
public sealed class MissionViewModel : ViewModel<MissionView, MissionModel>
{
    private const float DegreesPerSecond = 6;

    private Routine? clocks;

    /// <summary>The testers' shifts of a clock, in the order of their buttons.</summary>
    public static IReadOnlyList<TimeSpan> TimeShifts =>
    [
        TimeSpan.FromDays(-1), TimeSpan.FromDays(1), TimeSpan.FromHours(-1), TimeSpan.FromHours(1),
        TimeSpan.FromMinutes(-1), TimeSpan.FromMinutes(1), TimeSpan.FromSeconds(-1), TimeSpan.FromSeconds(1),
    ];

    public void SelectDaily() => Model.SelectTab(MissionCategory.Daily, immediately: false);

    public void SelectWeekly() => Model.SelectTab(MissionCategory.Weekly, immediately: false);

    public void SetDailyClock() => SetClock(DailyTask.Board);

    public void SetWeeklyClock() => SetClock(WeeklyTask.Board);

    /// <summary>The first round of values picks a shift for the daily task, and the second for the weekly one.</summary>
    public void TimeHackButtonClick(int value)
    {
        var (task, shift) = Math.DivRem(value, TimeShifts.Count);
        if (value >= 0 && task == 0)
            DailyTask.AddTime(TimeShifts[shift]);
        else if (task == 1)
            WeeklyTask.AddTime(TimeShifts[shift]);
    }

    protected override void Bind()
    {
        View.daily.button.Clicked.Set(SelectDaily);
        View.weekly.button.Clicked.Set(SelectWeekly);

        // A task that ran out while the screen was closed must not pull the player to its tab.
        DailyTask.Board.RefreshTask();
        WeeklyTask.Board.RefreshTask();
        Model.SelectTab(MissionCategory.None, immediately: true);
        BottomMenuController.Instance?.CheckMissionNotifications();
        clocks = StartRoutine(RunClocks());
    }

    protected override void Unbind()
    {
        View.daily.button.Clicked.RemoveAll();
        View.weekly.button.Clicked.RemoveAll();
        clocks?.Stop();
    }

    protected override void OnFocus(bool focused)
    {
        if (focused || !View.IsActive)
            return;

        Close();
        PlayerData.BottomBar_ForceToMap = true;
    }

    private IEnumerator<Wait> RunClocks()
    {
        while (true)
        {
            SetDailyClock();
            SetWeeklyClock();
            yield return Wait.Seconds(1);
        }
    }

    private void SetClock(MissionBoard task)
    {
        if (task.GetRemainingTime() <= TimeSpan.Zero)
        {
            task.RefreshTask();
            Model.SelectTab(task.Category, immediately: true);
            BottomMenuController.Instance?.CheckMissionNotifications();
        }

        var tab = View.TabOf(task.Category);
        tab.remainingTimeText.Text = task.GetRemainingTimeText();
        tab.remainingTimeClockHand.LocalEulerAngles = Vector3.Forward * task.GetRemainingTime().Seconds * DegreesPerSecond;
    }
}
