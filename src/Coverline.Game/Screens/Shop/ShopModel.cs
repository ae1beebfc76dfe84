/*
 * Holds the shop's state in observable subjects. Setting SelectedPage dresses the player in the
 * stored selection and sets CurrentState, whose own handler then selects an owned entry or tries
 * on one for sale. Purchases and adverts end in Equip, which stores the selection and raises
 * ItemUnlockedAndSelected, and then Redraw. Initialize and Dispose must come in pairs around a
 * visit, because they add and remove the handler on the StoreManager event.
 */
namespace Models;

/// <summary>The page and the entry that the shop shows, and buying, unlocking and previewing that entry.</summary>
public sealed class ShopModel
{
    private readonly ShopViewModel viewModel = UIModule.Instance.Get<ShopViewModel>();

    public ShopModel()
    {
        // Reads the shop's entries straight away, so ShopManager must be ready before this model
        // is created.
        CurrentState = new(PageOf(SelectedPage));
        SelectedPage.Subscribe(OnSelectedPageSetOrUpdated);
        CurrentState.Subscribe(OnCurrentPageSetOrChanged);
    }

    public event Action? ItemUnlockedAndSelected;

    /// <summary>Runs once the screen has closed.</summary>
    public Action? customCloseAction { get; set; }

    public Subject<ShopItemCategory> SelectedPage { get; } = new(ShopItemCategory.Armor);
    public Subject<ShopPageState> CurrentState { get; }
    public Subject<bool> CanBuyNoAds { get; } = new(true);
    public Subject<bool> CanWatchAds { get; } = new(false);

    /// <summary>An advert is running.</summary>
    public Subject<bool> Locked { get; } = new(false);

    public bool IsUnlocked => Shop.IsUnlocked(SelectedId);
    public bool CanUnlock => Shop.CanCoverCost(SelectedId);

    private static ShopManager Shop => ShopManager.Instance;

    private ShopView View => viewModel.View;
    private string SelectedId => CurrentState.Value.selectedItemId;
    /// <summary>
    /// The selected id must belong to an entry in the shop, since callers use the result without a
    /// null check.
    /// </summary>
    private ShopItemModel SelectedEntry => Shop.Find(SelectedId)!;

    public void Initialize()
    {
        CanBuyNoAds.Value = !PlayerData.NoAdsPurchased;
        // Removing first keeps a single subscription if Initialize runs twice without a Dispose.
        // Removing a handler that is not there does nothing.
        StoreManager.NoAdsBought -= OnNoAdsBought;
        StoreManager.NoAdsBought += OnNoAdsBought;
        WaitForNextAdvert();

        // A reward may have been put on since the last visit.
        if (IsUnlocked && !Shop.IsSelected(SelectedPage, SelectedId))
            ShowStoredSelection();
    }

    public void ShowStoredSelection() => CurrentState.Value = PageOf(SelectedPage);

    public void Dispose()
    {
        OnRewardedVideoStatusChanged(false);
        StoreManager.NoAdsBought -= OnNoAdsBought;
    }

    public void Close()
    {
        // Nothing is torn down until the view allows closing, so a refused call can simply be
        // repeated.
        if (!View.CanClose)
            return;

        PlayerController.Instance.InitializePlayer();
        Dispose();
        var screens = UIManager.Instance;
        viewModel.Close(() =>
        {
            UIModule.Instance.Get<TopBarViewModel>().Model.ShowMoney.Value = screens._mapView.mapState;
            (var action, customCloseAction) = (customCloseAction, null);
            // The property was cleared on the line above, so the action runs only once and may set
            // a new customCloseAction that survives it.
            action?.Invoke();
        });

        if (screens._mapView.mapState)
            screens._mapView.SetActive(true);
        if (GameManager.Instance.firstSession)
            screens.ShowStartMenuPopup();
    }

    public void BuyButton()
    {
        if (SelectedEntry.item.itemType == Type.purchaseItem)
            Log.Info($"Buy Button ID:{SelectedId}");
        else
            UnlockItem(null);
    }

    /// <summary>Buys the item that an offer stands for, or the selected entry when no id is given.</summary>
    public void UnlockItem(string? itemID)
    {
        if (itemID is null)
            BuySelected();
        else
            BuyOffered(OfferWallManager.Instance.OriginalOf(itemID));
    }

