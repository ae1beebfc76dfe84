namespace Coverline.Enemies;

/// <summary>How an enemy travels between waypoints. Each name is an animator trigger.</summary>
public enum EnemyMoveState
{
    Move_Walk,
    Move_Run,
    Move_WalkWithBomb,
    Move_RunWithBomb,
    Move_ProneCrawling,
    MoveState_ProneToStandingAndRun,
    Move_CrouchWalk,
    Move_BombCrouchWalk,
    Move_CarryBox,
    Move_FrontFlip,
    Move_RunUnarmed,
    Move_CrouchWalkUnarmed,
    Move_SneakyWalk,
    Move_CrouchSneakyWalk,
}
