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

    public void UpdateSelectedPath(int newPathId) { } // TODO
    public void EnemySpawnerCountUpdate(int enemyCount) { } // TODO
}
