/*
 * Shows one daily deal and lets the player claim it with an advert. InitializeAsDailyDeal fills
 * the card and wires the click, and SetActiveButton redraws the claimed state, both from the
 * purchase callback and when the store opens again.
 */
namespace Coverline.Screens;

/// <summary>A daily deal, which an advert pays for.</summary>
public sealed class StoreButton : Component
{
    public Image Icon;
    public new Label Name;
    public SceneObject CheckIcon;
    public SceneObject AddIcon;
    public SceneObject GetIcon;

    /// <summary>Says that the deal has been claimed.</summary>
    public Label PriceText;

    public Button ButtonComponent;

    /// <summary>
    /// Null until InitializeAsDailyDeal has run; a reopened store hands it back to SetActiveButton.
    /// </summary>
    public ResourceItem? resourceItem { get; private set; }

    public void InitializeAsDailyDeal(ResourceItem item)
    {
        resourceItem = item;
        Icon.Sprite = ResourcesManager.Instance.ResourcesIcons[item.ResourceType];
        Name.Text = $"{item.RewardValue} {item.ResourceType}";
        SetActiveButton(item);
        ButtonComponent.Clicked.Set(() => StoreManager.Instance.TryPurchaseItemWithRewarded(item, () => SetActiveButton(item)));
    }

    /// <summary>
    /// Asks the store manager anew instead of keeping a flag, so it can be repeated whenever the
    /// claim may have changed.
    /// </summary>
    public void SetActiveButton(ResourceItem item)
    {
        var isClaimed = StoreManager.Instance.IsItemClaimed(item);
        ButtonComponent.Interactable = !isClaimed;
        AddIcon.SetActive(!isClaimed);
        GetIcon.SetActive(!isClaimed);
        CheckIcon.SetActive(isClaimed);
        PriceText.SetActive(isClaimed);
        PriceText.Text = Texts.Of("CLAIMED");
    }

    protected override void OnQuit() => ButtonComponent.Clicked.RemoveAll();
}
