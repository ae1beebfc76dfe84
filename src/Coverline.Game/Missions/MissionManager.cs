namespace Coverline.Missions;

/// <summary>Holds the two mission pools, and is the one way by which progress reaches the daily and weekly missions.</summary>
public sealed class MissionManager : Kestrum.SingletonBehaviour<MissionManager>
{
    public bool MapViewMissionsButtonEnable = true;
    public bool BottomBarMissionsButtonEnable = true;
    public bool DailyMissionsEnable = true;
    public bool WeeklyMissionsEnable = true;

    // Saved tasks hold indices into the pools, so their order must not change.
    public List<Mission> DailyMissions = [];
    public List<Mission> WeeklyMissions = [];

    public void IncreaseMission(MissionType type, int amount) { } // TODO
}
