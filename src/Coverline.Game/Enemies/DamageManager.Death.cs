/*
 * Carries out an enemy's death once its health has run out. OnFixedUpdate notices that and calls
 * Dead, which either swaps the enemy for a clone of a dead body or lets its own ragdoll fall, then
 * stops its walk and takes it off the roster. The last enemy on the roster also sets off the death
 * camera and the move onward. How the body falls depends on what the last ApplyDamage left behind:
 * the object hit, the push, and whether a trap or an explosion did it.
 */
namespace Coverline.Enemies;

public partial class DamageManager
{
    private const float PhysicsStep = 0.02f;
    private const float WalkOnDelay = 1;

    /// <summary>The share of a shot's push that the struck bone takes.</summary>
    private const float PushShare = 1 / 3f;

    /// <summary>The seconds that a projectile stays in the bone that stopped it.</summary>
    private const float LodgedSeconds = 0.2f;

    private const string StickyEffect = "FX";

    /// <summary>Templates, one of which takes the dead enemy's place. Without any, the enemy itself falls.</summary>
    public List<SceneObject> deadbody = [];

    public float DeadBodyLifeTime = 60;

    /// <summary>Raised at each physics step from the enemy's death on.</summary>
    public Action? OnDeath { get; set; }

    /// <summary>
    /// Lags behind hp: health can be gone for a moment before the next physics step sets this.
    /// </summary>
    public bool m_isDead { get; private set; }

    private static LevelBehaviour Level => LevelManager.Instance.CurrentLevel;

    private Vector3 BlastCentre => hitobject.OrNull()?.Transform.Position ?? Transform.Position;

    public void Dead(int suffix)
    {
        if (IsPlayer)
            return;

        // Stands above the guard because OnFixedUpdate keeps calling Dead while hp is 0 or less;
        // below it, listeners would hear of the death once.
        OnDeath?.Invoke();
        if (m_isDead)
            return;

        // Set before the work starts, so that a call to Dead from within it cannot count the kill
        // twice.
        m_isDead = true;
        if (deadbody.Count > 0)
            SwapForDeadBody();
        else
            Collapse();

        AfterDead(suffix);
        StopWalking();
        UIModule.Instance.Get<VictoryViewModel>()?.Model.TotalKill.Value += 1;
        Time.FixedDelta = PhysicsStep;
        LeaveRoster();
        healthBar?.Value = 0;
        healthBar?.SetActive(false);
    }

    /// <summary>
    /// An override that does not call this one leaves the kill out of TotalDeadCount.
    /// </summary>
    public virtual void AfterDead(int suffix) => UIModule.Instance.Get<VictoryViewModel>()?.TotalDeadCount += 1;

    protected override void OnFixedUpdate()
    {
        if (hp <= 0 && Tag != Tags.Target)
            Dead(deadsuffix);
    }

    protected override void OnDisable() => OnDeath = null;

    private void Collapse()
    {
        GetInParent<Outline>()?.OutlineWidth = 0;

        // Out from under the spawn point, which is switched off when its cover is cleared.
        Transform.SetParent(Level.Transform);
        // The list is a copy, because removing components while walking through Owner.Components
        // would change it underfoot.
        foreach (var part in Owner.Components.Where(IsOnlyForTheLiving).ToList())
            part.RemoveNow();
        foreach (var area in GetAllInChildren<Collider>().Where(IsForAiming))
            area.SetActive(false);
        AsBullet.Instance?.hitcount -= 1;

        var roster = EnemyManager.Instance;
        // Detection is reset only if this enemy set it off; another's alarm stays up.
        if (roster.TriggeredEnemyHashCode == Owner.GetHashCode())
            (roster.IsEnemyDetectionTriggered, roster.TriggeredEnemyHashCode) = (false, 0);

        foreach (var bone in m_Ragdoll?.Bones ?? [])
            GoLimp(bone.Body);
        if (!istrap)
            LetProjectileThrough();
    }

    private static bool IsOnlyForTheLiving(Component part) =>
        part is EnemyAnimationController or EnemyAdvancedContoller or AnimationController or Collider or Animator;

    private static bool IsForAiming(Collider area) => area.Owner.Layer is Layers.EnemyHint or Layers.DoubleShot;

    private void GoLimp(Rigidbody body)
    {
        (body.UseGravity, body.Interpolate, body.IsKinematic) = (true, true, false);
        (body.Owner.Layer, body.Owner.Tag) = (Layers.IgnoreRaycast, Tags.DeathEnemy);
        // Bones must have stopped being kinematic by now, or forces would not move them. An
        // explosion throws each bone, while a shot or a trap pushes only the one struck: a push of
        // 30 gives it 10.
        if (IsExplosionDamage && !istrap)
            body.AddExplosionForce(50, BlastCentre, 20, 1, ForceMode.Impulse);
        else if (body.Owner == hitobject)
            body.AddForceAtPosition(hitvelocity * PushShare, hitpoint, ForceMode.Impulse);
    }

