namespace Coverline.Enemies;

/// <summary>The roster of live enemies. It opens the covers one after another, and wins the level after the last.</summary>
public sealed class EnemyManager : Utilities.SingletonBehaviour<EnemyManager>
{
    public SceneObject EnemyTemplate;

    /// <summary>The roots of the open cover's live enemies. Each one's behaviour and health are on its first child.</summary>
    public List<SceneObject> enemyList { get; } = [];

    /// <summary>The level's own list of spawn points, one for each cover of the chosen path.</summary>
    public List<SceneObject> enemySpawnPos { get; set; } = [];

    /// <summary>The covers not yet cleared.</summary>
    public int currentLevel_enemyCounter { get; set; }

    /// <summary>The covers of the chosen path.</summary>
    public int enemyCounter { get; set; }

    /// <summary>The index of the open cover's spawn point.</summary>
    public int spawnOpenCounter { get; private set; }

    public int CoverNumber { get; set; }
    public bool EnemiesAreAlerted { get; set; }
    public bool IsEnemyDetectionTriggered { get; set; }
    public int TriggeredEnemyHashCode { get; set; }

    /// <summary>Opens the current cover's spawn point.</summary>
    public void EnemyCreate() { } // TODO

    /// <summary>
    /// Moves on from a cleared cover or a freed hostage; the player sets off after <paramref name="time"/>
    /// seconds.
    /// </summary>
    public void EnemyDead(float time) { } // TODO

    public void CheckCoverComplete() { } // TODO
    public void SendFirebaseEvent_KillingEnemy(int levelNumber, int coverNumber, string spawnerName, float killTime) { } // TODO
    public void AlertEnemies(Transform target, float alertTime) { } // TODO
    public void EnemiesRunCover(bool dontWait) { } // TODO
    public void Reset() { } // TODO
    public void ResetSelection() { } // TODO
    public void closeAll() { } // TODO
}
