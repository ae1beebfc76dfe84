/*
 * Binds one mission board to the weekly pool and forwards calls to it, adding only the way a new
 * task and its bonus are drawn.
 */
namespace Coverline.Missions;

/// <summary>This week's three missions and their bonus.</summary>
public static class WeeklyTask
{
    /// <summary>
    /// Created on first use and then kept; the board itself runs ResetTask when the stored task is
    /// missing, unreadable or past its end.
    /// </summary>
    public static MissionBoard Board =>
        field ??= new(MissionCategory.Weekly, () => MissionManager.Instance.WeeklyMissions, ResetTask);

    public static void ResetTask() =>
        Board.Draw(() => MissionBonus.Draw(hints: new(5, 10), gold: new(5000, 10_000, 1000), diamonds: new(50, 100, 10)));

    public static void IncreaseMission(MissionType type, int amount) => Board.IncreaseMission(type, amount);

    public static bool IsAnyMissionCompletedButNotClaimed() => Board.IsAnyMissionCompletedButNotClaimed();

    public static MissionBonus GetWeeklyBonusData() => Board.Bonus;

    public static bool IsWeeklyBonusClaimed() => Board.IsBonusClaimed;

    public static void SetWeeklyBonusAsClaimed() => Board.IsBonusClaimed = true;

    public static void CheckFirebaseEvents() => Board.CheckFirebaseEvents();

    public static void AddTime(TimeSpan span) => Board.AddTime(span);
}
