namespace Coverline.Shooting;

/// <summary>Scenery that stops a shot, the enemy's or the player's, with the surface that it shows when struck.</summary>
public sealed class Hit_ObstacleByEnemy : Component
{
    public BulletHitFXType hitObjectType;

    /// <summary>The ground is never switched off to let a fatal shot through, as other obstacles are.</summary>
    public bool IsGround;

    public static bool Stops(RaycastHit hit) => hit.Owner.Get<Hit_ObstacleByEnemy>() is not null;

    protected override void OnStart()
    {
        if (!IsGround)
            LevelManager.Instance.obstacleByEnemyList.Add(this);
    }
}
