namespace Views;

/// <summary>The widgets of the sniper screen.</summary>
public sealed class WeaponUpgradeView : AnimatedView
{
    public Transform bottomPanel;
    public GridLayout weaponGridLayout;
    public WeaponSelectionBox selectionBoxPrefab;

    /// <summary>The preview's camera and lamps. Its child 0 turns, and holds a model for each sniper.</summary>
    public SceneObject renderTextureAreaPrefab;

    public Label weaponName;
    public Label levelTxt;
    public Slider weaponSlider;
    public List<SceneObject> weaponGreenStars = [];
    public List<SceneObject> weaponBlackStars = [];

    public Label damageText;
    public Label reloadText;
    public Label capacityText;
    public Label zoomText;
    public Slider damageSlider;
    public Slider reloadSlider;
    public Slider capacitySlider;
    public Slider zoomSlider;

    // One of the four panels shows at a time.
    public SceneObject upgradePanel;
    public SceneObject maxUpgradePanel;
    public SceneObject lockedPanel;
    public SceneObject purchasePanel;

    public Label moneyCostTxt;
    public Label weaponPartCostTxt;
    public Label priceText;
    public Label partsHeldText;
    public Button upgradeButton;
    public Button purchaseButton;
    public SceneObject sniperUpgradeArrowIcon;
    public SceneObject upgradeButtonArrowIcon;
    public MissingPopup missingResourcesPopup;
}
