/*
 * Drives an enemy through the scripts attached to its path's waypoints. TakePath links each
 * waypoint to OnWaypointTriggered, which makes that waypoint's script current and calls
 * PlayScript. A step may turn or aim first, then Hold plays it and NextStepAfter returns to
 * PlayScript, until the script loops or sends the enemy walking. SetIdle and SetMove record in
 * isMoving and facesAlongPath what the enemy is doing, and the turning and speeding-up routines
 * watch facesAlongPath to know when to give way.
 */
using static Coverline.Enemies.EnemySpawner;

namespace Coverline.Enemies;

public sealed partial class EnemyAnimationController
{
    /// <summary>The real seconds after a waypoint's event in which no other counts.</summary>
    private const float WaypointLock = 0.3f;

    private const float StandUpSeconds = 1.5f;
    private const float PickUpRate = 3;
    private const float NearlyUpToSpeed = 0.9f;
    private const float TurnRate = 8;
    private const float FacingAngle = 1;
    private const float NearlyFacingAngle = 10;

    /// <summary>Degrees a second, so that turning about takes 0.3 s.</summary>
    private const float WalkingTurnSpeed = 600;

    private EnemyWaypointBehaviour? bhv;
    private Routine? stepRoutine;
    private float waypointsLockedUntil;
    private bool isMoving;
    /// <summary>
    /// While set, OnLateUpdate turns the body after the root; while clear, a turn may rotate the
    /// body itself.
    /// </summary>
    private bool facesAlongPath;
    private Quaternion heading;

    /// <summary>
    /// Calm and alert progress are counted separately, and on the waypoint's own script, so they
    /// outlast a visit. Needs a non-null bhv.
    /// </summary>
    private int StepIndex
    {
        get => alertMode ? bhv!.currentAlertStateIndex : bhv!.currentBaseStateIndex;
        set => _ = alertMode ? bhv!.currentAlertStateIndex = value : bhv!.currentBaseStateIndex = value;
    }

    public void OnWaypointTriggered(EnemyWaypointBehaviour? script)
    {
        // An event inside the lock is dropped, not queued. Real time keeps slow motion from
        // stretching the lock.
        if (Time.Real < waypointsLockedUntil)
            return;

        waypointsLockedUntil = Time.Real + WaypointLock;
        // Reaching the current waypoint again does not restart its script, though it does renew
        // the lock.
        if (script is not null && script == bhv)
            return;

        // A waypoint without a script leaves the former one current, and its stored step is played
        // again.
        bhv = script ?? bhv;
        PlayScript();
        // Comes after PlayScript, so that isMoving already shows whether the enemy has halted
        // here.
        AnswerRememberedNoise();
    }

    /// <summary>Stops and plays a state. An unaware enemy who has grown nervous does not go back to idling.</summary>
    public void SetIdle(EnemyIdleAndCoverState state, float animatorSpeed)
    {
        var behaviour = EnemyAnimationDatas.BehaviourOf(state);
        // Leaves movement and animation untouched. Walking sets the behaviour to Move, which lifts
        // this block.
        if (behaviour == EnemyBehaviour.Idle && !alertMode && currentEnemyBehaviour == EnemyBehaviour.Disturbed)
            return;

        (currentEnemyBehaviour, isMoving, facesAlongPath) = (behaviour, false, false);
        Play(state.ToString(), animatorSpeed, moveSpeed: 0);
    }

    /// <summary>The root snaps round at corners and at the ends of a patrol; the body swings after it.</summary>
    protected override void OnLateUpdate()
    {
        // Starts from last frame's heading, not from the present rotation, which a turning root
        // may already have changed. At 60 frames a second the body swings at most 10 degrees a
        // frame.
        if (facesAlongPath)
            Transform.Rotation = Quaternion.RotateTowards(heading, spline.Transform.Rotation, WalkingTurnSpeed * Time.Delta);
        // Recorded while standing too, so that the next walk swings round from where the body
        // really faces.
        heading = Transform.Rotation;
    }

