using static Managers.CameraManager;

namespace Coverline.Shooting;

/// <summary>A flying bullet, arrow or rocket. It decides at its start what it hits, from the gun's crosshair targets.</summary>
public sealed partial class AsBullet : Component
{
    /// <summary>The seconds for which a spent projectile stays, so that a camera can still find it.</summary>
    internal const float Linger = 0.2f;

    private const float TriggerRadius = 2.5f;
    private const int RandomPathCount = 5;
    private const float StraySeconds = 1.2f;
    private const float LookAheadRadius = 20;
    private const float LookAheadRange = 300;
    private const float ReturnToCoverDelay = 1.5f;

    public ArrowType arrowType;
    public bool Homing = true;
    public int Damage;
    public float MuzzleVelocity = 790;
    public int HitForce = 50;
    public Vector3 WindSpeed;
    public AsRotation? rotationObject;
    public SceneObject? trailEffect;
    public SceneObject? rocketTrail;

    /// <summary>What a vehicle's struck part is repainted with, if anything.</summary>
    public Material? iceMaterial;

    /// <summary>The rails from which the camera can follow, one for each side that a cover may ask for.</summary>
    public List<CameraPath> cameraSmoothPaths = [];

    private Rigidbody rigidBodyComp;
    private AsActionPreset? actionPreset;
    private Vector3 latestPosition;
    private float runningmMagnitude;
    private float timeCount;

    /// <summary>Raised at its start, once it is settled what it has struck.</summary>
    public event Action? Launched;

    /// <summary>The projectile that started last.</summary>
    public static AsBullet? Instance { get; private set; }

    /// <summary>Where it started.</summary>
    public Vector3 pointShoot { get; private set; }

    public CameraPath? dollyPath { get; private set; }

    /// <summary>Set by the handlers whose object counts as a target.</summary>
    public bool isHited { get; set; }

    private static CameraManager Director => CameraManager.Instance;

    public void BulletVelocity(float speed)
    {
        MuzzleVelocity = speed;
        rigidBodyComp.Velocity = Transform.Forward * speed;
    }

    /// <summary>Picks the rail of that number, from 1, or any for 0.</summary>
    public void setDollyPath(int index) =>
        dollyPath = cameraSmoothPaths.ElementAtOrDefault(index == 0 ? Rng.Range(0, RandomPathCount) : index - 1);

    /// <summary>Ends the flight at a point.</summary>
    public void StopAt(Vector3 point)
    {
        rigidBodyComp.IsKinematic = true;
        Transform.Position = point;
        rotationObject?.Enabled = false;
        trailEffect?.SetActive(false);
        Get<Collider>()?.Enabled = false;
    }

    protected override void OnCreate()
    {
        rigidBodyComp = Require<Rigidbody>();
        WindSpeed = AsShotContext.Environment.OrNull()?.WindSpeed ?? WindSpeed;
        actionPreset = AsShotContext.ActionCam.OrNull()?.GetPresets();
        actionPreset?.Shoot(Owner);
        timeCount = Time.Real;
        Damage = WeaponUpgradeManager.Instance.ActiveWeapon.Damage;
    }

    protected override void OnStart()
    {
        BattlePassManager.Instance.TotalCreatedBullet++;
        PlayerData.ISBulletHitted = false;
        Instance = this;
        Owner.Add(new SphereCollider { IsTrigger = true, Radius = TriggerRadius });
        pointShoot = latestPosition = Transform.Position;
        initialDirection = Transform.Forward;

        if (!RayShoot(first: true))
            LookForTarget();

        Director.PairOf(GameState.BulletFollow1).camera.Get<DollyBody>()?.Damping = Vector3.Zero;
        BulletVelocity(MuzzleVelocity);
        Owner.JoinLevel();
        Launched?.Invoke();
    }

    protected override void OnFixedUpdate()
    {
        var moved = Vector3.Distance(latestPosition, Transform.Position);
        runningmMagnitude = moved > 0 ? moved : FirstRaylength;
        latestPosition = Transform.Position;
        if (!Homing || !targetLocked.Exists())
            return;

        var mark = targetLocked.Transform.Position + targetLockedOffset;
        rigidBodyComp.Velocity = (mark - latestPosition).Normalized * MuzzleVelocity;
    }

    protected override void OnUpdate()
    {
        if (rigidBodyComp.IsKinematic || Time.Real - timeCount <= StraySeconds)
            return;

        if (IsWorthWatching())
        {
            timeCount = Time.Real;
            return;
        }

        timeCount = float.PositiveInfinity;
        Owner.Destroy(Linger);
    }

    protected override void OnDestroy()
    {
        // One that goes with its level has no cover to send the camera back to.
        if (LevelManager.Instance.OrNull()?.CurrentLevel is { Owner.ActiveInHierarchy: true })
        {
            GameState[] viewsToKeep = [GameState.PlayerFPS, GameState.PlayerTPS, GameState.HostageBombCam];
            Director.OpenCam(GameState.PlayerCover, ReturnToCoverDelay, canOpen: false, viewsToKeep);
        }
    }

    private bool IsWorthWatching() => Director.currentGameState switch
    {
        GameState.BulletFollow1 =>
            HasSomethingAhead() || Scene.Find<EnemyAdvancedContoller>()?.enemySpawner is { isFollow: true },
        GameState.BulletFollow2 => HasSomethingAhead(),
        _ => false,
    };

    private bool HasSomethingAhead() =>
        Physics.SphereCast(Transform.Position, LookAheadRadius, Transform.Forward, out _, LookAheadRange, Layers.CrosshairMask);
}
