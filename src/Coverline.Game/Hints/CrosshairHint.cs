namespace Coverline.Hints;

/// <summary>A second reticle that closes in on enemies, points to those off centre and outlines the ones it finds.</summary>
public sealed class CrosshairHint : Hint
{
    /// <summary>An enemy this near to the middle of the screen needs no arrow.</summary>
    private const float ArrowlessRadius = 400;
    private const float SmallestScale = 0.1f;
    private const float CatchUpPerFrame = 0.2f;
    private const float PinchScale = 0.3f;
    private const float Beat = 0.1f;

    public RectTransform AimHintCrosshair;
    public List<Image> Icons = [];

    /// <summary>An inactive arrow that turns about the middle of the screen.</summary>
    public SceneObject EnemyIndicatorTemp;
    public int enemyIndicatorsCount = 2;

    private readonly List<SceneObject> enemyIndicators = [];
    private Tween? activation;
    private Tween? effect;

    private bool isEffectActive => effect is { IsAlive: true };

    public override void SetActiveHint(float time) => activation = Tween.Call(time, () => IsActive = true).RealTime().For(this);

    public override void DeactivateHint()
    {
        activation?.Kill();
        IsActive = false;
        AimHintCrosshair.SetActive(false);
    }

    /// <summary>The reticle pinches and its corners pop back one by one; then the enemy is outlined.</summary>
    public void CrosshairFindEnemyEffect(EnemyCrosshairCollider enemy)
    {
        // Completed, not dropped: the enemy before counts as found, and is owed the outline.
        effect?.Kill(complete: true);
        Icons.ForEach(icon => icon.Color = Color.Red);
        var steps = Tween.Sequence()
            .Append(AimHintCrosshair.TweenScale(PinchScale, 2 * Beat).Looped(2, yoyo: true))
            .Append(Tween.Call(0, () => Icons.ForEach(icon => icon.Transform.LocalScale = Vector3.Zero)))
            .Append(AimHintCrosshair.TweenScale(1, Beat));
        Icons.ForEach(icon => steps.Append(icon.Transform.TweenScale(1, Beat)));
        effect = steps.For(this).OnComplete(() => Reveal(enemy));
    }

    protected override void OnStart()
    {
        Type = HintType.Crosshair;
        HintManager.Instance.AddToList(this);
        AimHintCrosshair.SetActive(false);
        for (var i = 0; i < enemyIndicatorsCount; i++)
            enemyIndicators.Add(EnemyIndicatorTemp.Clone(EnemyIndicatorTemp.Transform.Parent));
    }

    protected override void OnUpdate()
    {
        AimHintCrosshair.SetActive(IsActive);
        var handled = 0;
        if (IsActive && !isEffectActive && AimReticleMil._AimReticle.OrNull() is { } reticle)
        {
            var wanted = new Vector3(Math.Clamp(reticle.Distance, SmallestScale, 1));
            AimHintCrosshair.LocalScale = Vector3.Lerp(AimHintCrosshair.LocalScale, wanted, CatchUpPerFrame);
            handled = PlaceArrows();
        }

        for (var i = handled; i < enemyIndicators.Count; i++)
            enemyIndicators[i].SetActive(false);
    }

    private void Reveal(EnemyCrosshairCollider enemy)
    {
        Icons.ForEach(icon => icon.Color = Color.White);
        if (enemy.Exists() && !enemy.EnemyDamageManager.m_isDead)
            enemy.OutlineComponent.OrNull()?.Enabled = true;
    }

    /// <summary>Gives the first enemies not yet found an arrow each, and tells how many that took.</summary>
    private int PlaceArrows()
    {
        var (taken, camera) = (0, CameraManager.Instance.MainCamera);
        foreach (var enemy in EnemyManager.Instance.enemyList)
        {
            var isUnfound = enemy.Transform.TryGetComponentInChildrenAt(0, out DamageManager? health) && !health.IsFound;
            if (!isUnfound || taken == enemyIndicators.Count)
                continue;

            var offset = camera.WorldToScreenPointProjected(enemy.Transform.Position + Vector3.Up) - Screen.Center;
            var arrow = enemyIndicators[taken++];
            arrow.SetActive(offset.Length() > ArrowlessRadius);
            arrow.Transform.PointUpAlong(offset);
        }

        return taken;
    }
}
