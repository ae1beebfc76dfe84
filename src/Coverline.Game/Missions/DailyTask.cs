namespace Coverline.Missions;

/// <summary>Today's three missions, their bonus, and the streak of days on which all three were completed.</summary>
public static class DailyTask
{
    public static bool IsAnyMissionCompletedButNotClaimed() => default; // TODO

    /// <summary>Reports the completions that have not been reported yet.</summary>
    public static void CheckFirebaseEvents() { } // TODO
}
