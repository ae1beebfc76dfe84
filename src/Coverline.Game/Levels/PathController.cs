namespace Controller;

/// <summary>Holds the paths and spawn points of the loaded level.</summary>
public sealed class PathController : Component
{
    public List<Transform> pathList = [];
    public List<Transform> enemySpawn = [];

    public static PathController? pathController { get; private set; }

    protected override void OnCreate() => pathController = this;
}
