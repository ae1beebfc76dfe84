/*
 * Set fills the brief card from any bundle model and remembers its key, and NoAdsState later hides
 * the no-ads mark alone.
 */
namespace Coverline.Screens;

/// <summary>A bundle in brief: its picture and its coins.</summary>
public sealed class BundleShopItemElement : ItemElement
{
    public Label goldAmount;
    public SceneObject noAdsObje;

    public string Bundleid { get; private set; } = "";
    public BundleItemModel? Model { get; private set; }

    public void Set(string key, BundleItemModel model)
    {
        (Bundleid, Model, thumbnail.Sprite) = (key, model, model.bundle.thumbnail);
        goldAmount.Text = $"+{model.bundle.inGameMoney}";
        // A player who already owns no-ads does not see it offered again as part of the bundle.
        noAdsObje.SetActive(model.noAdsState && !PlayerData.NoAdsPurchased);
    }

    public void NoAdsState() => noAdsObje.SetActive(false);
}
