/*
 * Drives a character's animator and the props of two hint gestures. Poses reach the animator
 * either as triggers or as states played by name, and each route remembers its own last request to
 * drop repeats. The props follow the idle pose kept in PlayerController, which picks the can's
 * template and release point and the stick's trigger. For a throw, CreateCan must come before
 * OnCanThrow, which launches the can held in the shared field.
 */
namespace Controller;

/// <summary>Sends poses to a character's animator, and handles the can and the stick of the hint tools.</summary>
public sealed class AnimationController : Component
{
    private const float ProneStickDelay = 0.1f;
    private const float StickSoundDelay = 0.5f;
    private const float CanSpin = 5;

    /// <summary>
    /// ChangeAnimState passes a member's name to the animator as the state to play, so renaming a
    /// member also changes which state is asked for.
    /// </summary>
    public enum AnimState
    {
        Idle,
        RifleSprintStart,
        RifleSprintLoop,
        RifleWalkStop,
        FiretoCrouch,
        CrouchtoFire,
        RifleCrouchLoop,
        Crawl_Start,
        Crawl_Stop,
        Jump,
        Dead,
        SprintStopPB,
        VaultPB,
        PaintballDead,
    }

    public Animator animAll;
    public SceneObject canPrefab;
    public SceneObject canPronePrefab;
    public float canThrowSpeed = 10;
    public Transform throwCanTransform;
    public Transform throwCanTransformLeftCover;
    public Transform throwCanTransformRightCover;
    public Transform throwCanTransformProne;
    public Transform throwCanTransformStandingLeftCover;
    public Transform throwCanTransformStandingRightCover;
    public SceneObject leftStick;
    public SceneObject rightStick;
    public AudioSource? StickAudio;

    /// <summary>
    /// Last trigger sent by AnyStateAnimControl; null lets the next one through, whatever it is.
    /// </summary>
    private string? triggerState;
    /// <summary>
    /// Last state played by name. Triggers leave it unchanged, so it is not a reading of what the
    /// animator shows.
    /// </summary>
    private string? currentState;
    private SceneObject? can;

    public AnimState currAnimState { get; private set; }

    private static string IdlePose => PlayerController.Instance.lastAnim;

    /// <summary>
    /// Poses without a case, such as CrouchIdle, release the can from throwCanTransform.
    /// </summary>
    private Transform ReleasePoint => IdlePose switch
    {
        IdlePoses.CoverLeft => throwCanTransformLeftCover,
        IdlePoses.CoverRight => throwCanTransformRightCover,
        IdlePoses.Prone => throwCanTransformProne,
        IdlePoses.StandCoverLeft => throwCanTransformStandingLeftCover,
        IdlePoses.StandCoverRight => throwCanTransformStandingRightCover,
        _ => throwCanTransform,
    };

    /// <summary>Sets a pose trigger, unless it is the one that was set last. Only a reload may repeat.</summary>
    public void AnyStateAnimControl(string trigger, bool rootmotion = false)
    {
        // A dropped repeat also leaves root motion as it was, even if the argument differs.
        if (!animAll.Exists() || (trigger == triggerState && trigger is not ("CoverReload" or "ReloadNoneCover")))
            return;

        triggerState = trigger;
        animAll.SetTrigger(trigger);
        animAll.ApplyRootMotion = rootmotion;
    }

    /// <summary>
    /// Sets the trigger of a hint's gesture, which takes the place of whatever pose was playing. The pose that was set last is
    /// then forgotten: a rising aim cut short would otherwise be dropped as a repeat at the next press, and never open.
    /// </summary>
    public void Gesture(string trigger)
    {
        if (!animAll.Exists())
            return;

        triggerState = null;
        animAll.SetTrigger(trigger);
    }

    public void ChangeAnimStateString(string newState)
    {
        if (newState == currentState || !animAll.Exists())
            return;

        currentState = newState;
        animAll.Play(newState);
    }

    public void ChangeAnimState(AnimState state)
    {
        // Recorded even when the play request below is dropped as a repeat or for lack of an
        // animator.
        currAnimState = state;
        ChangeAnimStateString(state.ToString());
    }

    // The clips raise the following by name.
    public void AnimeStart() => currAnimState = AnimState.RifleSprintStart;

    /// <summary>
    /// The pose stored here is what IdlePose reads for the next can or stick.
    /// </summary>
    public void LastCharacterAnim(string anim) => PlayerController.Instance.lastAnim = anim;

    public void ShowStick()
    {
        leftStick.SetActive(true);
        StartRoutine(RaiseStick());
        // Counted in real time, like the prone delay, so that the game's time scale does not shift
        // the sound.
        WaitUtils.Instance.WaitAndDo(realTime: true, StickSoundDelay, PlayStickSound);
    }

    public void HideStick()
    {
        leftStick.SetActive(false);
        rightStick.SetActive(false);
        HintManager.Instance.FPSOpenButton.OrNull()?.SetActive(true);
    }

    public void OnCapTrickFinish() => HintManager.Instance.CapTrickFinish();

    public void CreateCan()
    {
        var template = IdlePose == IdlePoses.Prone ? canPronePrefab : canPrefab;
        can = template.Clone(template.Transform.Parent);
        // The collider stays off until the throw, so the can cannot bump into anything while it is
        // still held.
        can.Require<Collider>().Enabled = false;
        can.SetActive(true);
    }

    public void OnCanThrow()
    {
        if (!can.Exists())
            return;

        // Moved under the level first, so the can stops following the character before it is
        // placed and launched.
        can.Transform.SetParent(LevelManager.Instance.CurrentLevel.Transform);
        can.Transform.Position = ReleasePoint.Position;
        can.Require<Collider>().Enabled = true;

        var body = can.Require<Rigidbody>();
        // Physics does not drive a kinematic body, so this is switched off before the velocity and
        // spin are given.
        body.IsKinematic = false;
        body.Velocity = ReleasePoint.Forward * canThrowSpeed;
        body.AddTorque(Rng.OnUnitSphere * CanSpin);
    }

    public void OnCanThrowAnimationFinish() => HintManager.Instance.ThrowAnimationFinish();

    /// <summary>
    /// Reaches only the can created last, since CreateCan overwrites the reference.
    /// </summary>
    public void DestroyOldCan() => can.OrNull()?.Destroy();

    protected override void OnStart()
    {
        if (StickAudio is not null)
            AudioManager.Instance.Register(StickAudio);
    }

    private IEnumerator<Wait> RaiseStick()
    {
        // Chosen before the wait, so a pose change during the prone delay does not alter the
        // trigger. Any other pose gives null, and the stick is shown without one.
        var trigger = IdlePose switch
        {
            IdlePoses.CrouchIdle => "Stick_Start_From_Crouch",
            IdlePoses.Prone => "Stick_Start_From_Prone",
            IdlePoses.CoverLeft or IdlePoses.StandCoverLeft => "Stick_Start_From_LeftCover",
            IdlePoses.CoverRight or IdlePoses.StandCoverRight => "Stick_Start_From_RightCover",
            _ => null,
        };
        if (IdlePose == IdlePoses.Prone)
            yield return Wait.RealSeconds(ProneStickDelay);
        if (trigger is not null)
            leftStick.Require<Animator>().SetTrigger(trigger);
    }

    private void PlayStickSound()
    {
        if (StickAudio is not null)
            AudioManager.Instance.Play(StickAudio);
    }
}
