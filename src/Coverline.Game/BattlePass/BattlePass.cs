namespace Coverline.BattlePasses;

public enum BattlePassMission
{
    HeadShot,
    Kill,
    Trap,
    Explosion,
    UpgradeSniper,
    UpgradePistol,
    CompleteLevels,
    BuyCharacter,
    UpgradeCharacter,
}

/// <summary>A battle-pass mission that asks and pays more at each level, or the record of one completed level of it.</summary>
public sealed class BattlePass
{
    /// <summary>A "*" in it stands for the requirement.</summary>
    public string MissionText = "";

    public BattlePassMission mission;
    public int defaultMissionRequirement;
    public int IncreaseMissionRequirementPerLevel;
    public int defaultStarReward;
    public int IncreaseStarPerLevel;

    // Filled only in the record of a completed level.
    public DateTime completedTime;
    public int completedStar;
    public int completedMissionRequirement;

    /// <summary>How many levels of this mission the player has completed.</summary>
    public int Level { get => Preferences.GetInt(LevelKey); set => Preferences.SetInt(LevelKey, value); }

    /// <summary>The progress toward the current level's requirement.</summary>
    public int CompletedCount { get => Preferences.GetInt(CountKey); set => Preferences.SetInt(CountKey, value); }

    // Both stop at the largest count, so that a mission of a very high level neither asks nothing nor pays a debt.
    public int Requirement => int.CreateSaturating(defaultMissionRequirement + (long)Level * IncreaseMissionRequirementPerLevel);

    public int StarReward => int.CreateSaturating(defaultStarReward + (long)Level * IncreaseStarPerLevel);

    private string LevelKey => $"{mission}Level";

    private string CountKey => $"{mission}CompletedCount";

    public void ForgetProgress()
    {
        Preferences.Delete(LevelKey);
        Preferences.Delete(CountKey);
    }
}
