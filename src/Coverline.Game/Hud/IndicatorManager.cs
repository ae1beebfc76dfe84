namespace Coverline.Hud;

/// <summary>Keeps the pooled markers of enemies that are off the screen. A marker lasts one frame.</summary>
public sealed class IndicatorManager : Utilities.SingletonBehaviour<IndicatorManager>
{
    /// <summary>An enemy and its marker.</summary>
    public sealed record enemyIndicatorList(SceneObject Enemy, SceneObject Indicator);

    public List<enemyIndicatorList> enemyIndicatorLists { get; } = [];
    public bool showIndicator { get; set; }
    public bool listReset { get; set; }

    protected override void OnUpdate()
    {
        foreach (var entry in enemyIndicatorLists)
            entry.Indicator.Recycle();
        enemyIndicatorLists.Clear();
    }
}
