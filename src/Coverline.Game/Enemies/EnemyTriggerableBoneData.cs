/*
 * Lets code that finds a collider reach the enemy it belongs to and learn which part was touched;
 * Enlist adds one to each collider it finds.
 */
namespace Coverline.Enemies;

/// <summary>Ties a collider to its enemy and names the part of the body that it covers.</summary>
public sealed class EnemyTriggerableBoneData : Component
{
    public EnemyAnimationController? controller;
    public EnemyBodyPart BodyPart = EnemyBodyPart.Body;

    /// <summary>
    /// Goes by the object's name: Hip_L gives LeftUpperLeg. An unlisted name keeps the field's
    /// value, which starts as Body.
    /// </summary>
    protected override void OnCreate() => BodyPart = Name switch
    {
        "Head_M" => EnemyBodyPart.Head,
        "Spine1Part1_M" or "Root_M" => EnemyBodyPart.Body,
        "Shoulder_L" => EnemyBodyPart.LeftUpperArm,
        "Elbow_L" => EnemyBodyPart.LeftLowerArm,
        "Shoulder_R" => EnemyBodyPart.RightUpperArm,
        "Elbow_R" => EnemyBodyPart.RightLowerArm,
        "Hip_L" => EnemyBodyPart.LeftUpperLeg,
        "Knee_L" => EnemyBodyPart.LeftLowerLeg,
        "Hip_R" => EnemyBodyPart.RightUpperLeg,
        "Knee_R" => EnemyBodyPart.RightLowerLeg,
        _ => BodyPart,
    };
}
