namespace Views;

/// <summary>The widgets of the path choice.</summary>
public sealed class SelectionView : AnimatedView
{
    public Button selectionAButton;
    public Button selectionBButton;
    public Image circleAImage;
}
