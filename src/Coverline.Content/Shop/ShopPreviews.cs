/*
 * Adds buttons to the debug panel's "Shop" group that open offers, coin packs, the filled store
 * and the legacy screens. AddTo registers them; the Open methods do the work and can also be
 * called directly. Those for the main UI first have a manager show the popup, and then drive its
 * view model, fetched through Screen.
 */
using Coverline.Content.Kit;
using Coverline.Content.Screens;

namespace Coverline.Content.Shop;

/// <summary>Opens, from the debug panel, what nothing in play leads to.</summary>
public static class ShopPreviews
{
    private const int PocketMoney = 500;

    public static void AddTo(OfferWallManager offers)
    {
        // The list is read once, so an offer added later gets no button. Each button keeps its own
        // offer.
        foreach (var offer in offers.offerItemList)
            Add($"Offer: {offer.title}", () => OpenOffer(offer));
        Add("Coin packs", OpenCoinPacks);
        Add("Grant the clicked bundle", () => Screen<BundleViewModel>().GrantBundle(null));
        Add("Store with products", OpenProducts);
        Add("Skin shop", OpenSkinShop);
        Add("Chest room", () => LegacyLayouts.OpenChestRoom());
        Add("Gift box", () => LegacyLayouts.OpenBox());
    }

    public static void OpenOffer(OfferItem offer)
    {
        UIManager.Instance.ShowOfferPopup();
        Screen<OfferWallViewModel>().Present(offer);
    }

    public static void OpenCoinPacks()
    {
        UIManager.Instance.ShowShopPopup();
        Screen<ShopViewModel>().OnCategorySelected(ShopItemCategory.Coin);
    }

    /// <summary>Opens the store with its carousel filled. A click on a page grants its product.</summary>
    public static void OpenProducts()
    {
        var (screen, store) = (Screen<StoreViewModel>(), StoreManager.Instance);
        store.OpenStorePopup();
        // Pages from an earlier opening are kept; without this check each opening would add the
        // same bundles again.
        if (screen.View.Carousel.Content.Children.Length > 0)
            return;

        foreach (var bundle in store.BundleList.Where(bundle => bundle.IsInStore))
        {
            // One page, one dot and one model entry are added per bundle, which keeps the three in
            // step.
            var page = StoreLayout.ProductPage(bundle).Clickable().OnClick(() => store.TryPurchaseProduct(bundle.Product));
            screen.View.Carousel.AddPage(page);
            screen.View.Carousel.Pagination!.With(Ui.Dot());
            screen.Model.AddToBundles(page.Part<StoreBundleBox>());
        }

        // Sizing and the top panel come after the loop because they depend on the final pages.
        screen.View.TopPanel.SetActive(true);
        screen.Model.SetLayoutGroupSize();
        screen.Model.TopPanelStartWithEnd(screen.View.Carousel.PageCount);
    }

    public static void OpenSkinShop()
    {
        // Fills the purse only if none has been saved, so a saved balance of zero stays zero. The
        // 500 covers any listed skin but the one at 600.
        if (!Preferences.Has(LegacyPurse.Key))
            LegacyPurse.Coins = PocketMoney;
        LegacyLayouts.OpenSkinShop();
    }

    private static void Add(string name, Action open) => DebugPanel.AddOption(new DebugButton(name, open, "Shop"));

    private static T Screen<T>() where T : ViewModel => UIModule.Instance.Get<T>();
}
