/*
 * Draws one special offer on a card, driven by the Offer property: null hides the card, and an
 * offer shows and fills it. Show picks the bundle or the item section, then ShowPrice and
 * ShowBundle fill in what the shop holds under the offer's originalID.
 */
namespace Views;

/// <summary>The card of a special offer, with one section for a bundle and one for anything else.</summary>
public sealed class OfferView : Component
{
    public Image _offerBg;
    public Button _offerButton;

    /// <summary>Its parent is hidden when the offer costs no coins.</summary>
    public Label priceText;

    public SceneObject itemOffer;
    public Label _itemnametext;
    public Image _itemIcon;
    public Sprite _itemBg;
    public Vector2 _itemButtonPos;

    public SceneObject bundleOffer;
    public Label _bundlenametext;
    public Label bow_text;
    public Label armor_text;
    public Label coin_text;
    public Image _bundleweaponIcon;
    public Image _bundlearmorIcon;
    public Vector2 _bundleButtonPos;
    public SceneObject _bundlenoads;

    public OfferItem? Offer
    {
        get;
        set
        {
            field = value;
            this.SetActive(value is not null);
            if (value is not null)
                Show(value);
        }
    }

    private static ShopManager Shop => ShopManager.Instance;

    private void Show(OfferItem offer)
    {
        // A flag test, so an offer that combines bundleOffer with other flags still uses the
        // bundle section.
        var isBundle = offer.offerType.HasFlag(OfferType.bundleOffer);
        bundleOffer.SetActive(isBundle);
        itemOffer.SetActive(!isBundle);
        (isBundle ? _bundlenametext : _itemnametext).Text =
            LocalizationManager.Instance.GetLocalizationWordByWord(offer.title.Trim()).ToUpperInvariant();
        (_offerBg.Sprite, _offerBg.Color) = (isBundle ? offer.thumbnail : _itemBg, offer.thumbnailBG);
        _offerButton.RectTransform.AnchoredPosition = isBundle ? _bundleButtonPos : _itemButtonPos;
        // An offer without a shop entry counts as costing 0, which hides the price.
        ShowPrice(Shop.Find(offer.originalID)?.cost ?? 0);

        if (!isBundle)
            _itemIcon.Sprite = offer.thumbnail;
        else if (Shop.FindBundle(offer.originalID) is { bundle: BundleGroupItem bundle } entry)
            ShowBundle(bundle, entry.noAdsState);
    }

    private void ShowPrice(int cost)
    {
        priceText.Text = $"{cost}";
        priceText.Transform.Parent!.SetActive(cost > 0);
        // With 250 coins, a cost of 300 is still shown but the button is disabled; exactly 300
        // coins enable it.
        _offerButton.Interactable = InventoryManager.Instance.GetCoin() >= cost;
    }

    private void ShowBundle(BundleGroupItem bundle, bool endsAdverts)
    {
        (_bundlearmorIcon.Sprite, armor_text.Text) = (bundle.ArmorData.thumbnail, bundle.ArmorData.title.ToUpperInvariant());
        (_bundleweaponIcon.Sprite, bow_text.Text) = (bundle.weaponData.thumbnail, bundle.weaponData.title.ToUpperInvariant());
        coin_text.Text = $"+{bundle.inGameMoney} COIN";
        // The mark needs a bundle that ends adverts and a player who has not bought that already.
        _bundlenoads.SetActive(endsAdverts && !PlayerData.NoAdsPurchased);
    }
}
