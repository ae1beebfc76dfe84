namespace Coverline.Content.Rewards;

/// <summary>When the win streak starts, and what each of its periods asks and pays.</summary>
public sealed record WinStreakTuning(int FirstLevel, List<StreakPeriodDatas> Periods) : Authored
{
    public const string Path = "Tuning/WinStreak";

    /// <summary>The reveal has that many places.</summary>
    private const int MostTools = 3;

    public WinStreakManager ToManager()
    {
        if (Periods.Count == 0 || Periods.Exists(period => period.StreakCount < 1 || period.WaitTimeSeconds < 0))
            throw Fault("there must be a period, and each needs at least one win and a wait that is not negative");
        if (Periods.Exists(period => period.HintBoosterRewards.Distinct().Count() is 0 or > MostTools))
            throw Fault($"a case holds from 1 to {MostTools} kinds of tool");

        return new() { FirstOpenTheBoxAtThisLevel = FirstLevel, StreakPeriods = Periods };
    }
}
