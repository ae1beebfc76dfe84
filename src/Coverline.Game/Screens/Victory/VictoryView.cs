namespace Views;

/// <summary>The widgets of the victory screen.</summary>
public sealed class VictoryView : AnimatedView
{
    public SceneObject contentParent;
    public RectTransform topPanel;
    public Label bestDistance;

    // The player's resources. "Money" is the resource Gold, "gold" is Diamond and a ticket is energy.
    public Label mMoneyIndicator;
    public Label goldIndicator;
    public Label ticketCountIndicator;

    // The coins earned, and their parts.
    public Label earnedMoneyIndicator;
    public Label headMoneyIndicator;
    public Label oneShotTwoKillIndicator;
    public Label exMoneyIndicator;
    public Label completeIndicator;
    public SceneObject headBonus;

    // The resources earned.
    public Label eMoneyIndicator;
    public Label eMoneyIndicatorCentered;
    public Label eGoldIndicator;
    public Label ePlasterIndicator;
    public Label energyIndicator;
    public SceneObject moneyReward;
    public SceneObject moneyRewardCentered;
    public SceneObject goldReward;
    public SceneObject plasterReward;
    public SceneObject energyReward;

    /// <summary>One line of experience: child 0 is its label and child 1 its value.</summary>
    public SceneObject statsTemplate;

    public SceneObject lootBoxRoot;
    public Image lootBoxImage;

    /// <summary>Its parent is the whole block of the streak's progress.</summary>
    public Slider winStreakProgressSlider;

    public Label winStreakProgressText;

    // The multiplier.
    public bool showGambling;
    public GamblingController gambling;
    public Label claimCount;
    public Button multiplyRewardAdButton;
    public Animator multiplyRewardAdButtonContainer;

    public Button continueButton;
    public Button mapButton;
    public SceneObject crossPromoLargePopup;
    public Button crossPromoLargeCloseButton;
}
