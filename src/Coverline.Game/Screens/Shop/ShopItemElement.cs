/*
 * Draws one carousel entry in one of two forms. Set shows an item with its ownership mark and
 * advert progress, and SetLock shows a padlock in place of both. Highlight is independent of these
 * and only changes how much the entry stands out.
 */
namespace Coverline.Screens;

/// <summary>One item in the shop's carousel.</summary>
public sealed class ShopItemElement : ItemElement
{
    private const float SelectedSize = 320;
    private const float RestingSize = 250;

    private static readonly Color Dimmed = new(0.5f, 0.5f, 0.5f);

    /// <summary>The badge of an item that adverts unlock.</summary>
    public SceneObject rewardObj;

    /// <summary>The adverts needed.</summary>
    public Label sValueCount;

    /// <summary>The adverts watched.</summary>
    public Label dValueCount;

    public Image check;
    public SceneObject padlock;
    public SceneObject selectionFrame;

    /// <summary>
    /// Holds the entry from the last Set. SetLock does not touch it, so it is null on an element
    /// that has only been shown locked.
    /// </summary>
    public ShopItemModel? Model { get; private set; }

    public void Set(ShopItemModel model)
    {
        var isOwned = InventoryManager.Instance.CheckInventory(model.item.Id);
        (Model, thumbnail.Sprite) = (model, model.item.thumbnail);
        (sValueCount.Text, dValueCount.Text) = ($"{model.item.rewardValue}", $"{model.rewardAdCount}/");
        // An item needing 3 adverts with 1 watched reads "1/" and "3". The badge is hidden for
        // owned items and for those that need no adverts.
        rewardObj.SetActive(model.item.rewardValue > 0 && !isOwned);
        check.SetActive(isOwned);
        padlock.SetActive(false);
    }

    /// <summary>Shows an item whose level has not been reached.</summary>
    public void SetLock(LockShopItemwAdsModel step)
    {
        thumbnail.Sprite = step.item.thumbnail;
        rewardObj.SetActive(false);
        check.SetActive(false);
        padlock.SetActive(true);
    }

    /// <summary>
    /// The middle entry is drawn at 320 in full colour, the others at 250 and half as bright.
    /// </summary>
    public void Highlight(bool isSelected)
    {
        thumbnail.Color = isSelected ? Color.White : Dimmed;
        thumbnail.RectTransform.Size = new Vector2(isSelected ? SelectedSize : RestingSize);
        selectionFrame.SetActive(isSelected);
    }
}
