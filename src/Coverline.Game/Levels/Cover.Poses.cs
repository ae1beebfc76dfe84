namespace Controller;

public sealed partial class Cover
{
    /// <summary>How the player moves or stands. Each name is a trigger of the player's animator.</summary>
    public enum AnimationType
    {
        Stop,
        Idle,
        Walk,
        JumpForward,
        Jump,
        Run,
        UpStairs,
        Zodeded_Walk,
        SlowWalk,
        StopLooking,
        StartSwing,
        EndSwing,
        ArtJump,
        Backflip,
        LeapOfFaith,
        FrontTwistFlip,
        BalanceWalk,
        ClimbingDownWall,
        ClimbingDown,
        ClimbingToTop,
        ClimbingUpWall,
        StartClimbingLadder,
        StopCrouch,
        StopProne,
        ProneWalk,
        JumpOver,
        Zodeded_CrounchIdle,
        Zodeded_Run,
        Zodeded_Run2,
        Zodeded_CrounchWalk,
        RifleInjuredRun,
        RifleCrounchHit,
        RicleCrounchWalkWire,
        Zodeded_TakeCover,
        Zodeded_TakeCoverLeft,
        Zodeded_CrouchCoverRight,
        Zodeded_CrouchCoverLeft,
        Forward_Prone_InPlace,
        Forward_Prone_RootMotion,
        Idle_Prone,
        Kneel_To_Prone,
        Prone_To_Kneel,
        Reload_Prone,
    }

    /// <summary>The pose the player aims from. Each name but the first is a trigger of the player's animator.</summary>
    public enum AimType
    {
        RandomAim,
        StandAim,
        CrouchAim,
        CrawlAim,
        Zodeded_CrounchAim,
        Zodeded_Stand_Emerging_Right,
        Zodeded_EmergingLeft,
        Zodeded_CrouchCoverShotRight,
        Zodeded_CrouchCoverShotLeft,
        ProneAim,
    }

    public enum CrossHairType { Random, Crosshair, Scope }

    public enum BazookaHitCam { Random, Open, Close }
}