    /// <summary>Counts one rewarded advert towards the selected entry.</summary>
    public void UnlockItemWithAd() => WatchAdvert("ShopBuyItemWithRewardShow", entry =>
    {
        // With a rewardValue of 3, the first two adverts only raise the count to 1 and 2. The
        // third reaches 3 and goes on to unlock, and the count never rises past the target here.
        if (entry.rewardAdCount < entry.item.rewardValue)
            entry.rewardAdCount++;
        if (entry.rewardAdCount < entry.item.rewardValue)
            return;

        // An entry already owned skips the unlock but is still equipped below.
        if (!Shop.IsUnlocked(entry.item.Id))
            Shop.UnlockItem(entry.item.Id);
        Equip(entry);
    });

    /// <summary>Shows an advert for a level-locked entry, which only reports where that stands in its progression.</summary>
    public void UnlockLockItemWithAd() => WatchAdvert("ShopUnlockItemWithRewardShow", entry =>
    {
        Log.Info($"GET SELECT before{entry.item.Id}");
        Log.Info($"ITEM LOCK SELECT{Shop.FindLock(entry)?.itemId}");
    });

    /// <summary>Marks a step as unlocked, and makes the next one cost an advert more.</summary>
    public static void NextlockedItem(LockShopItemwAdsModel? lockitem, List<LockShopItemwAdsModel> list)
    {
        // Without a step there is nothing to mark, and the list stays as it is.
        if (lockitem is null)
            return;

        (lockitem.isUnlockable, lockitem.isUnlocked) = (false, true);
        // Skips to the matching step and takes the one after it. If the unlocked step cost 2
        // adverts, the next costs 3. The last step, or one whose id is not in the list, has no
        // successor and changes nothing more.
        if (list.SkipWhile(step => step.itemId != lockitem.itemId).ElementAtOrDefault(1) is { } next)
            (next.isUnlockable, next.unlockAdCount) = (true, lockitem.unlockAdCount + 1);
    }

    public void OnRewardedVideoStatusChanged(bool isReady) => CanWatchAds.Value = isReady;

    /// <summary>
    /// Ends the wait that WaitForNextAdvert began for the button. CanWatchAds is not touched here
    /// but through OnRewardedVideoStatusChanged.
    /// </summary>
    public void Rivolta_RewardedVideoLoaded()
    {
        View.UnlockRewardButton.SetInteractable(true);
        viewModel.ShowPrice(SelectedEntry);
    }

    /// <summary>
    /// Sets all four cameras on every call, so any left out is switched off.
    /// ArrangeStoreCam(camBow: true) leaves only the bow camera on.
    /// </summary>
    public void ArrangeStoreCam(bool camPlayer = false, bool camArrow = false, bool camBow = false, bool camChest = false)
    {
        var stage = View.StoreScene;
        stage.playerVirtualCam.SetActive(camPlayer);
        stage.arrowHolderVirtualCam.SetActive(camArrow);
        stage.bowVirtualCam.SetActive(camBow);
        stage.chestVirtualCam.SetActive(camChest);
    }

    /// <summary>Has the figure show off what a page sells.</summary>
    public void Pose(ShopItemCategory page)
    {
        if (page is ShopItemCategory.Bow or ShopItemCategory.Arrow)
            AnimateShop("BowTrigger", "ShopAnimBow");
        else
            AnimateShop("ArmorTrigger", "ShopAnimArmor");
    }

    public void AnimateShop(string trigger, string animationName)
    {
        var figure = View.StoreSCharacterAnimator;
        // The trigger is not set again while the animation is already the current state, so moving
        // between entries of one page does not restart it.
        if (figure.Owner.ActiveInHierarchy && !figure.CurrentState.IsName(animationName))
            figure.SetTrigger(trigger);
    }

    /// <summary>
    /// Falls back to the first entry when the page has no stored selection, so a page needs a
    /// stored selection or at least one entry.
    /// </summary>
    private static ShopPageState PageOf(ShopItemCategory page)
    {
        var entries = Shop.Search(entry => entry.category == page);
        return new(entries, (Shop.GetSelectedItem(page) ?? entries[0]).item.Id);
    }

    /// <summary>
    /// A failed purchase leaves the value alone. A successful one makes it false, and later results
    /// cannot turn it back on.
    /// </summary>
    private void OnNoAdsBought(bool success) => CanBuyNoAds.Value &= !success;

