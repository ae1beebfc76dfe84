namespace Views;

/// <summary>The widgets of the offer popup.</summary>
public sealed class OfferWallView : AnimatedView
{
    public Transform popupContentRoot;
    public Button CloseButton;
    public Button CloseXButton;
    public OfferView OfferContainer;

    /// <summary>What an offered bow adds to the default one.</summary>
    public SceneObject WeaponFeatures;

    public Label GunAmmo;
    public Slider GunAmmoValue;
}
