/*
 * Holds two matching sets of widgets, one for path A and one for path B. SelectionModel writes to
 * both and uses the fill of circle A as its countdown.
 */
namespace Views;

/// <summary>The widgets of the path choice.</summary>
public sealed class SelectionView : AnimatedView
{
    public Button selectionAButton;
    public Label selectionAText;
    public Label enemyAText;
    public Label dangerAText;
    public Image enemyAImage;
    public Image dangerAImage;
    public Image arrowAImage;
    public Image circleAImage;

    public Button selectionBButton;
    public Label selectionBText;
    public Label enemyBText;
    public Label dangerBText;
    public Image enemyBImage;
    public Image dangerBImage;
    public Image arrowBImage;
    public Image circleBImage;
}