    private void TakePath(PathManager path, CustomWendrelLoopType mode)
    {
        // Any mode other than Loop becomes a patrol back and forth.
        spline.closeLoop = mode == CustomWendrelLoopType.Loop;
        spline.loopType = spline.closeLoop ? splineMove.LoopType.loop : splineMove.LoopType.pingPong;
        spline.reverse = false;
        // The handlers are in place before the path is set, so that its first waypoint is not
        // missed.
        SetAnimationEvents(path);
        spline.SetPath(path);
    }

    private void SetAnimationEvents(PathManager path)
    {
        spline.events.Clear();
        for (var i = 0; i < path.GetWaypointCount(); i++)
        {
            // Declared inside the loop, so each handler keeps its own script; it is null for a
            // waypoint without one.
            var script = path.GetWaypoint(i).Get<EnemyWaypointBehaviour>();
            spline.events.Add(new Signal());
            spline.events[i].Add(() => OnWaypointTriggered(script));
        }
    }

    /// <summary>Plays the current step of the waypoint, or the one after it, in whichever mode the enemy is.</summary>
    private void PlayScript(bool continueWithNextState = false)
    {
        // Cancels the waiting step, so that two timers cannot advance the same script.
        stepRoutine?.Stop();
        if (!animator.Exists())
            CurrentAnimation = "Animator is Destroyed";
        if (!animator.Exists() || bhv is null)
            return;

        // The index is read before it is advanced, for the comparison in the looping case below.
        var (script, previous) = (alertMode ? bhv.Alert : bhv.Base, StepIndex);
        if (continueWithNextState)
            StepIndex++;

        if (script.Type == EnemyAnimationType.Move)
        {
            StartMove(script.Pass);
            return;
        }

        if (StepIndex < script.Steps.Count)
        {
            PlayStep(script.Steps[StepIndex]);
            return;
        }

        // With three steps, index 2 advances to 3, which is past the end, so the index returns to
        // RestartIndex. It is stored even when the enemy leaves, ready for the next visit.
        StepIndex = script.RestartIndex;
        // A calm loop of one step goes from 0 to 1 and back to 0, the same as before, so the state
        // is left running instead of being triggered again. An alert enemy does repeat it.
        if (!script.Loops)
            Continue(script.Continue);
        else if (script.Steps.Count > 0 && (alertMode || StepIndex != previous))
            PlayStep(script.Steps[StepIndex]);
    }

    private void PlayStep(EnemyIdleOrCoverAnimationState step)
    {
        ikEnable = false;
        // States that are not idle ones may aim but do not turn first. Idle ones turn only if the
        // flag for the present mode is set.
        if (!EnemyAnimationDatas.IsIdleAnimation(step.state))
        {
            AimAsTold(step);
            Hold(step);
        }
        else if (alertMode ? step.useAlertCustomDirection : step.useBaseCustomDirection)
        {
            TurnThen(step.direction, () => Hold(step));
        }
        else
        {
            Hold(step);
        }
    }

    private void AimAsTold(EnemyIdleOrCoverAnimationState step)
    {
        var target = step.targetType switch
        {
            EnemyCoverTarget.Player => player.Transform,
            EnemyCoverTarget.Other => step.coverTarget.OrNull(),
            _ => null,
        };
        // Without a target, or with a destroyed one, the step is still played, only without
        // aiming.
        if (target is null)
            return;

        // Switched on for an unaware enemy, and left as it is for an alert one.
        ikAutoDirection |= !alertMode;
        Aim(target, step.state.ToString());
    }

    private void Hold(EnemyIdleOrCoverAnimationState step)
    {
        SetIdle(step.state, step.animationSpeed);
        // Kept in stepRoutine so that PlayScript can cancel it. The timer starts even if SetIdle
        // refused the state, so the script still advances.
        stepRoutine = StartRoutine(NextStepAfter(step.waitTime));
    }

    private IEnumerator<Wait> NextStepAfter(float seconds)
    {
        yield return Wait.Seconds(seconds);
        PlayScript(continueWithNextState: true);
    }

    private void Continue(EnemyMove move)
    {
        ikEnable = false;
        // The enemy faces along the path before it sets off.
        TurnThen(Vector3.Zero, () => SetMove(move));
    }

