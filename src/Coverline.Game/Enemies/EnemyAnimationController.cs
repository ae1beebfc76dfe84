/*
 * Runs an enemy's life from start to destruction, and blends its aim in and out. OnStart gathers
 * the components, puts the enemy on its base path and shows the weapon that its spawner names.
 * IKEnable and IKDisable only set flags, the target and the aim transform; SmoothIKController then
 * moves the solver's weight on each update. The same update lets an alerted enemy talk, and stands
 * it down once when the player has died.
 */
using System.Globalization;
using static Coverline.Enemies.EnemySpawner;

namespace Coverline.Enemies;

/// <summary>
/// An enemy's behaviour: it plays the script of each waypoint, at first unaware of the player and then alerted for good.
/// This file holds its life, its aim and the events of its clips.
/// </summary>
public sealed partial class EnemyAnimationController : Component
{
    private const float AimRaiseRate = 3;
    private const float AimLowerRate = 15;
    private const float LeastAimWeight = 0.1f;

    /// <summary>Beyond this many degrees the whole body turns to its target, and not just the chest.</summary>
    private const float WidestTwist = 30;

    private const float TwistRate = 10;
    private const float CigarFadeSeconds = 0.3f;
    private const float SmokeSeconds = 3;

    public Transform AimTransformForStanding;
    public Transform AimTransformForCrouch;
    public Transform AimTransformForProne;
    public SceneObject Rifle;
    public SceneObject RemoteBombController;
    public SceneObject Barrel;
    public float NotifySomeoneElseDistance = 10;
    public SceneObject Cigar;
    public Light CigarLight;
    public ParticleSystem Smoke;

    private EnemyAdvancedContoller enemyAdvancedContoller;
    private splineMove spline;
    private Animator animator;
    private AimSolver ik;
    private PlayerController player;
    private bool ikEnable;
    private bool ikAutoDirection = true;
    private bool isDefeat;

    /// <summary>
    /// Must be set before OnStart, which reads the path and the weapon from it. SpawnEnemy does so
    /// as soon as the body is built.
    /// </summary>
    public EnemySpawner enemySpawner { get; set; }
    public bool alertMode { get; private set; }
    public EnemyBehaviour currentEnemyBehaviour { get; private set; }

    /// <summary>The animator trigger that was set last.</summary>
    public string CurrentAnimation { get; private set; } = "";

    public string MovementType => alertMode ? "Alert" : "Base";
    public string CurrentAnimationSpeed => Display(animator.OrNull()?.Speed);
    /// <summary>
    /// Tests the animator because OnStart assigns it before the spline; until then the spline is
    /// not touched and the text is 0.00.
    /// </summary>
    public string CurrentMovementSpeed => Display(animator.Exists() ? spline.speed : null);

    public bool GetAlertState() => alertMode;

    public EnemyBehaviour GetEnemyBehaviour() => currentEnemyBehaviour;

    /// <summary>
    /// Fires at the target's child tagged as spine, or at the target itself if it has none. Without
    /// a target there is no shot.
    /// </summary>
    public void OnShootTriggered()
    {
        if (ik.Target.OrNull() is { } target)
            enemyAdvancedContoller.Shoot(target.FindDeepChildWithTag(Tags.Spine, out var spine) ? spine : target);
    }

    /// <summary>Leans out of cover and takes aim, without turning the feet.</summary>
    public void IKEnable()
    {
        ikAutoDirection = false;
        // The stance comes from the current alert step. With no waypoint, or an index past the
        // last step, it comes from the last trigger instead.
        var step = bhv?.IdleAnimationAlertStates.ElementAtOrDefault(bhv.currentAlertStateIndex);
        Aim(player.Transform, step?.state.ToString() ?? CurrentAnimation);
    }

    /// <summary>
    /// Only clears the flag. The solver stays on while SmoothIKController lowers its weight.
    /// </summary>
    public void IKDisable() => ikEnable = false;

    public void OnCigarAnimStarted() => Cigar.SetActive(true);

    public void OnCigarFire(float value) =>
        Tween.To(CigarLight.Intensity, value, CigarFadeSeconds, glow => CigarLight.Intensity = glow).For(CigarLight);

    public void OnSmokeBlow()
    {
        Smoke.Play();
        Tween.Call(SmokeSeconds, Smoke.Stop).RealTime().For(Smoke);
    }

