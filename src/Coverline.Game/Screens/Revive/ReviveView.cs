/*
 * Holds the widgets that ReviveModel fills and counts down, and whose buttons ReviveViewModel
 * binds while the offer is open.
 */
namespace Views;

/// <summary>The widgets of the revive offer.</summary>
public sealed class ReviveView : AnimatedView
{
    public Image remainingCircle;
    public Label remainingText;
    public Label requiredGoldText;
    public Button reviveButton;
    public Button showAdButton;
    public Button rejectButton;
    public AudioSource panelSound;
}
