namespace Views;

/// <summary>The three slots that promote other games: a small and a large one for a victory, and one for the map.</summary>
public sealed class CrossPromoView : AnimatedView
{
    public Image promoSmallWinImage;
    public Image promoLargeWinImage;
    public Image promoSmallMapImage;
    public Button promoSmallWinButton;
    public Button promoLargeWinButton;
    public Button promoSmallMapButton;
    public Button promoLargeWinCloseButton;
    public SceneObject contentSmallWin;
    public SceneObject contentLargeWin;
    public SceneObject contentSmallMap;
}
