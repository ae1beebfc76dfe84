namespace Coverline.Hints;

/// <summary>The wide sphere around an enemy by which the crosshair hint and a near miss find it.</summary>
public sealed class EnemyCrosshairCollider : Component
{
    public DamageManager EnemyDamageManager;
    public Outline? OutlineComponent;

    public EnemyAnimationController? GetAnimationController() => EnemyDamageManager.Get<EnemyAnimationController>();
}
