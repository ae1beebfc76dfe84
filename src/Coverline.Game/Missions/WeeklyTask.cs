namespace Coverline.Missions;

/// <summary>This week's three missions and their bonus.</summary>
public static class WeeklyTask
{
    public static bool IsAnyMissionCompletedButNotClaimed() => default; // TODO

    /// <summary>Reports the completions that have not been reported yet.</summary>
    public static void CheckFirebaseEvents() { } // TODO
}
