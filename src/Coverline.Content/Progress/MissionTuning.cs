/*
 * Converts two authored pools into the mission lists of a MissionManager. ToManager sends each
 * pool through ToPool, which has every entry build its Mission and then checks that the finished
 * pool is big enough. A fault in either an entry or a pool stops the whole conversion.
 */
namespace Coverline.Content.Progress;

/// <summary>The two pools that missions are drawn from. A pool is keyed by what is counted, so it has no kind twice.</summary>
public sealed record MissionTuning(
    OrderedDictionary<MissionType, MissionEntry> Daily, OrderedDictionary<MissionType, MissionEntry> Weekly) : Authored
{
    public const string Path = "Tuning/Missions";

    public MissionManager ToManager() => new() { DailyMissions = ToPool(Daily), WeeklyMissions = ToPool(Weekly) };

    /// <summary>The missions in that task's pool.</summary>
    public int SizeOf(MissionCategory task) => (task == MissionCategory.Daily ? Daily : Weekly).Count;

    private List<Mission> ToPool(OrderedDictionary<MissionType, MissionEntry> entries)
    {
        List<Mission> pool = [.. entries.Select(entry => entry.Value.ToMission(entry.Key))];
        // Counts built missions, not entries, because ToMission sets the reward type. Infinite
        // energy counts as a resource here; hint prizes leave the type unset.
        return pool.Count(mission => mission.MissionRewardType == MissionRewardType.Resource) >= MissionBoard.MissionCount
            ? pool
            : throw Fault($"each pool needs {MissionBoard.MissionCount} missions that pay a resource, for players without hint tools");
    }
}

public sealed record MissionEntry(int Count, Prize Pays) : Authored
{
    private const int MinutesAnHour = 60;

    public Mission ToMission(MissionType type)
    {
        var isTime = Pays.Kind == BattlePassReward.InfinityEnergy;
        if (Count <= 0)
            throw Fault("a mission must ask for at least one");
        // Infinite energy is authored in minutes but paid in hours, so 90 is refused, with 30 left
        // over, while 120 passes.
        if (Pays.Kind == BattlePassReward.UnlockAllBoosters || (isTime && Pays.Count % MinutesAnHour != 0))
            throw Fault("a mission pays a resource, a hint tool or whole hours of infinite energy");

        var mission = new Mission
        {
            description = $"Mission{type}",
            mission = type,
            MissionCompleteCount = Count,
            isTimeReward = isTime,
        };
        if (Pays.Kind == BattlePassReward.Hint)
        {
            (mission.HintReward, mission.HintRewardCount, mission.HintRewardName) = (Pays.Hint, Pays.Count, $"Reward{Pays.Hint}");
            // Returns before the resource fields are set, so a mission carries one kind of reward.
            return mission;
        }

        (mission.MissionRewardType, mission.ResourceReward) = (MissionRewardType.Resource, Pays.Resource);
        // The division is exact after the check above: 120 minutes become 2.
        mission.ResourceRewardCount = isTime ? Pays.Count / MinutesAnHour : Pays.Count;
        mission.ResourceRewardName = $"Reward{Pays.Resource}";
        return mission;
    }
}
