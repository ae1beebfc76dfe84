namespace Coverline.Enemies;

/// <summary>Builds one enemy when its cover opens. On a cover's spawn point it also holds that cover's settings.</summary>
public sealed class EnemySpawner : Component
{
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

    public SceneObject? enemyObj { get; private set; }
    public List<SceneObject> spawnList { get; } = [];

    // TODO
}