    private void OnSelectedPageSetOrUpdated(bool init, ShopItemCategory page)
    {
        if (init)
            return;
        // Takes off whatever was only being tried on before the new page is shown. The order
        // matters, because setting CurrentState may dress the player in an entry of the new page.
        Outfitter.OfPlayer.WearSelection();
        CurrentState.Value = PageOf(page);
    }

    /// <summary>Browsing to an owned entry selects it; one that is on sale is tried on.</summary>
    private void OnCurrentPageSetOrChanged(bool init, ShopPageState state)
    {
        if (init)
            return;

        // IsUnlocked and SelectedId read CurrentState, so they already describe the entry being
        // browsed to.
        if (IsUnlocked)
        {
            Shop.SetSelected(SelectedPage, SelectedId);
        }
        else if (SelectedEntry.item is { CanBuy: true } item)
        {
            // An entry that is neither owned nor for sale skips this branch, and the figure keeps
            // what it wears.
            Outfitter.OfPlayer.Wear(item);
            Pose(SelectedPage);
        }
    }

    private void BuySelected()
    {
        if (IsUnlocked)
            return;
        // A null entry means that the purchase did not go through, and nothing below may run then.
        var (_, entry) = Shop.BuyItem(SelectedId);
        Log.Info("sattın alım istek");
        if (entry is null)
            return;

        Log.Info("sattın alım başarı");
        // ShopItemElement takes its ownership mark from the inventory, so the item must be there
        // before Redraw.
        InventoryManager.Instance.AddItemIfNotExist(SelectedId);
        Equip(entry);
        Redraw();
    }

    private void BuyOffered(string id)
    {
        Log.Info($"Selected Item{id}");
        // The ownership test comes first and short-circuits, so an owned item is never sent to
        // BuyItem.
        if (Shop.IsUnlocked(id) || Shop.BuyItem(id).Entry is not { } entry)
            return;

        InventoryManager.Instance.AddItemIfNotExist(id);
        // Moves to the page of the bought item first, so that Equip and Redraw work on the list
        // which contains it.
        viewModel.OnCategorySelected(entry.category);
        Log.Info($"{entry.category}        {id}");
        Equip(entry);
        Redraw();

        // By way of another page, so that the armour page opens afresh on the stored selection.
        viewModel.OnCategorySelected(ShopItemCategory.Coin);
        viewModel.OnCategorySelected(ShopItemCategory.Armor);
    }

    /// <summary>
    /// Locks the shop for one advert at a time. Success pays the reward, releases the lock and
    /// redraws, while failure only releases it. The reward therefore must not release the lock
    /// itself.
    /// </summary>
    private void WatchAdvert(string tag, Action<ShopItemModel> reward)
    {
        if (Locked)
            return;

        Locked.Value = true;
        GameManager.Instance.ShowRewardedVideo(tag: tag, onFailure: Release, onSuccess: () =>
        {
            // The entry is looked up when the advert succeeds, not when it starts.
            reward(SelectedEntry);
            Release();
            Redraw();
        });

        // Shared by success and failure, so that the lock cannot outlast either result.
        void Release()
        {
            Locked.Value = false;
            WaitForNextAdvert();
        }
    }

    /// <summary>
    /// Turns off both signs that an advert is available. The button returns with
    /// Rivolta_RewardedVideoLoaded, and CanWatchAds when a status of true is reported.
    /// </summary>
    private void WaitForNextAdvert()
    {
        View.UnlockRewardButton.SetInteractable(false);
        OnRewardedVideoStatusChanged(false);
    }

    /// <summary>
    /// Stores the selection before raising the event, so that listeners find the new item already
    /// selected.
    /// </summary>
    private void Equip(ShopItemModel entry)
    {
        Shop.SetSelected(entry.category, entry.item.Id);
        ItemUnlockedAndSelected?.Invoke();
    }

    /// <summary>
    /// The list is rebuilt first, so that the selected item is then marked among the new elements.
    /// </summary>
    private void Redraw()
    {
        viewModel.UpdateItemList(CurrentState.Value.items);
        viewModel.UpdateSelectedItem(false, SelectedId);
    }

    /// <summary>The entries of a page, and the one in the middle.</summary>
    public readonly record struct ShopPageState(List<ShopItemModel> items, string selectedItemId);
}
