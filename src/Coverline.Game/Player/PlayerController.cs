/*
 * Holds the player's shared references and runs the frame that ties walking, aiming, health and
 * enemy alerts together. OnCreate finds the components and subscribes to LevelLoaded, and
 * BeginLevel then clears what the last level left behind each time one loads. OnUpdate reads the
 * touch first, because the aim view and rearming depend on it, then advances the aim view, the
 * solver, the enemy check, recovery and the collider. The aim, cover, health and weapon code all
 * work on the same playerState, isGunControl and shotState.
 */
namespace Controller;

/// <summary>The player, who walks the level's path from cover to cover and fights from each.</summary>
public sealed partial class PlayerController : Utilities.SingletonBehaviour<PlayerController>
{
    private const float FootstepVolume = 0.1f;

    public delegate void ShootAction();

    public splineMove playerPath;
    public AnimationController _animationController;
    public FullBodySolver? FullBodySolver;
    public SceneObject tpsCharacter;
    public SceneObject characterFBX;
    public Transform CharacterTopPositionPivot;
    public CapsuleCollider myCapsuleCollider;
    public Transform myCapsuleColliderPositionTarget;
    public SceneObject playerWeaponSkin;
    public SceneObject playerRocketSkin;
    public SceneObject playerArmorSkin;
    public SceneObject WeaponParent;
    public SceneObject WeaponWrist;

    /// <summary>
    /// Taken from characterControl in OnCreate. ResetFigure and the cover code rely on it, so they
    /// must not run earlier.
    /// </summary>
    private FPSController aimControl;

    /// <summary>
    /// Idle means in cover and Walk means on the way. Routines compare it after each wait to learn
    /// whether the player has moved on.
    /// </summary>
    public PlayerState playerState { get; set; }

    /// <summary>
    /// Keeps the enemies from being sent to cover again on each frame. MoveForwardFront clears it.
    /// </summary>
    public bool EnemiesAreShown { get; set; }

    public Animator Animator => _animationController.animAll;

    private static CameraManager Director => CameraManager.Instance;

    /// <summary>
    /// There may be no level between loads, so code that can run then checks it first.
    /// </summary>
    private static LevelBehaviour Level => LevelManager.Instance.CurrentLevel;

    private static TopBarViewModel TopBar => UIModule.Instance.Get<TopBarViewModel>();

    private static bool IsBeingPlayed =>
        Level.Exists()
        && !UIModule.Instance.Get<VictoryViewModel>().View.IsActive
        && !UIModule.Instance.Get<DefeatViewModel>().View.IsActive;

    public void InitializePlayer() => Director.CrossHairLookAt.Transform.LocalPosition = Vector3.Zero;

    /// <summary>Puts the figure and the aim pivot back on the player's own spot, from wherever a clip has moved them.</summary>
    public void ResetFigure()
    {
        aimControl.FPSmain.Transform.LocalPosition = Vector3.Zero;
        foreach (var part in (ReadOnlySpan<Transform>)[tpsCharacter.Transform, characterFBX.Transform])
        {
            // The pose covers only position and rotation, so the scale is set separately.
            part.SetLocalPose(Vector3.Zero, Quaternion.Identity);
            part.LocalScale = Vector3.One;
        }
    }

    /// <summary>Clears away the effects and wreckage of the fight before.</summary>
    public void RecycleFxs()
    {
        var effects = GameManager.Instance.fxs;
        if (effects.Count == 0)
            return;

        foreach (var effect in effects.Where(effect => effect.Exists()))
        {
            // Detached first, so the effect does not share the fate of the object it was attached
            // to.
            effect.Transform.SetParent(null);
            effect.Recycle();
        }

        effects.Clear();
        destroyExplodedObject();
    }

    /// <summary>Raised by the clip in which the player ducks under a wire.</summary>
    public void WireAnimEvent()
    {
        Level.OrNull()?.wireAnimator.OrNull()?.SetTrigger("WireAnim");
        // Lets the free hand leave the rifle, which the solver would otherwise hold through the
        // duck. fullbodyIKNonAnim sets the weight again.
        FullBodySolver?.Weight = 0;
    }

    public void FootStepSound() =>
        HitSfxManager.Instance.RequestSound(HitObjectType.footstep, Transform.Position, FootstepVolume);

    protected override void OnCreate()
    {
        // A component assigned beforehand is kept, and only a missing one is looked up.
        _animationController ??= Require<AnimationController>();
        playerPath ??= Require<splineMove>();
        aimControl = characterControl.Require<FPSController>();
        characterControl.SetActive(true);
        // The event is static and would keep a destroyed player alive, so OnDestroy unsubscribes.
        LevelManager.LevelLoaded += BeginLevel;
    }

    protected override void OnEnable()
    {
        gunClipControl = PlayerData.GunAmmo;
        Animator.Enabled = true;
    }

    protected override void OnStart()
    {
        TopBar.View.pistolChangeImage.SetActive(true);
        TopBar.View.sniperChangeImage.SetActive(false);
        m_ragdollBodies = GetAllInChildren<Rigidbody>();
        // Needs the list filled just above. The bodies stay kinematic so that the clips, not
        // physics, move the limbs.
        RagdollBodiesIsKinematic(true);
        AudioManager.Instance.Register(HurtAudio);
        CheckZoomSliderView();
        ZoomSliderAddEventTrigger();
    }

