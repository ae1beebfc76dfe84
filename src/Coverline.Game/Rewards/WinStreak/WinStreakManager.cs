namespace Coverline.Rewards;

/// <summary>The states of the win-streak case: collecting wins, ready to open, waiting, ready to claim.</summary>
public enum WinStreakBoxMethod
{
    Streak,
    Open,
    Time,
    Claim,
}

/// <summary>Counts the run of won levels that earns a case of hint tools.</summary>
public sealed class WinStreakManager : Kestrum.SingletonBehaviour<WinStreakManager>
{
    private const string AvailableKey = "WinStreakBoxAvailable";
    private const string CountKey = "WinStreakCount";
    private const string PeriodKey = "WinStreakPeriod";
    private const string MethodKey = "WinStreakCurrentMethod";

    public int FirstOpenTheBoxAtThisLevel = 3;
    public List<StreakPeriodDatas> StreakPeriods = [];

    /// <summary>The case on the map.</summary>
    public WinStreakBox box;

    /// <summary>Whether the player has come far enough for the streak to run.</summary>
    public bool IsLive => PlayerData.LastPlayedLevel > Math.Max(0, FirstOpenTheBoxAtThisLevel - 1);

    /// <summary>False from a claim until the next victory.</summary>
    public bool IsBoxAvailable { get => Preferences.GetBool(AvailableKey); set => Preferences.SetBool(AvailableKey, value); }

    public WinStreakBoxMethod Method
    {
        get => (WinStreakBoxMethod)Preferences.GetInt(MethodKey);
        set => Preferences.SetInt(MethodKey, (int)value);
    }

    /// <summary>The wins counted in this period, and those that it asks for.</summary>
    public (int Count, int Target) Progress =>
        (Preferences.GetInt(CountKey), GetPeriod(Preferences.GetInt(PeriodKey)).StreakCount);

    /// <summary>The record of a period. The last one repeats for ever.</summary>
    public StreakPeriodDatas GetPeriod(int index) => StreakPeriods[Math.Clamp(index, 0, StreakPeriods.Count - 1)];

    public void GetWinStreakData(out int streakCount, out int streakPeriod) =>
        (streakCount, streakPeriod) = (Preferences.GetInt(CountKey), Preferences.GetInt(PeriodKey));

    /// <summary>Counts a win when the streak is live, and returns the count either way.</summary>
    public int IncreaseWinStreakCount()
    {
        GetWinStreakData(out var count, out var period);
        if (!IsLive)
            return count;

        count = Maths.AddSaturating(count, 1);
        Store(count, period);
        return count;
    }

    /// <summary>
    /// Makes the case available again and, while it collects wins, counts this one. Gives the count before and after and the
    /// period's target, or null when the win is not counted.
    /// </summary>
    public (int Before, int After, int Target)? CountVictory()
    {
        IsBoxAvailable = true;
        if (this is not { Method: WinStreakBoxMethod.Streak, IsLive: true })
            return null;

        var (before, target) = Progress;
        return (before, IncreaseWinStreakCount(), target);
    }

    public void IncreaseWinStreakPeriod() => Store(0, Maths.AddSaturating(Preferences.GetInt(PeriodKey), 1));

    public void ResetWinStreakCount() => Store(0, Preferences.GetInt(PeriodKey));

    /// <summary>Shows the case in its stored state, or hides it. Does nothing while the map is away.</summary>
    public void UpdateWinStreakBox()
    {
        if (!box.Transform.Parent!.Owner.ActiveInHierarchy)
            return;

        var isShown = IsLive && IsBoxAvailable;
        box.SetActive(isShown);
        if (!isShown)
            return;

        box.RectTransform.AnchoredPosition = box.RectTransform.AnchoredPosition with { X = 0 };
        StartRoutine(UpdateBoxOnceShown());
    }

    protected override void OnCreate()
    {
        if (!Preferences.Has(AvailableKey))
            IsBoxAvailable = true;
    }

    protected override void OnUpdate()
    {
        if (!Application.IsDebug || !Input.KeyHeld(Key.W) || !Input.KeyPressed(Key.KpAdd))
            return;

        IncreaseWinStreakCount();
        UpdateWinStreakBox();
    }

    private static void Store(int count, int period)
    {
        Preferences.SetInt(CountKey, count);
        Preferences.SetInt(PeriodKey, period);
    }

    private IEnumerator<Wait> UpdateBoxOnceShown()
    {
        yield return Wait.EndOfFrame;
        GetWinStreakData(out var count, out var period);
        box.UpdateStreak(period, count);
    }
}
