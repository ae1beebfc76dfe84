namespace Coverline.Achievements;

/// <summary>An endless counter of one kind of deed, whose target and reward grow with every step collected.</summary>
public sealed class Achievement
{
    /// <summary>The card's title; a "*" in it stands for the current target.</summary>
    public string header = "";

    /// <summary>The target of the first step.</summary>
    public int MissionCount;

    /// <summary>The reward of the first step, in the order shown.</summary>
    public OrderedDictionary<Resources_Enum, int> awards = [];

    // The player's progress, filled in whenever the manager loads it.
    public AchievementType currentAchievementType { get; set; }
    public int achievementStep { get; set; }
    public int achievementCompletedCount { get; set; }
    public int currentMissionCount { get; set; }
    public OrderedDictionary<Resources_Enum, int> currentAwards { get; } = [];

    /// <summary>Whether the current step is ready to collect.</summary>
    public bool IsUnlocked => achievementCompletedCount >= currentMissionCount;

    public float Progress => (float)achievementCompletedCount / currentMissionCount;

    /// <summary>Collects the current step.</summary>
    public Action? ButtonAction { get; set; }

    /// <summary>The card that shows this achievement.</summary>
    public Transform? box { get; set; }
}
