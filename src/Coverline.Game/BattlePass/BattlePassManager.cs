namespace Coverline.BattlePasses;

/// <summary>Turns play into stars, and stars into tiers of free and premium rewards.</summary>
public sealed class BattlePassManager : Kestrum.SingletonBehaviour<BattlePassManager>
{
    public OrderedDictionary<BattlePassMission, BattlePass> Missions = [];
    public OrderedDictionary<int, BattlePassRewardContainer> Rewards = [];
    public Dictionary<BattlePassExperience, int> ExperienceValues = [];

    // What happened in the current level, for the bonuses at its end.
    public bool PlayerDamaged { get; set; }
    public bool HintUsed { get; set; }
    public int TotalCreatedBullet { get; set; }
    public int TotalHitBullet { get; set; }

    public void AddExperience(BattlePassExperience kind) { } // TODO

    /// <summary>Opens the combo window, or pays the combo when it is open.</summary>
    public void EnemyKilled() { } // TODO

    /// <summary>The stars earned in the current level, by kind.</summary>
    public IReadOnlyDictionary<BattlePassExperience, int> GetClaimedExperiences() =>
        new Dictionary<BattlePassExperience, int>(); // TODO

    public void ResetExperienceValuesForCurrentLevel() { } // TODO

    /// <summary>Whether a reached tier has a reward that the player can still claim.</summary>
    public bool CheckNotification() => default; // TODO
}
