namespace Models;

/// <summary>Decides, once a run, which day of the seven-day cycle it is. Days are whole 24 hours, not calendar days.</summary>
public sealed class DailyRewardModel
{
    public const int CycleDays = 7;

    private const int BreakingDays = 2;

    private readonly DailyRewardViewModel viewModel = UIModule.Instance.Get<DailyRewardViewModel>();

    public DailyRewardModel()
    {
        if (PlayerData.IsFirstDay)
            StartCycle();

        var sinceLast = DaysSince(PlayerData.LastPlayDate);
        if (DaysSince(PlayerData.FirstPlayDate) >= CycleDays || sinceLast >= BreakingDays)
            DailyRewardReset();
        else if (sinceLast == 1)
            StartDay();

        playedDay = DaysSince(PlayerData.FirstPlayDate) + 1;
        TodayItem = viewModel.View.dailyRewardItemsDataList.ElementAtOrDefault(playedDay - 1);
    }

    /// <summary>From 1; less when the clock has been set back before the cycle began.</summary>
    public int playedDay { get; }

    public DailyRewardItemModel? TodayItem { get; }

    /// <summary>Runs once the screen has closed.</summary>
    public Action? CloseAction { get; set; }

    public DailyRewardItemModel? GetTodaysReward() => TodayItem;

    public void Open() => viewModel.Open();

    public void Close() => viewModel.Close(CloseAction);

    public void DailyRewardReset()
    {
        Log.Info("Daily reward reset");
        StartCycle();
    }

    /// <summary>A date that cannot be read counts as long ago, and so starts the cycle again.</summary>
    private static int DaysSince(string code) => (Time.UtcNow - (DateCode.Read(code) ?? DateTime.MinValue)).Days;

    private static void StartCycle()
    {
        StartDay();
        (PlayerData.FirstPlayDate, PlayerData.IsFirstDay) = (PlayerData.LastPlayDate, false);
    }

    private static void StartDay() =>
        (PlayerData.LastPlayDate, PlayerData.IsTodayRewardTaken) = (DateCode.Write(Time.UtcNow), false);
}
