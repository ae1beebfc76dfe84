namespace Coverline.Enemies;

/// <summary>Ties a collider to its enemy and names the part of the body that it covers.</summary>
public sealed class EnemyTriggerableBoneData : Component
{
    public EnemyAnimationController? controller;
    public EnemyBodyPart BodyPart = EnemyBodyPart.Body;

    // TODO
}
