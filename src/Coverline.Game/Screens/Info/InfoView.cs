namespace Views;

/// <summary>The widgets of the level briefing.</summary>
public sealed class InfoView : AnimatedView
{
    public Label headerText;
    public Label infoText;
    public Button closeButton;

    // The level's picture, small and enlarged.
    public Image infoImage;
    public Image expandedImage;
    public Button expandImageButton;
    public Button closeImageButton;

    // The choice of a hint.
    public Label hintsHeader;
    public RectTransform hintsParent;
    public HintButton hintPrefab;

    // The ground and its lines, which close up when there is no picture.
    public Image infoPanelImage;
    public Image lineSeperatorBottom;
    public Image verticalSeperator;
    public Image bottomLine;
}
