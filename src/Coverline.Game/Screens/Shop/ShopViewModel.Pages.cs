/*
 * Keeps one carousel page and one indicator per shop entry, and shows the price, lock and figures
 * of the selected one. A new shop state goes through UpdateItemList, which matches pages to
 * entries, and then UpdateSelectedItem, which scrolls to the selection and fills the panel. When
 * the carousel comes to rest, OnSelectionChangeEnd dresses the stage and, if the player made the
 * move, writes the entry into the state, which starts the same path again. The list has to be
 * filled before the selection is shown, since filling clears the highlights and marks entries as
 * buyable.
 */
using QuillfortGames.BrenholtModule;
using QuillfortGames.BrenholtModule.Services.Firebase;
using QuillfortGames.VibrationModule;

namespace Coverline.Screens;

// The carousel of entries, and the panel about the one in its middle.
public sealed partial class ShopViewModel
{
    private const float ArrowDamage = 70;

    /// <summary>
    /// Both lists keep the same length and order as the entries: index n is page n in each. AddPage
    /// and RemoveLastPage change them together.
    /// </summary>
    private readonly List<ShopItemElement> elements = [];
    private readonly List<PageIndicatorElement> indicators = [];

    /// <summary>The carousel is on its way to a page that the screen itself asked for.</summary>
    private bool internalPageChange;

    public int CurrentPage => View.ScrollSnap.CurrentPage;

    private static IFirebaseAnalyticsService? Analytics => Brenholt.Service<IFirebaseAnalyticsService>();

    private List<ShopItemModel> Entries => Model.CurrentState.Value.items;

    /// <summary>How far a figure is from that of the default bow: "+2", or a blank for no difference.</summary>
    public static string Gain(float figure, float reference) =>
        Math.Abs((decimal)figure - (decimal)reference) is > 0 and var gain ? $"+{(float)gain}" : " ";

    public void UpdateItemList(List<ShopItemModel> items)
    {
        // Pages are added or dropped only at the end until the counts match, so existing ones are
        // reused and merely refilled. Going from 5 entries to 3 removes pages 4 and 3.
        while (elements.Count < items.Count)
            AddPage();
        while (elements.Count > items.Count)
            RemoveLastPage();
        foreach (var (element, entry) in elements.Zip(items))
            Fill(element, entry);
    }

    public void UpdateSelectedItem(bool init, string itemId)
    {
        // An unknown id leaves the whole panel as it was.
        if (Shop.Find(itemId) is not { } entry)
            return;

        View.ItemNameNewText.Text = entry.item.title;
        // IndexOf gives -1 for an entry that is not in the current list. ScrollTo then turns every
        // indicator off and leaves the carousel where it is.
        ScrollTo(init, Entries.IndexOf(entry));
        ShowPrice(entry);
        if (!Model.IsUnlocked)
            return;

        PlayerController.Instance.InitializePlayer();
        Analytics?.SendCustom($"{entry.category}_");
    }

    /// <summary>Shows what an entry costs and the ways to pay, or that it is owned, or the level that it waits for.</summary>
    public void ShowPrice(ShopItemModel entry)
    {
        // CanBuy is read after Fill has raised it for entries within the player's reach, so a
        // stale value here would hide the price.
        var (isOwned, isOnSale) = (Shop.IsUnlocked(entry.item.Id), entry.item.CanBuy);
        var isAffordable = Shop.CanCoverCost(entry.item.Id);
        var hasPrice = entry.item.itemType != Models.Type.purchaseItem;
        View.BuyButton.SetActive(!isOwned);
        View.BuyButton.Interactable = isAffordable;
        View.UnlockRewardButton.SetActive(!isOwned && isOnSale && entry.item.itemType == Models.Type.adItem);
        View.MoneyImageDisplay.SetActive(!isOwned && isOnSale && hasPrice);
        View.MoneyImageDisplay.Sprite = inGameMoneyTexture;
        // Ownership wins over price. An entry of type purchaseItem shows no amount, and its money
        // image is hidden above.
        View.MoneyTextDisplay.Text = isOwned ? Texts.Of("Selected") : hasPrice ? $"{entry.cost}" : "";
        View.MoneyTextDisplay.Color = isOwned || isAffordable ? positiveFeedbackColor : negativeFeedbackColor;
        ItemStatsData(entry);
    }

    private static void Fill(ShopItemElement element, ShopItemModel entry)
    {
        // An entry is open once the player's last level reaches its showLevelId, or if it is
        // already owned. The result is written back into the shared entry: with last level 7 and
        // showLevelId 5, it becomes buyable with level 0, which ShowPrice and ItemStatsData rely
        // on.
        var isAvailable = PlayerData.LastPlayedLevel >= entry.showLevelId || Shop.IsUnlocked(entry.item.Id);
        if (isAvailable)
            (entry.item.CanBuy, entry.showLevelId) = (true, 0);

        if (!isAvailable && Shop.FindLock(entry) is { } step)
            element.SetLock(step);
        else
            element.Set(entry);
        // Clears the mark left by the previous selection. ScrollTo later highlights the one
        // selected page.
        element.Highlight(false);
    }

