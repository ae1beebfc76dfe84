using static Coverline.Enemies.EnemyBodyPart;
using static Coverline.Enemies.EnemyIdleAndCoverState;
using static Coverline.Enemies.EnemyImpactState;

namespace Coverline.Enemies;

/// <summary>Picks an enemy's animations, mostly by the words in the name of the one that is playing.</summary>
public static class EnemyAnimationDatas
{
    public static bool IsIdleAnimation(EnemyIdleAndCoverState state) => state.ToString().Has("Idle");

    public static EnemyBehaviour BehaviourOf(EnemyIdleAndCoverState state) =>
        state.ToString().Has("Disturbed") ? EnemyBehaviour.Disturbed
        : state.ToString().Has("Cover") ? EnemyBehaviour.Cover
        : EnemyBehaviour.Idle;

    /// <summary>The nervous form of an idle animation.</summary>
    public static EnemyIdleAndCoverState DisturbedFrom(string animation) => animation.Has("Bomb") switch
    {
        true when animation.Has("Crouch") => Disturbed_BombCrouchLookAround,
        true when animation.Has("Sit") => Disturbed_BombSittingLookAround,
        true => Disturbed_BombStandingLookAround,
        _ when animation.Has("Crouch") => Disturbed_Crouch,
        _ when animation.Has("Prone") => Disturbed_Prone,
        _ => Disturbed_Standing,
    };

    /// <summary>The pose at rest in an animation's stance, if it names one.</summary>
    public static EnemyIdleAndCoverState? RestPoseOf(string animation) =>
        animation.Has("Standing") ? Idle_Standing
        : animation.Has("Crouch") ? Idle_Crouch
        : animation.Has("Prone") ? Idle_Prone
        : null;

    /// <summary>How an enemy reels from a hit. There is no clip for the head.</summary>
    /// <param name="angle">Degrees clockwise from the enemy's forward to the line of the shot: 0 is from behind.</param>
    public static EnemyImpactState? ImpactOf(EnemyBodyPart part, float angle) => part switch
    {
        Head or None => null,
        LeftUpperLeg or LeftLowerLeg => Math.Abs(angle) <= 90 ? Impact_LegLeft : Impact_LegLeftBehind,
        RightUpperLeg or RightLowerLeg => Math.Abs(angle) <= 90 ? Impact_LegRight : Impact_LegRightBehind,
        _ => angle switch
        {
            < -150 or > 150 => Impact_FrontChest,
            < -30 => Impact_BodyRight,
            > 30 => Impact_BodyLeft,
            _ => Impact_BehindBody,
        },
    };

    /// <summary>The limp that takes the place of a move, and its metres a second. A head wound changes only the speed.</summary>
    public static (string Trigger, float Speed) InjuredWalkOf(EnemyBodyPart part, EnemyMoveState move) =>
        move.ToString().Has("Crouch") ? (InjuredCrouchOf(part), 0.6f) : part switch
        {
            Body or LeftUpperArm or LeftLowerArm => ("Injured_StandingLeftBody", 1),
            RightUpperArm or RightLowerArm => ("Injured_StandingRightBody", 1),
            LeftUpperLeg or LeftLowerLeg => ("Injured_StandingLeftLeg", 0.7f),
            RightUpperLeg or RightLowerLeg => ("Injured_StandingRightLeg", 0.7f),
            _ => ("", 1),
        };

    internal static bool Has(this string name, string word) => name.Contains(word, StringComparison.Ordinal);

    private static string InjuredCrouchOf(EnemyBodyPart part) => part switch
    {
        Head or None => "",
        RightUpperArm or RightLowerArm or RightUpperLeg or RightLowerLeg => "Injured_CrouchRight",
        _ => "Injured_CrouchLeft",
    };
}
