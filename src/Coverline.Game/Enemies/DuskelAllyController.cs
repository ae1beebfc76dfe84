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

    public BaseState baseState;
    public AlertState alertState;
    public float LoopTime = 10;
    public AudioSource? audioSource;
    public Animator animator;

    public void RunAlertMode() { } // TODO
}
