/*
 * Keeps at most one arrow per attacker: Show clones the template, lists the arrow with its enemy
 * and starts it, and the arrow calls IndicatorOnDestroy when it is done.
 */
namespace Coverline.Hud;

/// <summary>Shows an arrow towards each attacker that hits the player from outside the screen.</summary>
public sealed class DamageDirectionIndicator : Component
{
    /// <summary>One arrow, and whom it points at.</summary>
    public sealed record IndicatorData(SceneObject indicator, Transform enemy);

    public SceneObject IndicatorTemplate;

    public static DamageDirectionIndicator? Instance { get; private set; }

    public List<IndicatorData> IndicatorDatas { get; } = [];

    public void Show(Transform? enemy)
    {
        if (!enemy.Exists() || IndicatorDatas.Exists(data => data.enemy == enemy))
            return;

        var arrow = IndicatorTemplate.Clone(IndicatorTemplate.Transform.Parent as RectTransform);
        // The entry must be listed before Run, which calls IndicatorOnDestroy at once if the enemy
        // is on screen; added later, it would stay behind and block that enemy's next arrow.
        IndicatorDatas.Add(new(arrow, enemy));
        arrow.Require<DamageDirectionIndicatorObject>().Run(IndicatorDatas[^1], IndicatorOnDestroy);
    }

    public void IndicatorOnDestroy(IndicatorData data)
    {
        data.indicator.Destroy();
        IndicatorDatas.Remove(data);
    }

    protected override void OnStart()
    {
        Instance = this;
        if (Transform.Parent is RectTransform parent)
            this.RectTransform.Size = new(parent.Width);
    }
}
