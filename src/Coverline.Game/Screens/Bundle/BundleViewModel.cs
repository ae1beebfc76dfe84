/*
 * Sells bundles through a pager: the model's state supplies the entries, AddBundleList turns each
 * group bundle into a page, and a click on a page only remembers it in currentElement. Nothing is
 * bought until GrantBundle runs; it handles a bundle named by id and the remembered page as two
 * separate purchases. Both paths store the bundle's armor and bow as the selection through Equip
 * and refresh the coins shown. Pages outlive Unbind, so a later Bind finds them in elements and
 * attaches their clicks again.
 */
namespace Coverline.Screens;

/// <summary>Shows the bundles a page at a time, and grants them.</summary>
public sealed class BundleViewModel : ViewModel<BundleView, BundleModel>
{
    public BundleItemElement _bundleGroupElementPrefab;
    public PageIndicatorElement pageIndicatorElementPrefab;

    private readonly Bindings bindings = new();
    private readonly List<BundleItemElement> elements = [];
    private readonly List<PageIndicatorElement> indicators = [];

    /// <summary>The page whose button was clicked last.</summary>
    private BundleItemElement? currentElement;

    private static ShopManager Shop => ShopManager.Instance;

    private static ShopViewModel ShopScreen => UIModule.Instance.Get<ShopViewModel>();

    /// <summary>Gives the player the bundle of this id, and the one whose page was clicked.</summary>
    public void GrantBundle(string? bundleId)
    {
        if (bundleId is not null)
            GrantNamed(bundleId);
        // This does not depend on the id: a call with null still buys the remembered page, and a
        // call with an id may buy both.
        if (currentElement is { } page)
            GrantClicked(page);
    }

    /// <summary>Moves the owned bundles to the end.</summary>
    public void BundleAlignment()
    {
        // Owned pages keep their order among themselves: with A, B and C, of which A and B are
        // owned, the result is C, A, B. Only the transforms move; the elements list keeps its
        // order.
        foreach (var element in elements.Where(element => element.ownedShown))
            element.Transform.SetAsLastSibling();
    }

    protected override void Bind()
    {
        bindings.Watch(Model.CurrentState, OnBundleShopAdd);
        bindings.Click(View.CloseButton, Model.Close);
        // The loop reaches only the pages that are in the list by now, which is why it comes after
        // the state is watched.
        foreach (var element in elements)
            bindings.Click(element.bundleButton, () => OnButton(element));
        OnSelectionChangeEnd(View.ScrollSnap.CurrentPage);
        View.ScrollSnap.SelectionChangeEnded.Add(OnSelectionChangeEnd);
    }

    protected override void Unbind()
    {
        bindings.Clear();
        // The pager's event was added outside bindings, so Clear does not cover it and it has to
        // be removed by hand.
        View.ScrollSnap.SelectionChangeEnded.Remove(OnSelectionChangeEnd);
    }

    private static void Equip(BundleData bundle)
    {
        // A bundle that is not a group has no armor and bow to select, so the selection stays as
        // it was.
        if (bundle is not BundleGroupItem group)
            return;
        Shop.SetSelected(ShopItemCategory.Armor, group.ArmorData.Id);
        Shop.SetSelected(ShopItemCategory.Bow, group.weaponData.Id);
        ShopScreen.Model.ShowStoredSelection();
    }

    private static void GrantNamed(string bundleId)
    {
        // The ownership check comes first, so a bundle that is already unlocked never reaches the
        // purchase.
        if (Shop.IsUnlocked(bundleId) || Shop.BuyBundleItem(bundleId).Entry is not { } entry)
            return;

        if (entry.noAdsState)
            StoreManager.Instance.InvokeNoAdsBought();
        Equip(entry.bundle);
        ShopScreen.OnCategorySelected(ShopItemCategory.Armor);
        // This path adds the bundle's coins only while the offer wall is built and active, whereas
        // GrantClicked adds them unconditionally.
        if (UIModule.Instance.GetIfBuilt<OfferWallViewModel>() is { View.IsActive: true })
            InventoryManager.Instance.AddCoin(entry.bundle.inGameMoney);
        Shop.ShowCoins();
        PlayerController.Instance.InitializePlayer();
    }

    private void GrantClicked(BundleItemElement page)
    {
        if (Shop.BuyBundleItem(page.Bundleid).Entry is not { } entry)
            return;

        // The click is forgotten only after the purchase has returned an entry; until then the
        // next GrantBundle tries the same page again.
        currentElement = null;
        StoreManager.Instance.InvokeNoAdsBought();
        Equip(entry.bundle);
        InventoryManager.Instance.AddCoin(entry.bundle.inGameMoney);
        Shop.ShowCoins();
        page.ShowOwned();
        elements.ForEach(element => element.NoAdsState());
    }

    private void OnButton(BundleItemElement element) => currentElement = element;

    private void OnBundleShopAdd(bool init, BundleModel.BundlePageState state) => AddBundleList(state.Bundles);

    private void AddBundleList(List<BundleItemModel> bundles)
    {
        foreach (var entry in bundles.Where(entry => entry.bundle is BundleGroupItem))
        {
            // Looking for an existing page first keeps a repeated state from cloning a second page
            // for the same entry.
            var page = elements.Find(element => element.Model == entry) ?? AddPage();
            page.Set(entry.bundle.Id, entry);
            if (InventoryManager.Instance.GetBundleData(page.Bundleid) || Model.IsUnlocked)
                page.ShowOwned();
        }
    }

    private BundleItemElement AddPage()
    {
        // Each page brings one button and one indicator, so the three lists grow together and
        // share their indexes.
        var page = _bundleGroupElementPrefab.Clone(View.ElementsRoot);
        elements.Add(page);
        View.Buttons.Add(page.bundleButton);
        indicators.Add(pageIndicatorElementPrefab.Clone(View.IndicotorRoot));
        return page;
    }

    /// <summary>The pager itself keeps its previous and next buttons up to date.</summary>
    private void OnSelectionChangeEnd(int page)
    {
        // With three indicators, page 1 sets them to off, on, off.
        foreach (var (index, indicator) in indicators.Index())
            indicator.SetState(index == page);
    }
}