    private static void ReportBrowsing(ShopItemCategory category)
    {
        // Two categories are reported under other names than their enum members; the rest go out
        // as they are, such as "Armor".
        var name = category switch { ShopItemCategory.Bow => "Launcher", ShopItemCategory.Arrow => "Bullet", _ => $"{category}" };
        Analytics?.SendCustom("BROWSE_SHOP", new Dictionary<string, object> { ["Category"] = name });
    }

    private void AddPage()
    {
        elements.Add(shopEntryElementPrefab.Clone(View.ElementsRoot));
        indicators.Add(pageIndicatorElementPrefab.Clone(View.IndicotorRoot));
    }

    private void RemoveLastPage()
    {
        var last = elements.Count - 1;
        View.ScrollSnap.RemovePage(last).Owner.Destroy();
        indicators[last].SetActive(false);
        indicators[last].Owner.Destroy();
        elements.RemoveAt(last);
        indicators.RemoveAt(last);
    }

    private void ScrollTo(bool init, int page)
    {
        // Runs before the range check, so the indicators are updated even when there is no page to
        // go to.
        foreach (var (index, indicator) in indicators.Index())
            indicator.SetState(index == page);
        if (page < 0 || page >= elements.Count)
            return;

        elements[page].Highlight(true);
        // Set before GoTo, so that the coming stop is recognised as the screen's own. The first
        // call of a binding leaves it false.
        internalPageChange = !init;
        View.ScrollSnap.GoTo(page);
    }

    private void OnSelectionChangeEnd(int page)
    {
        // The page is clamped into the list, so an overshoot counts as the nearest end. This needs
        // at least one entry, because Math.Clamp throws when the upper bound is below the lower.
        var entry = Entries[Math.Clamp(page, 0, Entries.Count - 1)];

        // The player may have overtaken the screen's own move, and so have come to rest on another entry.
        var isInternal = internalPageChange && entry.item.Id == Model.CurrentState.Value.selectedItemId;
        internalPageChange = false;
        new Outfitter(View.playerWeaponSkin, View.playerArmorSkin, View.playerRocketSkin).Wear(entry.item);
        if (isInternal)
        {
            ReportBrowsing(entry.category);
            return;
        }

        // The write comes back through OnShopCurrentStateChanged, which scrolls with the flag set.
        // A stop on this same entry is then internal and writes nothing, which ends the circle.
        Model.CurrentState.Value = new(Entries, entry.item.Id);
        VibrationManager.Haptic(VibrationType.Rigid);
    }

    private void ItemStatsData(ShopItemModel entry)
    {
        var isAvailable = entry.item.CanBuy;
        View.MoneyTextDisplay.SetActive(isAvailable);
        View.UnlocLevelDisplay.SetActive(!isAvailable);
        View.UnlocLevelDisplay.Color = negativeFeedbackColor;
        View.UnlocLevelDisplay.Text = $"{Texts.Of("Level")} {entry.showLevelId}";
        // Hides all figure rows first, so that nothing of the previous item stays. The cases below
        // turn on only what they need.
        ClosedFeaturesPanel();

        // A locked entry becomes null, which matches no type pattern, so its figures stay hidden
        // and only the required level is seen.
        switch (isAvailable ? entry.item : null)
        {
            case ArmorItem armor:
                View.ArmorName.Text = armor.title;
                break;
            case WeaponItem bow:
                ShowStats(bow);
                break;
            case ArrowItem:
                // Arrows have no figure of their own here: each gets the same slider value and a
                // blank text.
                View.ShowOnlyRowOf(View.GunDamage);
                (View.GunDamage.Text, View.DamageValue.Value) = ("", ArrowDamage);
                break;
        }
    }

    private void ShowStats(WeaponItem bow)
    {
        // The default bow is the yardstick for the gains, so it must resolve to a WeaponItem.
        // Compared with itself, it gives blanks.
        var plain = (WeaponItem)Shop.GetSelectedPreview(Shop.defaultBowId)!;
        View.ShowOnlyRowOf(View.GunAmmo);
        View.ItemName.Text = bow.title;
        (View.GunStability.Text, View.GunStabilityValue.Value) = (Gain(bow.gunStability, plain.gunStability), bow.gunStability);
        (View.GunAmmo.Text, View.GunAmmoValue.Value) = (Gain(bow.gunAmmo, plain.gunAmmo), bow.gunAmmo);
        // Stats are taken over only from an owned bow; looking at a locked one just displays them.
        if (Shop.IsUnlocked(bow.Id))
            Shop.AdoptStats(bow);
    }
}