    /// <summary>A struck bone turns solid again once the projectile is gone, or it would sink into the ground.</summary>
    private void LetProjectileThrough()
    {
        if (hitobject.OrNull()?.Get<Collider>() is not { } struck)
            return;

        struck.IsTrigger = true;
        // Only a ragdoll bone turns solid again; another collider stays a trigger.
        if (struck.Get<RagdollBone>() is not null)
            struck.After(LodgedSeconds, () => struck.IsTrigger = false);
    }

    private void SwapForDeadBody()
    {
        var corpse = Rng.Pick(deadbody).Clone(Transform.Position, Transform.Rotation, Controller.EnemyController.enemy.Transform);
        // Has to come before the enemy is destroyed, or the effects still attached to its bones
        // would go with it.
        CarryOver(Transform, corpse.Transform);
        corpse.Destroy(DeadBodyLifeTime);
        foreach (var body in corpse.GetAllInChildren<Rigidbody>())
        {
            body.IsKinematic = false;
            // Scaled by mass so that light and heavy limbs fly alike: a mass of 2 gets 1100, a
            // mass of 1 gets 550.
            body.AddExplosionForce(body.Mass * 550, BlastCentre, 15, 10);
        }

        SetActive(false);
        if (Transform.FindDeepChildWithTag(Tags.ExplosionFX, out var flames))
            flames.SetParent(corpse.Transform);
        Owner.Destroy(0.1f);
    }

    /// <summary>Hands the effects that stick to each bone, and the hit itself, to its namesake in the dead body.</summary>
    private void CarryOver(Transform living, Transform dead)
    {
        // Copied first, since moving an effect to the dead bone adds to the children being walked.
        foreach (var deadChild in dead.Children.ToArray())
        {
            if (living.Find(deadChild.Name) is not { } livingChild)
                continue;

            living.Find(StickyEffect)?.SetParent(dead);
            CarryOver(livingChild, deadChild);
        }

        // Bones are matched by name, and without a hit object nothing is pushed.
        if (dead.Name != hitobject?.Name)
            return;

        AsShotContext.ActionCam.OrNull()?.ObjectLookAt = dead.Owner;
        dead.Get<Rigidbody>()?.AddForce(hitvelocity, ForceMode.Impulse);
    }

    private void StopWalking()
    {
        mySpawner.OrNull()?.StopAllRoutines();
        mySplineMove.OrNull()?.events.Clear();
        mySplineMove.OrNull()?.Stop();
    }

    private void LeaveRoster()
    {
        var roster = EnemyManager.Instance;
        // An enemy on a path is listed by the object that carries its splineMove, others by their
        // own. Removal comes first, as the checks and counts below rely on it.
        roster.enemyList.Remove(mySplineMove?.Owner ?? Owner);
        roster.CheckCoverComplete();
        roster.SendFirebaseEvent_KillingEnemy(
            PlayerData.LastPlayedLevel, roster.CoverNumber, mySpawner?.Name ?? "", Time.Scaled - spawnTime);

        ShowEnemyCount(roster.enemyList.Count);
        IndicatorManager.Instance.listReset = true;
        Controller.EnemyController.enemy.OrNull()?.EnemySpawnerCountUpdate(1);
        if (roster.enemyList.Count > 0)
            return;

        // A trap also sets IsExplosionDamage, hence the second test: shots and traps get the death
        // camera, other blasts do not.
        if (!IsExplosionDamage || istrap)
            CameraManager.Instance.SetGameState(CameraManager.GameState.EnemyDie, AimDeathCamera);
        roster.EnemyDead(WalkOnDelay);
    }

    private static void ShowEnemyCount(int count)
    {
        if (UIModule.Instance.Get<TopBarViewModel>()?.View.enemyCountText is not { } label)
            return;

        // Ends a shake still running from a kill less than a second ago, so the new one does not
        // start from a distorted scale.
        Tween.CompleteAll(label.Transform);
        label.Transform.ShakeScale(Vector3.One, duration: 1);
        label.Text = $"{count}";
    }

    /// <summary>
    /// With Follow cleared the camera is tied to no target's movement and only looks at the body,
    /// or at what a trap hit.
    /// </summary>
    private void AimDeathCamera()
    {
        var camera = CameraManager.Instance.PairOf(CameraManager.GameState.EnemyDie).camera;
        (camera.LookAt, camera.Follow) = (istrap ? hitobject.OrNull()?.Transform : GetInChildren<Hit_Body>()?.Transform, null);
    }
}
