/*
 * Set fills the page from a bundle's model and remembers its key. ShowOwned and NoAdsState later
 * adjust the same page when the bundle is owned or the no-ads mark has to go, without reading the
 * model again.
 */
namespace Coverline.Screens;

/// <summary>The page of a bundle of a bow, a suit of armour and coins.</summary>
public sealed class BundleItemElement : ItemElement
{
    public Label nameBundle;
    public Label coinAmount;
    public Label bow_text;
    public Label armor_text;
    public Image _weaponIcon;
    public Image _armorIcon;
    public SceneObject noAdsObj;
    public Button bundleButton;

    /// <summary>The mark of an owned bundle.</summary>
    public SceneObject equipShow;

    public string Bundleid { get; private set; } = "";
    public BundleItemModel? Model { get; private set; }
    public bool ownedShown { get; private set; }

    public void Set(string key, BundleItemModel model)
    {
        // The page shows a weapon and an armour, so the model must hold a BundleGroupItem; another
        // kind of bundle throws here, before any field has changed.
        var bundle = (BundleGroupItem)model.bundle;
        (Bundleid, Model) = (key, model);
        (thumbnail.Sprite, nameBundle.Text) = (bundle.thumbnail, model.titleName);
        (_weaponIcon.Sprite, bow_text.Text) = (bundle.weaponData.thumbnail, bundle.weaponData.title);
        (_armorIcon.Sprite, armor_text.Text) = (bundle.ArmorData.thumbnail, bundle.ArmorData.title);
        coinAmount.Text = $"+{bundle.inGameMoney} COIN";
        // The mark shows only if the bundle includes it and the player has not already bought
        // no-ads.
        noAdsObj.SetActive(model.noAdsState && !PlayerData.NoAdsPurchased);
    }

    public void ShowOwned()
    {
        // The buy button gives way to the owned mark, and ownedShown records the switch. Set does
        // not undo it.
        bundleButton.Interactable = false;
        bundleButton.SetActive(false);
        equipShow.SetActive(true);
        ownedShown = true;
    }

    public void NoAdsState() => noAdsObj.SetActive(false);
}
