namespace Coverline.Hints;

/// <summary>A second reticle that closes in on enemies, points to those off centre and outlines the ones it finds.</summary>
public sealed class CrosshairHint : Hint
{
    public RectTransform AimHintCrosshair;
    public List<Image> Icons = [];
    public SceneObject EnemyIndicatorTemp;
    public int enemyIndicatorsCount = 2;

    public override void SetActiveHint(float time) { } // TODO
    public override void DeactivateHint() { } // TODO
    public void CrosshairFindEnemyEffect(EnemyCrosshairCollider enemy) { } // TODO
}
