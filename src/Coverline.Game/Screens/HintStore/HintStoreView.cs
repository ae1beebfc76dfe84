namespace Views;

/// <summary>The widgets of the hint store.</summary>
public sealed class HintStoreView : AnimatedView
{
    /// <summary>The template of an offer.</summary>
    public HintStoreButton HintStoreButton;
    public RectTransform ButtonsParent;
    public RectTransform LayoutGroup;
}
