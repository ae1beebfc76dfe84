/*
 * Runs the offer popup for the player's last played level. Bind looks up the offer and Present
 * puts it on the card, keeping its type and IDs in properties. A click on the offer button reads
 * those properties in Grant to choose the model's method, so Present must run before any grant.
 */
using QuillfortGames.KnapseyModule;

namespace Coverline.Screens;

/// <summary>Shows the special offer of the level that the player has reached.</summary>
public sealed class OfferWallViewModel : ViewModel<OfferWallView, OfferWallModel>
{
    private const float CloseDelay = 0.5f;

    private readonly Bindings bindings = new();
    private Vector3 _offerPosition;

    public OfferType offerType { get; set; }
    public string offerID { get; set; } = "";
    public string originalID { get; set; } = "";

    /// <summary>Puts an offer, or none, on the card.</summary>
    public void Present(OfferItem? offer)
    {
        View.OfferContainer.Offer = offer;
        (offerType, offerID, originalID) = (offer?.offerType ?? default, offer?.discountOfferID ?? "", offer?.originalID ?? "");

        // Stays null for an offer that is no weapon, or whose preview is not a WeaponItem, and the
        // weapon panel is then hidden.
        var bow = offer is { isWeapon: true } && offerType.HasFlag(OfferType.itemOffer) ? BowOf(originalID) : null;
        View.WeaponFeatures.SetActive(bow is not null);
        if (bow is null)
            return;
        View.GunAmmo.Text = ShopViewModel.Gain(bow.gunAmmo, BowOf(KnapseyItemIds.QzWeaponDefault)!.gunAmmo);
        View.GunAmmoValue.Value = bow.gunAmmo;
    }

    protected override void Bind()
    {
        // Remembered so that Unbind can put the card back where it stood.
        _offerPosition = View.OfferContainer.Transform.LocalPosition;
        bindings.Click(View.CloseButton, Model.Close);
        bindings.Click(View.CloseXButton, Model.Close);
        bindings.Click(View.OfferContainer._offerButton, Grant);
        ShowCloseButtons(false);

        OfferWallManager.Instance.TryGetOfferProgress(PlayerData.LastPlayedLevel, out var offer);
        Present(offer);
        StartRoutine(ShowOffer());
    }

    protected override void Unbind()
    {
        bindings.Clear();
        View.OfferContainer.Transform.LocalPosition = _offerPosition;
    }

    private static WeaponItem? BowOf(string id) => ShopManager.Instance.GetSelectedPreview(id) as WeaponItem;

    private IEnumerator<Wait> ShowOffer()
    {
        // Counted in real time, so a slowed or paused game clock does not hold back the close
        // buttons.
        yield return Wait.RealSeconds(CloseDelay);
        ShowCloseButtons(true);
    }

    private void ShowCloseButtons(bool shown)
    {
        View.CloseButton.SetActive(shown);
        View.CloseXButton.SetActive(shown);
    }

    private void Grant()
    {
        // The bundle flag wins if both are set, and an offer with neither flag ends adverts.
        // Bundles are granted by originalID, items by the discount ID.
        if (offerType.HasFlag(OfferType.bundleOffer))
            Model.GrantBundleOffer(originalID);
        else if (offerType.HasFlag(OfferType.itemOffer))
            Model.GrantItemOffer(offerID);
        else
            Model.GrantNoAdsOffer();
    }
}
