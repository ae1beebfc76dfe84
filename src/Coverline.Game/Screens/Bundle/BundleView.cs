namespace Views;

/// <summary>The widgets of the bundle popup.</summary>
public sealed class BundleView : AnimatedView
{
    public Transform popupContentRoot;
    public Button CloseButton;
    public Button PreviousButton;
    public Button NextButton;
    public Pager ScrollSnap;
    public Transform ElementsRoot;
    public Transform IndicotorRoot;

    /// <summary>The button of each page.</summary>
    public List<Button> Buttons { get; } = [];
}
