namespace Views;

/// <summary>One dot under a row of pages.</summary>
public sealed class PageIndicatorElement : Component
{
    public SceneObject indicator;

    public void SetState(bool state) => indicator.SetActive(state);
}
