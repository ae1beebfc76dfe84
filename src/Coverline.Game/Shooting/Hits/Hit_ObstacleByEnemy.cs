namespace Coverline.Shooting;

/// <summary>An obstacle that stops enemy fire, with the surface that it shows when struck.</summary>
public sealed class Hit_ObstacleByEnemy : Component
{
    public BulletHitFXType hitObjectType;

    /// <summary>The ground is never switched off to let a fatal shot through, as other obstacles are.</summary>
    public bool IsGround;

    protected override void OnStart()
    {
        if (!IsGround)
            LevelManager.Instance.obstacleByEnemyList.Add(this);
    }
}
