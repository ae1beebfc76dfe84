namespace Coverline.Shooting;

// The walk over the crosshair's targets, which decides what is hit.
public sealed partial class AsBullet
{
    /// <summary>The cosine of the widest angle at which a target still lies along the shot.</summary>
    private const float AlongTheShot = 0.5f;

    /// <summary>Nearer than this a hit pushes harder than <see cref="HitForce"/>, and further away less.</summary>
    private const float NominalRange = 50;
    private const float StrongestPush = 5;
    private const float StruckAlertDelay = 0.25f;
    private const float RocketRecoveryTime = 0.2f;
    private const float DebugLineSeconds = 3;

    /// <summary>Called on a struck object that has no handler, and on its parents, with the damage.</summary>
    public string DamageMethodName = "ApplyDamage";

    /// <summary>Called on the projectile and its parents after such a hit.</summary>
    public string DoHitMethodName = "DoHit";
    public int HitCountMax = 10;
    public bool DestroyWhenHit = true;
    public float FirstRaylength = 200;
    public string[] IgnoreTag = [Tags.Player];
    public string[] DestroyerTag = [Tags.Finish];
    public string[] AllyTag = [Tags.Ally];

    /// <summary>A template that shows the line of the shot, for debugging.</summary>
    public LineRenderer? lineRenderer;

    private readonly List<Collider> hittedList = [];
    private Vector3 initialDirection;
    private bool firsthited;

    /// <summary>The last hit that was accepted; empty while there is none.</summary>
    public RaycastHit hit { get; private set; }

    public int hitcount { get; set; }

    public bool TagCheck(string tag) => !IgnoreTag.Contains(tag);

    public bool AllyTagCheck(string tag) => AllyTag.Contains(tag);

    public bool TagDestroyerCheck(string tag) => DestroyerTag.Contains(tag);

    /// <summary>True the first time that it is asked about a collider.</summary>
    public bool HittedCheck(Collider collider)
    {
        if (hittedList.Contains(collider))
            return false;

        hittedList.Add(collider);
        return true;
    }

    public float DistanceTo(Vector3 point) => Vector3.Distance(pointShoot, point);

    /// <summary>How many times harder than usual the projectile strikes at a point, for being near or far.</summary>
    public float PowerAt(Vector3 point, float most = StrongestPush) => Math.Min(NominalRange / DistanceTo(point), most);

    /// <summary>
    /// Strikes the crosshair's targets, nearest first, up to the first that has a handler. Tells whether any had none.
    /// </summary>
    public bool RayShoot(bool first)
    {
        var direction = first ? initialDirection : rigidBodyComp.Velocity.Normalized;
        var length = first ? FirstRaylength : runningmMagnitude;
        DrawDebugLine(first ? pointShoot : Transform.Position - direction * length, direction * length);

        var messaged = false;
        foreach (var target in Gun.gun.targetColliders.ToArray().Where(LiesAlongTheShot))
        {
            if (AllyTagCheck(target.Owner.Tag))
                KillAlly();
            if (!IsFairGame(target) || !HittedCheck(target.Collider))
                continue;

            Accept(target, direction);
            firsthited |= first;
            if (target.Owner.Get<AsBulletHiter>() is { } handler)
            {
                HandOver(handler);
                break;
            }

            target.Owner.CallUpwards(DamageMethodName, (float)Damage);
            Owner.CallUpwards(DoHitMethodName);
            messaged = true;
        }

        return messaged;
    }

    private static void ReopenGun()
    {
        // A hit that ends the level leaves the gun to the screen that follows.
        if (LevelManager.Instance.IsLevelOver)
            return;

        var player = PlayerController.Instance;
        if (player.CurrentWeapon == CoverWeapon.Rocket)
        {
            player.StartRoutine(player.OpenTpsShot(RocketRecoveryTime));
            return;
        }

        player.isGunControl = true;
        player.characterControl.SetActive(true);
        player.shotState = ShotState.ShotisReady;
    }

    private bool LiesAlongTheShot(RaycastHit target) =>
        target.Collider.Exists() && Vector3.Dot((target.Point - pointShoot).Normalized, initialDirection) > AlongTheShot;

    private bool IsFairGame(RaycastHit target) => TagCheck(target.Owner.Tag) && target.Owner != Owner;

    private void KillAlly()
    {
        Damage = 0;
        LevelManager.Instance.CurrentLevel.LevelFail(FailReasons.AllyKill);
    }

    private void Accept(RaycastHit target, Vector3 direction)
    {
        (hit, targetLocked) = (target, null);
        if (target.Rigidbody is { } body)
            body.AddForce(direction * HitForce * Time.Delta * PowerAt(body.Position));
    }

    private void HandOver(AsBulletHiter handler)
    {
        var struck = hit.Owner;
        WaitUtils.Instance.WaitAndDo(realTime: true, StruckAlertDelay,
            () => struck.OrNull()?.Get<EnemyTriggerableBoneData>()?.controller.OrNull()?.RunAlertMode(false));

        handler.OnHit(hit, this);
        if (isHited)
            DistanceGUIManager.distanceGUI?.AddScore(DistanceTo(hit.Point));
        ReopenGun();
        if (DestroyWhenHit || hitcount >= HitCountMax || TagDestroyerCheck(struck.Tag) || struck.Tag == Tags.Enemy)
        {
            actionPreset?.OnBulletDestroy();
            Owner.Destroy(Linger);
        }
    }

    private void DrawDebugLine(Vector3 from, Vector3 way)
    {
        if (lineRenderer?.Clone() is not { } line)
            return;

        line.Points = [from, from + way];
        line.Owner.Destroy(DebugLineSeconds);
    }
}
