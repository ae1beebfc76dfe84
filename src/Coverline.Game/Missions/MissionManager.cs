namespace Coverline.Missions;

/// <summary>Holds the two mission pools, and is the one way by which progress reaches the daily and weekly missions.</summary>
public sealed class MissionManager : Kestrum.SingletonBehaviour<MissionManager>
{
    private static readonly (Key Key, TimeSpan Span)[] DebugUnits =
    [
        (Key.S, TimeSpan.FromSeconds(1)), (Key.M, TimeSpan.FromMinutes(1)),
        (Key.H, TimeSpan.FromHours(1)), (Key.D, TimeSpan.FromDays(1)),
    ];

    public bool MapViewMissionsButtonEnable = true;
    public bool BottomBarMissionsButtonEnable = true;
    public bool DailyMissionsEnable = true;
    public bool WeeklyMissionsEnable = true;

    // Saved tasks hold indices into the pools, so their order must not change.
    public List<Mission> DailyMissions = [];
    public List<Mission> WeeklyMissions = [];

    public void IncreaseMission(MissionType type, int amount)
    {
        DailyTask.IncreaseMission(type, amount);
        WeeklyTask.IncreaseMission(type, amount);
    }

    /// <summary>With Z (daily) or X (weekly) and a unit's key held, the keypad's plus and minus move a task's end.</summary>
    protected override void OnUpdate()
    {
        var isLater = Input.KeyPressed(Key.KpAdd);
        if (!Application.IsDebug || !(isLater || Input.KeyPressed(Key.KpSubtract)))
            return;

        foreach (var (key, span) in DebugUnits)
        {
            if (Input.KeyHeld(key) && Input.KeyHeld(Key.Z))
                DailyTask.AddTime(isLater ? -span : span);
            if (Input.KeyHeld(key) && Input.KeyHeld(Key.X))
                WeeklyTask.AddTime(isLater ? -span : span);
        }
    }
}
