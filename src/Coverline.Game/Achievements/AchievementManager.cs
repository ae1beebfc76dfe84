namespace Coverline.Achievements;

/// <summary>Counts the player's deeds and pays the achievements that they complete.</summary>
public sealed class AchievementManager : Kestrum.SingletonBehaviour<AchievementManager>
{
    public OrderedDictionary<AchievementType, Achievement> AchievementList = [];

    /// <summary>How much each kind's target grows with every step.</summary>
    public Dictionary<AchievementType, int> AchievementAddCount = [];

    /// <summary>How much of each resource a reward gains with every step.</summary>
    public Dictionary<Resources_Enum, float> ResourcesAddCount = [];

    public static event Action<Resources_Enum, int>? GetAchievementResources;

    public int GetAchievementAddCount(AchievementType type) => AchievementAddCount[type];

    public float GetResourcesAddCount(Resources_Enum resource) => ResourcesAddCount[resource];

    public void AddAchievement(AchievementType type)
    {
        Preferences.SetInt(CountKey(type), Maths.AddSaturating(Preferences.GetInt(CountKey(type)), 1));
        if (type == AchievementType.Trap)
            BattlePassManager.Instance.AddMissionRequirement(BattlePassMission.Trap);
        else if (type == AchievementType.ExplodeBarrel)
            BattlePassManager.Instance.AddMissionRequirement(BattlePassMission.Explosion);
    }

    /// <summary>Brings every record up to date with the saved progress.</summary>
    public OrderedDictionary<AchievementType, Achievement> Load()
    {
        foreach (var (type, achievement) in AchievementList)
        {
            var step = achievement.achievementStep = Preferences.GetInt(StepKey(type));
            achievement.currentAchievementType = type;
            achievement.achievementCompletedCount = Preferences.GetInt(CountKey(type));
            achievement.currentMissionCount =
                int.CreateSaturating(achievement.MissionCount + (long)step * GetAchievementAddCount(type));
            achievement.ButtonAction = () => CollectButtonAction(type, achievement);
            achievement.currentAwards.Clear();
            foreach (var (resource, amount) in achievement.awards)
                achievement.currentAwards[resource] = AwardOf(amount, GetResourcesAddCount(resource) * step);
        }

        return AchievementList;
    }

    /// <summary>How many achievements are ready to collect.</summary>
    public int GetAchievementUnlockedCount() => Load().Values.Count(achievement => achievement.IsUnlocked);

    /// <summary>Pays the current step and moves on to the next, which keeps the surplus.</summary>
    public void CollectButtonAction(AchievementType type, Achievement achievement)
    {
        // A card that is rebuilt while its reward is in flight can be pressed a second time.
        if (!achievement.IsUnlocked)
            return;

        Preferences.SetInt(StepKey(type), Maths.AddSaturating(achievement.achievementStep, 1));
        Preferences.SetInt(CountKey(type), achievement.achievementCompletedCount - achievement.currentMissionCount);
        foreach (var (resource, amount) in achievement.currentAwards)
            GetAchievementResources?.Invoke(resource, amount);

        Load();
        UIModule.Instance.Get<AchievementViewModel>().Model.InitializeAchievementBoxes();
    }

    /// <summary>Puts the cards nearest their targets first.</summary>
    public void Sort()
    {
        foreach (var (place, achievement) in AchievementList.Values.OrderByDescending(each => each.Progress).Index())
            achievement.box?.SiblingIndex = place;
    }

    /// <summary>The first step's award and what the steps since have added to it, stopping at the largest count.</summary>
    private static int AwardOf(int first, float added) => int.CreateSaturating(first + Math.Truncate((double)added));

    private static string StepKey(AchievementType type) => $"achievementStep_{type}";

    private static string CountKey(AchievementType type) => $"achievementCompletedCount_{type}";
}
