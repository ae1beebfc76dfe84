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
}
