namespace Controller;

/// <summary>A level's spawn points, one for each cover, with their variants for the two branches of a fork.</summary>
public sealed class EnemyController : Component
{
    public List<SceneObject> enemyPosList = [];
    public List<SceneObject> enemyPosListA = [];
    public List<SceneObject> enemyPosListB = [];

    public static EnemyController enemy { get; private set; }

    /// <summary>0 before a choice, 1 on path A, 2 on path B.</summary>
    public int selectedPathId { get; private set; }

    public int totalEnemyCount { get; private set; }

    public int deadEnemyCount { get; private set; }

    /// <summary>The counted spawners that were active when the level started or the way was chosen.</summary>
    public List<SceneObject> ChildList { get; } = [];

    private EnemySpawnerEnums Phase => (EnemySpawnerEnums)selectedPathId;

    private static EnemyManager Roster => EnemyManager.Instance;

    public void UpdateSelectedPath(int newPathId)
    {
        selectedPathId = newPathId;
        Roster.closeAll();
        Roster.ResetSelection();
        OpenFirstCover();
    }

    /// <summary>Counts deaths.</summary>
    public void EnemySpawnerCountUpdate(int enemyCount)
    {
        totalEnemyCount -= enemyCount;
        deadEnemyCount += enemyCount;
    }

    protected override void OnCreate()
    {
        Roster.Reset();
        enemy = this;
        OpenFirstCover();
    }

    private void OpenFirstCover()
    {
        SelectEnemySpawnList();
        Roster.EnemyCreate();
        GetSpawnerChildren();
    }

    private void SelectEnemySpawnList()
    {
        var spawnPoints = Phase switch
        {
            EnemySpawnerEnums.SelectionA => enemyPosListA,
            EnemySpawnerEnums.SelectionB => enemyPosListB,
            _ => enemyPosList,
        };
        Roster.enemySpawnPos = spawnPoints;
        Roster.enemyCounter = Roster.currentLevel_enemyCounter = spawnPoints.Count;

        // Before a fork nobody knows how many covers there will be.
        CoverPathController.Instance.ClearPaths();
        if (Phase != EnemySpawnerEnums.BeforeSelection || Owner.GetInParent<LevelBehaviour>()?.PPathA is null)
            CoverPathController.Instance.CreatePaths(spawnPoints.Count);
    }

    private void GetSpawnerChildren()
    {
        ChildList.Clear();
        ChildList.AddRange(
            from point in enemyPosList
            from spawner in point.GetAllInChildren<EnemySpawner>()
            where spawner.Owner.ActiveInHierarchy && spawner.EnemyPrefab is not null && spawner.spawnerOwner == Phase
            select spawner.Owner);
        (totalEnemyCount, deadEnemyCount) = (ChildList.Count, 0);
    }
}
