namespace Coverline.Enemies;

/// <summary>Tells how strong each rank of enemy is on a level.</summary>
public sealed class EnemyLevelManager : Utilities.SingletonBehaviour<EnemyLevelManager>
{
    public Dictionary<EnemyLevelType, EnemySettings> Enemies = [];

    public EnemyDataOnCurrentLevel? GetEnemyData(EnemyLevelType type, int gameLevelIndex) =>
        Enemies.TryGetValue(type, out var rank)
            ? new(type, rank.LevelHealths.BandAt(gameLevelIndex), rank.ShootingDamages.BandAt(gameLevelIndex))
            : null;
}
