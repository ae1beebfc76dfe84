namespace Views;

/// <summary>The widgets of the character screen.</summary>
public sealed class CharacterUpgradeView : AnimatedView
{
    public Button closeButton;
    public Label healthSliderText;
    public Slider healthBarSlider;

    public SceneObject upgradeButtonPanel;
    public SceneObject maxViewPanel;
    public Button upgradeButton;
    public Label upgradeButtonLevelText;
    public Label moneyCostText;
    public Label fighterBadgeCostText;
    public SceneObject upgradeArrow;
    public MissingPopup missingResourcesPopup;

    public Button medKitButton;
    public Label medKitCountText;

    // The panel that sells a piece of equipment. It is closed by being scaled to nothing.
    public Transform infoPanel;
    public SceneObject equipmentMaxViewPanel;
    public Button equipmentBuyButton;
    public Label equipmentMoneyCostText;
    public Label equipmentPlasterCostText;
    public Label equipmentNameText;
    public Label equipmentDescriptionText;
    public Label equipmentCountText;
    public Image equipmentIcon;
    public Button closePanelButton;
}
