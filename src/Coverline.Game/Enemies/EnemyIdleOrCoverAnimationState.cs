namespace Coverline.Enemies;

/// <summary>One step of the script that an enemy plays at a waypoint.</summary>
public sealed class EnemyIdleOrCoverAnimationState
{
    public EnemyIdleAndCoverState state;
    public float waitTime = 5;
    public float animationSpeed = 1;
    public bool useBaseCustomDirection;
    public bool useAlertCustomDirection;

    /// <summary>The way to face, in world space.</summary>
    public Vector3 direction;

    public EnemyCoverTarget targetType;
    public Transform? coverTarget;
}

/// <summary>What an enemy aims at during a cover step.</summary>
public enum EnemyCoverTarget { Player, Other, None }
