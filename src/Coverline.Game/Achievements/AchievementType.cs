namespace Coverline.Achievements;

/// <summary>The kinds of deed that achievements count.</summary>
public enum AchievementType
{
    HeadShot,
    BasicEnemyKill,
    AdvancedEnemyKill,
    BossEnemyKill,
    ExplodeBarrel,
    TotalKill,
    PathSelection,
    Trap,
    ElectricPanel,
}
