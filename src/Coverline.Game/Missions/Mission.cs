namespace Coverline.Missions;

public enum MissionRewardType
{
    Hint,
    Resource,
}

/// <summary>One entry of a mission pool: what it counts, how far, and the hints or the resource that it pays.</summary>
public sealed class Mission
{
    /// <summary>A key of the string table; a "*" in its text stands for the count.</summary>
    public string description = "Description";

    public MissionType mission;
    public int MissionCompleteCount;
    public MissionRewardType MissionRewardType;

    /// <summary>An energy reward is paid as that many hours of infinite energy.</summary>
    public bool isTimeReward;

    public string HintRewardName = "";
    public HintType HintReward;
    public int HintRewardCount;
    public string ResourceRewardName = "";
    public Resources_Enum ResourceReward;
    public int ResourceRewardCount;
}
