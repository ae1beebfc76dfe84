namespace Coverline.Achievements;

/// <summary>Counts the player's deeds and pays the achievements that they complete.</summary>
public sealed class AchievementManager : Kestrum.SingletonBehaviour<AchievementManager>
{
    public OrderedDictionary<AchievementType, Achievement> AchievementList = [];
    public Dictionary<AchievementType, int> AchievementAddCount = [];
    public Dictionary<Resources_Enum, float> ResourcesAddCount = [];

    public static event Action<Resources_Enum, int>? GetAchievementResources { add { } remove { } } // TODO

    public void AddAchievement(AchievementType type) { } // TODO

    /// <summary>How many achievements are ready to collect.</summary>
    public int GetAchievementUnlockedCount() => default; // TODO
}