    /// <param name="direction">Zero stands for the way that the path runs.</param>
    private void TurnThen(Vector3 direction, Action afterTurn)
    {
        var angle = AngleLeftTo(direction);
        // Within one degree no turn is played, and what follows starts at once.
        if (Math.Abs(angle) <= FacingAngle)
        {
            afterTurn();
            return;
        }

        // A negative angle is a turn to the left: -60 gives Turn_Crouch_Left_45. The 45 stays the
        // same for any angle.
        CurrentAnimation = "Turn_Crouch_" + (angle < 0 ? "Left" : "Right") + "_45";
        // Otherwise OnLateUpdate would keep pulling the body back to the root's direction.
        facesAlongPath = false;
        spline.ChangeSpeed(0);
        stepRoutine = StartRoutine(RunStateAfterTurnAsync(direction, afterTurn));
    }

    /// <summary>What follows a turn starts while its last few degrees are still being made.</summary>
    private IEnumerator<Wait> RunStateAfterTurnAsync(Vector3 direction, Action? afterTurn)
    {
        // In a turn of 90 degrees, afterTurn runs once when fewer than 10 are left. If it starts a
        // walk, facesAlongPath ends the loop and OnLateUpdate takes over; if it holds a step, the
        // loop goes on to within one degree. Hold puts its own timer in stepRoutine, so PlayScript
        // can no longer stop this loop through it.
        do
        {
            yield return Wait.Frame;
            TurnBy(AngleLeftTo(direction), TurnRate);
            if (afterTurn is not null && Math.Abs(AngleLeftTo(direction)) < NearlyFacingAngle)
            {
                afterTurn();
                afterTurn = null;
            }
        }
        while (!facesAlongPath && Math.Abs(AngleLeftTo(direction)) > FacingAngle);
    }

    private float AngleLeftTo(Vector3 direction) =>
        AngleTo(Vector3.Approximately(direction, Vector3.Zero) ? spline.Transform.Forward : direction);

    private void StartMove(EnemyMove move)
    {
        // Moves with "State" in their name begin with getting up. An enemy both alert and injured
        // skips that and goes straight to the injured walk.
        if (move.State.ToString().Has("State") && !(alertMode && isInjured))
            StartRoutine(SetStateMove(move));
        else
            SetMove(move);
    }

    private void SetMove(EnemyMove move)
    {
        (currentEnemyBehaviour, isMoving, facesAlongPath) = (EnemyBehaviour.Move, true, true);
        // For an injured enemy the wounded part and the move decide trigger and speed, and the
        // move's own animator speed gives way to 1.
        var (trigger, speed) = isInjured
            ? EnemyAnimationDatas.InjuredWalkOf(InjuredPart, move.State)
            : (move.State.ToString(), move.Speed);
        Play(trigger, isInjured ? 1 : move.AnimatorSpeed, speed);
    }

    /// <summary>Gets up from the ground, and then gathers speed, unless a waypoint stops the enemy first.</summary>
    private IEnumerator<Wait> SetStateMove(EnemyMove move)
    {
        facesAlongPath = true;
        Play(move.State.ToString(), move.AnimatorSpeed, moveSpeed: 0);
        yield return Wait.Seconds(StandUpSeconds);
        // SetIdle or a turn clears facesAlongPath, which stops the speeding up before it can
        // override their zero speed.
        while (facesAlongPath && spline.speed < move.Speed)
        {
            var speed = Maths.Lerp(spline.speed, move.Speed, PickUpRate * Time.Delta);
            // The steps shrink as the goal nears and would not quite reach it, so the last tenth
            // is skipped: for a speed of 2, anything from 1.8 up becomes 2, after about 0.8 s.
            spline.ChangeSpeed(speed < move.Speed * NearlyUpToSpeed ? speed : move.Speed);
            yield return Wait.Frame;
        }
    }

    private void Play(string trigger, float animatorSpeed, float moveSpeed)
    {
        (CurrentAnimation, animator.Speed) = (trigger, animatorSpeed);
        animator.SetTrigger(trigger);
        spline.ChangeSpeed(moveSpeed);
        Cigar.SetActive(false);
    }
}