    protected override void OnUpdate()
    {
        // Set before any return, as CloseIdleAimView uses it to keep the aim view open while a
        // finger is down.
        touchHold = Input.PointerHeld;
        if (Input.PointerPressed)
        {
            // Runs before the interface check, so a touch on a button rearms too.
            RearmAfterMiss();
            // A press on the interface ends this frame's update here. The steps below resume with
            // the next frame.
            if (CanvasInput.IsPointerOverInterface || CanvasInput.Selected is not null)
                return;
        }

        if (Input.PointerReleased)
            scopeFOVSliderValueChanged = false;
        if (Application.IsDebug)
            ReadDeveloperKeys();

        CloseIdleAimView();
        RampAimSolver();
        SendSeenEnemiesToCover();
        if (IsBeingPlayed)
            LowHealthIncreaser();
        UpdateCollider();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        LevelManager.LevelLoaded -= BeginLevel;
    }

    private static void destroyExplodedObject()
    {
        var wreckage = GameManager.Instance.explodedObj;
        // Pieces may already have been destroyed elsewhere, so each is checked before it is
        // removed.
        foreach (var piece in wreckage)
            piece.OrNull()?.DestroyNow();
        wreckage.Clear();
    }

    /// <summary>The last of them to die clears the cover, as after any shot.</summary>
    private static void KillListedEnemies()
    {
        // Works on a copy, because a death may take the enemy out of the list during the loop.
        foreach (var enemy in EnemyManager.Instance.enemyList.ToArray())
        {
            if (enemy.GetInChildren<DamageManager>() is { } health && enemy.GetInChildren<Hit_Head>() is { } head)
                health.ApplyDamage(damage: 300, Vector3.Zero, head.Owner, distance: 3, suffix: 1, default);
        }
    }

    /// <summary>The level before may have ended anywhere: in cover, in the scope or with the pistol half drawn.</summary>
    private void BeginLevel()
    {
        // Comes first, so that a leftover weapon swap or cover routine cannot overwrite the values
        // set below.
        StopAllRoutines();
        playerState = PlayerState.Walk;
        lookTarget = null;
        fpsButtonClicked = false;
        // Set outright, since a swap that was cut off leaves the blend somewhere between 0 and 1.
        Animator.SetFloat(WeaponBlend, CurrentWeapon == CoverWeapon.Pistol ? 1 : 0);
        ResetFigure();
    }

    private void Pose(string trigger, bool rootMotion = false) => _animationController.AnyStateAnimControl(trigger, rootMotion);

    private void ReadDeveloperKeys()
    {
        if (Input.KeyHeld(Key.LeftShift) && Input.KeyPressed(Key.K))
            OnHit(killer: null, damage: 10_000_000);

        // Acts on every frame while the key is held, so the coins keep adding up, whereas the kill
        // key above needs a fresh press.
        if (Input.KeyHeld(Key.C))
        {
            playerPath.ChangeSpeed(20);
            InventoryManager.Instance.AddCoin(1_000_000);
            TopBar.Model.Money.Value = InventoryManager.Instance.GetCoin();
        }

        if (Input.KeyHeld(Key.D) && !Input.KeyHeld(Key.Z))
            KillListedEnemies();
    }

    /// <summary>Alerted enemies run for cover once the player has had a clear look at one of them.</summary>
    private void SendSeenEnemiesToCover()
    {
        var roster = EnemyManager.Instance;
        if (!roster.EnemiesAreAlerted || EnemiesAreShown)
            return;

        foreach (var enemy in roster.enemyList)
        {
            // Skips enemies that are destroyed or have no head to look for.
            if (enemy.OrNull()?.GetInChildren<Hit_Head>() is not { } head || !IsInPlainSight(head.Transform.Position))
                continue;

            roster.EnemiesRunCover(dontWait: false);
            EnemiesAreShown = true;
            // One visible enemy is enough to send the whole roster running.
            return;
        }

        static bool IsInPlainSight(Vector3 head)
        {
            var eye = Director.MainCamera.Transform.Position;
            // The screen spans 0 to 1 on both axes, so (0.5, 0.5) is its centre and (1.2, 0.5)
            // lies off to the right. The ray must then strike something that belongs to a
            // DamageManager first, so a wall in between hides the enemy.
            return Director.MainCamera.WorldToViewport(head) is { X: >= 0 and <= 1, Y: >= 0 and <= 1 }
                && Physics.Raycast(eye, head - eye, out var hit, mask: Layers.CrosshairMask)
                && hit.Collider.GetInParent<DamageManager>() is not null;
        }
    }

    /// <summary>Fits the collider to the pose, so that crouching behind a cover is real protection.</summary>
    private void UpdateCollider()
    {
        var ground = Transform.Position.Y;
        // With the ground at 2 and the top pivot at 3.7, the height is 1.7 and the centre 0.85.
        // Crouching to 3 gives 1 and 0.5, so the capsule's foot stays on the ground.
        var height = Math.Abs(CharacterTopPositionPivot.Position.Y - ground);
        myCapsuleCollider.Transform.Position = myCapsuleColliderPositionTarget.Position with { Y = ground };
        myCapsuleCollider.Height = height;
        myCapsuleCollider.Center = new Vector3(0, height / 2, 0);
    }
}
