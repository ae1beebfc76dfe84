namespace Views;

/// <summary>The widgets of the victory screen.</summary>
public sealed class VictoryView : AnimatedView
{
    public Label energyIndicator;
    public SceneObject goldReward;
    public SceneObject moneyReward;
    public SceneObject moneyRewardCentered;
    public SceneObject crossPromoLargePopup;
    public Button crossPromoLargeCloseButton;
}
