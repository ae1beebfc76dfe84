namespace Coverline.Shooting;

/// <summary>An obstacle that stops enemy fire, with the surface that it shows when struck.</summary>
public sealed class Hit_ObstacleByEnemy : Component
{
    public BulletHitFXType hitObjectType;

    protected override void OnStart() => LevelManager.Instance.obstacleByEnemyList.Add(this);
}
