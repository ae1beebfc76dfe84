namespace Coverline.Missions;

/// <summary>Today's three missions, their bonus, and the streak of days on which all three were completed.</summary>
public static class DailyTask
{
    /// <summary>The days of a streak that earn its bonus.</summary>
    public const int FullStreak = 7;

    private const string StreakKey = "DailyTask_DailyStreak";
    private const string StreakBonusKey = "DailyTask_WeeklyBonusReward";
    private const string StreakBonusClaimedKey = "DailyTask_isWeeklyBonusClaimed";
    private const string CelebratedKey = "DailyTask_isDailyStreakAnimShown";

    public static MissionBoard Board =>
        field ??= new(MissionCategory.Daily, () => MissionManager.Instance.DailyMissions, () => ResetTask(CarriedStreak));

    /// <summary>What is left of the streak once the task in memory is over.</summary>
    private static int CarriedStreak =>
        Board.LoadCurrentTask() && Board.AreAllMissionsCompleted() ? GetDailyStreakCount() % FullStreak : 0;

    /// <summary>Draws a new task. A new streak also gets a new bonus to play for.</summary>
    public static void ResetTask(int streak)
    {
        Board.Draw(() => MissionBonus.Draw(hints: new(2, 4), gold: new(1000, 2000, 1000), diamonds: new(10, 25, 5)));
        if (streak == 0 || MissionBonus.Read(StreakBonusKey) is null)
            MissionBonus.DrawCurrency(gold: new(5000, 10_000, 1000), diamonds: new(50, 90, 10)).Write(StreakBonusKey);

        Preferences.SetInt(StreakKey, streak);
        Preferences.SetBool(StreakBonusClaimedKey, false);
        SetDailyStreakAnimAsShown(streak);
    }

    public static void IncreaseMission(MissionType type, int amount)
    {
        if (Board.IncreaseMission(type, amount))
            Preferences.SetInt(StreakKey, (GetDailyStreakCount() + 1) % (FullStreak + 1));
    }

    public static bool IsAnyMissionCompletedButNotClaimed() => Board.IsAnyMissionCompletedButNotClaimed();

    public static bool IsDailyMissionsCompleted() => Board.WasCompleted;

    public static MissionBonus GetDailyBonusData() => Board.Bonus;

    public static bool IsDailyBonusClaimed() => Board.IsBonusClaimed;

    public static void SetDailyBonusAsClaimed() => Board.IsBonusClaimed = true;

    public static int GetDailyStreakCount() => Maths.Clamp(Preferences.GetInt(StreakKey), 0, FullStreak);

    /// <summary>The bonus of the streak.</summary>
    public static MissionBonus GetWeeklyBonusData() =>
        MissionBonus.Read(StreakBonusKey) ?? MissionBonus.Of(Resources_Enum.Gold, 0);

    public static bool IsWeeklyBonusClaimed() => Preferences.GetBool(StreakBonusClaimedKey);

    public static void SetWeeklyBonusAsClaimed() => Preferences.SetBool(StreakBonusClaimedKey, true);

    /// <summary>The last day of the streak that has been celebrated.</summary>
    public static int IsDailyStreakAnimShown() => Preferences.GetInt(CelebratedKey);

    public static void SetDailyStreakAnimAsShown(int streak) => Preferences.SetInt(CelebratedKey, streak);

    public static void CheckFirebaseEvents() => Board.CheckFirebaseEvents();

    public static void AddTime(TimeSpan span) => Board.AddTime(span);
}
