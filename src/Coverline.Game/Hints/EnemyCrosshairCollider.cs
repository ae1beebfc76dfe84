namespace Coverline.Hints;

/// <summary>The wide sphere around an enemy by which the crosshair hint and a near miss find it.</summary>
public sealed class EnemyCrosshairCollider : Component
{
    public DamageManager EnemyDamageManager;
    public Outline? OutlineComponent;

    private EnemyAnimationController? behaviour;

    public EnemyAnimationController? GetAnimationController() => behaviour ??= EnemyDamageManager.Get<EnemyAnimationController>();

    protected override void OnEnable() => OutlineComponent ??= GetInParent<Outline>();
}
