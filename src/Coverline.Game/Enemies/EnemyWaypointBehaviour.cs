namespace Coverline.Enemies;

/// <summary>
/// The script that an enemy plays at one waypoint: one half for while it is unaware (base), one for
/// once it is alerted.
/// </summary>
public sealed class EnemyWaypointBehaviour : Component
{
    public EnemySpawner MyEnemySpawner;

    public EnemyAnimationType AnimationBaseType;
    public List<EnemyIdleOrCoverAnimationState> IdleAnimationBaseStates = [];
    public bool BaseLoop;
    public bool BaseUseOneTimeFirstState;
    public EnemyMoveState MoveBaseState;
    public float MoveAnimationBaseSpeed, MoveBaseSpeed;
    public EnemyMoveState ContinueBaseState;
    public float ContinueBaseAnimationSpeed, ContinueBaseMoveSpeed;

    public EnemyAnimationType AnimationAlertType;
    public List<EnemyIdleOrCoverAnimationState> IdleAnimationAlertStates = [];
    public bool AlertLoop;
    public bool AlertUseOneTimeFirstState;
    public EnemyMoveState MoveAlertState;
    public float MoveAnimationAlertSpeed, MoveAlertSpeed;
    public EnemyMoveState ContinueAlertState;
    public float ContinueAlertAnimationSpeed, ContinueAlertMoveSpeed;

    // How an enemy leaves when it is alerted here: for its alert path, or along the path it is on.
    public EnemyMoveState MoveToAlertPathState;
    public float MoveToAlertPathAnimationSpeed, MoveToAlertPathMoveSpeed;
    public EnemyMoveState ImmediateMoveState;
    public float ImmediateMoveAnimationSpeed, ImmediateMoveSpeed;

    public int currentBaseStateIndex { get; set; }
    public int currentAlertStateIndex { get; set; }

    internal EnemyMove MoveToAlertPath => new(MoveToAlertPathState, MoveToAlertPathAnimationSpeed, MoveToAlertPathMoveSpeed);

    internal EnemyMove ImmediateMove => new(ImmediateMoveState, ImmediateMoveAnimationSpeed, ImmediateMoveSpeed);

    internal WaypointScript Base => new(
        AnimationBaseType, IdleAnimationBaseStates, BaseLoop, BaseUseOneTimeFirstState,
        new(MoveBaseState, MoveAnimationBaseSpeed, MoveBaseSpeed),
        new(ContinueBaseState, ContinueBaseAnimationSpeed, ContinueBaseMoveSpeed));

    internal WaypointScript Alert => new(
        AnimationAlertType, IdleAnimationAlertStates, AlertLoop, AlertUseOneTimeFirstState,
        new(MoveAlertState, MoveAnimationAlertSpeed, MoveAlertSpeed),
        new(ContinueAlertState, ContinueAlertAnimationSpeed, ContinueAlertMoveSpeed));
}

/// <summary>A gait, how fast its clip plays, and the metres a second that it covers.</summary>
public readonly record struct EnemyMove(EnemyMoveState State, float AnimatorSpeed, float Speed);

/// <summary>One half of a waypoint's script.</summary>
/// <param name="Pass">The move of an enemy who does not stop here.</param>
/// <param name="Continue">The move once the steps have been played.</param>
internal readonly record struct WaypointScript(
    EnemyAnimationType Type, List<EnemyIdleOrCoverAnimationState> Steps, bool Loops, bool PlaysFirstStepOnce,
    EnemyMove Pass, EnemyMove Continue)
{
    public int RestartIndex => PlaysFirstStepOnce && Steps.Count > 1 ? 1 : 0;
}
