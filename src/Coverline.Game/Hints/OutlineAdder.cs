namespace Coverline.Hints;

/// <summary>Prepares enemies for the outline hint while they are being put together.</summary>
public sealed class OutlineAdder
{
    public List<DamageManager> Enemies = [];

    public void AddOutlineToEnemies()
    {
        foreach (var enemy in Enemies)
            HolderOf(enemy).GetOrAdd<OutlineHint>().Enemy = enemy;
    }

    public void SetOutlineColors() => ForEachHint(hint =>
    {
        hint.SetOutlineComponent();
        if (hint.OutlineComponent is { } outline)
            outline.OutlineColor = Color.Red;
        else
            Log.Warning("THERE IS NO OUTLINE COMPONENT");
    });

    public void SetActiveFlick(bool isActive, float flickPower) => ForEachHint(hint =>
    {
        hint.SetActiveFlick(isActive);
        hint.FlickPower = flickPower;
    });

    /// <summary>The hint belongs beside the outline, which may be on an object above the one with the health.</summary>
    private static SceneObject HolderOf(DamageManager enemy) => enemy.GetInParent<Outline>()?.Owner ?? enemy.Owner;

    private void ForEachHint(Action<OutlineHint> change)
    {
        foreach (var enemy in Enemies)
        {
            if (HolderOf(enemy).Get<OutlineHint>() is { } hint)
                change(hint);
            else
                Log.Warning("THERE IS NO OUTLINEHINT COMPONENT");
        }
    }
}
