namespace Views;

/// <summary>The widgets of the item shop.</summary>
public sealed class ShopView : AnimatedView
{
    public Transform popupContentRoot;
    public Button BundleButton;
    public Button TopCloseButton;

    // The pages.
    public ShopCategoryButton ArmorCategoryButton;
    public ShopCategoryButton ArrowCategoryButton;
    public ShopCategoryButton BowCategoryButton;
    public Pager ScrollSnap;
    public Transform ElementsRoot;
    public Transform IndicotorRoot;

    // The selected entry.
    public Label ItemNameNewText;
    public Button BuyButton;
    public CustomButtonElement UnlockRewardButton;
    public Label MoneyTextDisplay;
    public Image MoneyImageDisplay;
    public Label UnlocLevelDisplay;

    // Its figures. Each label is shown and hidden with its parent, the row.
    public Label GunStability;
    public Label GunDamage;
    public Label GunAmmo;
    public Label ItemName;
    public Label ArmorName;
    public Slider GunAmmoValue;
    public Slider DamageValue;
    public Slider GunStabilityValue;

    // The stage, which takes the place of the game's camera.
    public SceneObject GameCamera;
    public StoreScene StoreScene;
    public Animator StoreSCharacterAnimator;
    public SceneObject playerWeaponSkin;
    public SceneObject playerRocketSkin;
    public SceneObject playerArmorSkin;

    /// <summary>Shows the row of one figure, or of none.</summary>
    public void ShowOnlyRowOf(Label? shown)
    {
        foreach (var figure in (ReadOnlySpan<Label>)[GunStability, GunDamage, GunAmmo, ItemName, ArmorName])
            figure.Transform.Parent!.SetActive(figure == shown);
    }
}
