/*
 * Creates an enemy one second after the spawner starts, and hands it over to the manager.
 * SpawnEnemy builds the body, gives it its settings, and then either strips an ally of its
 * colliders or starts Enlist for a hostile one. Enlist ties the colliders to the enemy at once,
 * but adds it to the live roster only after a short delay. A spawner without a base path builds
 * nothing.
 */
namespace Coverline.Enemies;

/// <summary>Builds one enemy when its cover opens. On a cover's spawn point it also holds that cover's settings.</summary>
public sealed class EnemySpawner : Component
{
    public const string ModularArmourName = "Modular 2 Armor Skin";

    private const float SpawnDelay = 1;
    private const float RegistrationDelay = 0.2f;

    public enum CustomWendrelLoopType { PingPong, Loop }

    public enum DuskelEnemyWeaponType { Rifle, RemoteBombController, Barrel, Unarmed }

    /// <summary>The side from which the camera follows the last bullet of a cover.</summary>
    public enum CameraFollowType { Random, FollowFront, FollowRight, Follow180, FollowLeft, FollowDown }

    public PathManager? basePath;
    public PathManager? alertPath;
    public CustomWendrelLoopType basePathMoveMode;
    public CustomWendrelLoopType alertPathMoveMode;
    public DuskelEnemy EnemyName;
    public DuskelEnemyWeaponType EnemyWeapon;
    public EnemyType enemyType;
    public EnemyLevelType enemyLevelType;
    public bool UseAsAlly;
    public bool Modular2ArmorSkin = true;
    public bool IsAnimalHintEnemy;
    public bool DontFallWhenHit;
    public bool DontShootWhileMoving;
    public bool ShowShootMuzzleFX = true;
    public bool ShowShootTrailFX = true;
    public bool PlayShootSound = true;

    /// <summary>Only spawners that have one are counted among the level's enemies.</summary>
    public SceneObject? EnemyPrefab;

    public EnemySpawnerEnums spawnerOwner;
    public bool allyAdd;
    public Hit_Ally? allyHuman;
    public CameraFollowType _cameraFollowType;
    public bool isFollow;

    /// <summary>Raised with the new enemy's body before that starts, for whatever else the level gives it.</summary>
    public Signal<SceneObject> Built = new();

    public SceneObject? enemyObj { get; private set; }
    public List<SceneObject> spawnList { get; } = [];

    public void SpawnEnemy()
    {
        // Comes before the path check, so a spawner that builds no enemy still switches the
        // obstacles on.
        LevelManager.Instance.HitObstacleComponentsEnabled(true);
        if (!basePath.Exists())
            return;

        var root = enemyObj = EnemyManager.Instance.CreateDuskelEnemy(EnemyName, Transform);
        var behaviour = EnemyManager.BehaviourOf(root)!;
        // The behaviour's OnStart reads its path and weapon through this reference, so it has to
        // be set before the body starts.
        behaviour.enemySpawner = this;
        var gunner = behaviour.Require<EnemyAdvancedContoller>();
        (gunner.enemyType, gunner.enemyLevelType) = (enemyType, enemyLevelType);
        if (IsAnimalHintEnemy)
            AnimalHintManager.Instance.targetEnemy = root;
        // The flag matters for Modular2 alone; other enemies ignore it.
        if (EnemyName == DuskelEnemy.Modular2 && !Modular2ArmorSkin)
            behaviour.Transform.FindDeep(ModularArmourName)?.SetActive(false);

        // An ally has no colliders left and never reaches Enlist, so it neither counts the cover
        // nor joins enemyList, and noises passed on by AlertEnemies do not reach it.
        if (UseAsAlly)
            root.GetAllInChildren<Collider>(includeInactive: true).ForEach(collider => collider.Remove());
        else
            StartRoutine(Enlist(root, behaviour));
        Built.Invoke(behaviour.Owner);
    }

    protected override void OnStart() => StartRoutine(SpawnSoon());

    private IEnumerator<Wait> SpawnSoon()
    {
        // Waits in real seconds, whereas the delay in Enlist is not marked as real time.
        yield return Wait.RealSeconds(SpawnDelay);
        SpawnEnemy();
    }

    private IEnumerator<Wait> Enlist(SceneObject root, EnemyAnimationController behaviour)
    {
        foreach (var collider in root.GetAllInChildren<Collider>())
            collider.Owner.Add(new EnemyTriggerableBoneData { controller = behaviour });
        // Each hostile spawner asks, but the manager counts an open spawn point once. Asking
        // before the delay starts the cover's clock ahead of the enemy's entry in the roster.
        EnemyManager.Instance.CountCover();

        yield return Wait.Seconds(RegistrationDelay);
        spawnList.Add(root);
        EnemyManager.Instance.enemyList.Add(root);
    }
}
