/*
 * Plays one calm animation from the start and one alert animation after RunAlertMode. OnStart
 * keeps the starting position and direction, since both the looping reset and the long walk are
 * measured from them, then fires the trigger and adds whatever the state needs: a timed reset, a
 * flag in a hand or a tweened walk. RunAlertMode stops those movements at once, and Panic changes
 * the animation a moment later. Enum names are sent to the animator as text, so renaming one
 * breaks its trigger.
 */
namespace Coverline.Enemies;

/// <summary>A bystander who goes about their day, and flees or cowers when a shot passes.</summary>
public sealed class DuskelAllyController : Component
{
    /// <summary>What a bystander does while calm. Each name is an animator trigger.</summary>
    public enum BaseState
    {
        WalkingCircular,
        WalkingLinear180,
        WalkingLinear180Long,
        SittingClap1,
        SittingClap2,
        SittingClap3,
        WalkInCircleSipCup,
        Loop_AllyWalkTalkingOnPhone,
        Loop_WalkingWithShoppingBag,
        Sitting,
        SittingTalkingRight,
        SittingTalkingLeft,
        StandingClapping,
        BigFlag,
        SmallFlag,
        Hanging,
        SitToStandCheer,
        StandingCheering1,
        StandingCheering2,
        StandingCheering3,
    }

    /// <summary>What a bystander does after a shot. Each name is an animator trigger.</summary>
    public enum AlertState
    {
        Running,
        Terrified,
        SittingTerrified,
        SittingTerrifiedMirror,
        SittingTerrifiedSlow,
        Hanging,
    }

    private const float LongWalkMetres = 15;
    private const float LongWalkSeconds = 10;
    private const float SlowestReaction = 0.3f;
    private const float FlightSeconds = 30;
    private const float FlagScale = 0.01f;

    public BaseState baseState;
    public AlertState alertState;
    public float LoopTime = 10;
    public AudioSource? audioSource;
    public Animator animator;

    private Vector3 defaultPosition;
    private Vector3 defaultForward;
    private Tween? Linear180LongMovement;
    private Routine? returnToStart;

    public void RunAlertMode()
    {
        // Both movements end here and not in Panic, so that neither can shift the bystander during
        // the random delay.
        Linear180LongMovement?.Kill();
        returnToStart?.Stop();
        After(Rng.Range(0, SlowestReaction), Panic);
    }

    protected override void OnStart()
    {
        (defaultPosition, defaultForward) = (Transform.Position, Transform.Forward);
        if (audioSource is { Clip: not null })
            AudioManager.Instance.Register(audioSource);

        animator.SetTrigger(baseState.ToString());
        // Chosen by name, so a new state with "Loop" in it is reset too. With LoopTime 10 the
        // position jumps back at 10 s, 20 s and so on; the rotation is left alone.
        if (baseState.ToString().Has("Loop"))
            returnToStart = Every(LoopTime, () => Transform.Position = defaultPosition, firstDelay: LoopTime);

        if (baseState == BaseState.BigFlag)
            HoldFlag("Ally Big Flag", "RightHand", new(0.00387f, 0.00025f, -0.00045f), new(-14.518f, -172.936f, -78.11f));
        else if (baseState == BaseState.SmallFlag)
            HoldFlag("Ally Small Flag", "LeftHand", new(-0.000919f, 0.000582f, 0.00015f), new(-3.54f, -6.222f, -70.747f));
        else if (baseState == BaseState.WalkingLinear180Long)
            WalkLong(isOutward: true);
    }

    protected override void OnDestroy()
    {
        // At shutdown the manager may be destroyed before this object, hence OrNull.
        if (audioSource is { Clip: not null })
            AudioManager.Instance.OrNull()?.Unregister(audioSource);
    }

    private void HoldFlag(string asset, string handName, Vector3 offset, Vector3 angles)
    {
        // If the hand bone or the asset is missing, the bystander simply carries no flag.
        if (Transform.FindDeep(handName) is not { } hand || Assets.Load<SceneObject>("AllyFlags/" + asset) is not { } template)
            return;

        var flag = template.Clone(hand).Transform;
        flag.SetLocalPose(offset, Quaternion.Euler(angles));
        flag.LocalScale = new(FlagScale);
    }

    private void WalkLong(bool isOutward)
    {
        // Each leg covers 15 m in 10 s, or 1.5 m/s, and starts the opposite leg when it completes.
        // Goals come from the stored start, so no drift builds up, and the field is replaced on
        // each leg so that RunAlertMode kills the one in progress.
        Transform.Forward = isOutward ? defaultForward : -defaultForward;
        var goal = isOutward ? defaultPosition + defaultForward * LongWalkMetres : defaultPosition;
        Linear180LongMovement = Transform.TweenPosition(goal, LongWalkSeconds).Eased(Ease.Linear)
            .OnComplete(() => WalkLong(!isOutward));
    }

    private void Panic()
    {
        // Tested after the delay, because the bystander may have died during it.
        if (animator.CurrentState.IsName("AllyDead"))
            return;

        if (audioSource is { Clip: not null })
            AudioManager.Instance.Play(audioSource);

        animator.SetTrigger(alertState.ToString());
        // A runner is removed after 30 s; the other alert states stay in the scene.
        if (alertState == AlertState.Running)
            Owner.Destroy(FlightSeconds);
    }
}
