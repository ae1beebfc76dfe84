namespace Coverline.Enemies;

/// <summary>The part of an enemy that a collider covers.</summary>
public enum EnemyBodyPart
{
    Head,
    Body,
    LeftUpperArm,
    LeftLowerArm,
    RightUpperArm,
    RightLowerArm,
    LeftUpperLeg,
    LeftLowerLeg,
    RightUpperLeg,
    RightLowerLeg,
    None,
}