    protected override void OnStart()
    {
        AudioManager.Instance.Register(VoiceSource);
        (enemyAdvancedContoller, animator, ik) = (Require<EnemyAdvancedContoller>(), Require<Animator>(), Require<AimSolver>());
        (spline, player, heading) = (Transform.Parent!.Require<splineMove>(), PlayerController.Instance, Transform.Rotation);

        spline.ChangeSpeed(0);
        TakePath(enemySpawner.basePath!, enemySpawner.basePathMoveMode);

        // At most one of the three is shown; an Unarmed enemy hides them all.
        Rifle.SetActive(Carries(DuskelEnemyWeaponType.Rifle));
        RemoteBombController.SetActive(Carries(DuskelEnemyWeaponType.RemoteBombController));
        Barrel.SetActive(Carries(DuskelEnemyWeaponType.Barrel));
    }

    protected override void OnUpdate()
    {
        SmoothIKController();
        if (alertMode)
            CallOutNowAndThen();
        if (!isDefeat && player is { dead: true, Health: <= 0 })
            StandDown();
    }

    protected override void OnDestroy()
    {
        // The manager may already be gone when the scene is torn down, hence the check.
        AudioManager.Instance.OrNull()?.Unregister(VoiceSource);
        Smoke.OrNull()?.Stop();
        Cigar.OrNull()?.SetActive(false);
    }

    private bool Carries(DuskelEnemyWeaponType weapon) => enemySpawner.EnemyWeapon == weapon;

    private void Aim(Transform target, string stance)
    {
        (ikEnable, ik.Target) = (true, target);
        // The first word found wins, and a stance that names none of them keeps the aim transform
        // already in use.
        ik.AimTransform = stance.Has("Standing") ? AimTransformForStanding
            : stance.Has("Crouch") ? AimTransformForCrouch
            : stance.Has("Prone") ? AimTransformForProne
            : ik.AimTransform;
    }

    private void SmoothIKController()
    {
        if (ikEnable)
        {
            (ik.Enabled, ik.Weight) = (true, Maths.Lerp(ik.Weight, 1, AimRaiseRate * Time.Delta));
            if (ikAutoDirection && ik.Target.Exists())
                TurnIfTwisted(AngleTo(ik.Target.Position - Transform.Position));
        }
        else if (ik.Enabled)
        {
            ik.Weight = Maths.Lerp(ik.Weight, 0, AimLowerRate * Time.Delta);
            // Each step removes a share of the weight, so it would near zero without reaching it.
            // At 60 frames a second the share is a quarter: from 1 the weight falls to 0.75, then
            // 0.56, and passes below 0.1 on the ninth frame, where the solver is switched off.
            if (ik.Weight < LeastAimWeight)
                (ik.Enabled, ik.Weight) = (false, 0);
        }
    }

    private void TurnIfTwisted(float angle)
    {
        // Turns only until the target is back within 30 degrees. At 60 frames a second, 40 degrees
        // becomes 33.3 and then 27.8, and the chest covers the rest.
        if (Math.Abs(angle) > WidestTwist)
            TurnBy(angle, TwistRate);
    }

    /// <summary>The degrees clockwise from where the body faces to a direction, as seen from above.</summary>
    private float AngleTo(Vector3 direction) => Vector3.SignedAngle(Transform.Forward.Flat, direction.Flat, Vector3.Up);

    /// <summary>
    /// The clamp keeps a long frame from turning past the target: at a rate of 10, a frame of 0.1
    /// seconds or more turns the full angle and no further.
    /// </summary>
    private void TurnBy(float angle, float rate) => Transform.Rotate(new(0, angle * Maths.Clamp01(rate * Time.Delta), 0));

    private void StandDown()
    {
        // Set before the pose is looked up, so an animation that names no stance is left playing
        // and is not checked again.
        isDefeat = true;
        if (EnemyAnimationDatas.RestPoseOf(CurrentAnimation) is not { } pose)
            return;

        // Routines stop first, so that none still running can replace the rest pose.
        StopAllRoutines();
        SetIdle(pose, animatorSpeed: 0);
    }

    private static string Display(float? speed) => (speed ?? 0).ToString("0.00", CultureInfo.InvariantCulture);
}
