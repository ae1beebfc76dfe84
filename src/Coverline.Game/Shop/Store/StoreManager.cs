/*
 * Holds what the store sells and hands out what was obtained. Resources are not credited here:
 * ResourcesGet announces kind and amount, and its subscribers do the rest. The no-ads state is
 * kept twice, as a profile flag and as an inventory item; RefreshNoAds carries it from inventory
 * to flag, and InvokeNoAdsBought sets both. Claims of daily deals are stored in Preferences under
 * the deal's Id.
 */
using QuillfortGames.KnapseyModule;
using QuillfortGames.RivoltaModule;

namespace Managers;

public enum StoreType
{
    DailyDeals,
    Diamonds,
    Money,
}

public sealed class StoreBoxProductData
{
    public List<StoreProduct> Items = [];
}

public sealed class StoreBoxItemData
{
    public List<ResourceItem> Items = [];
}

/// <summary>The store's catalogue of daily deals, products and energy offers. It also grants the no-ads state.</summary>
public sealed class StoreManager : Kestrum.SingletonBehaviour<StoreManager>
{
    public List<ResourceItem> DailyDealList = [];
    public OrderedDictionary<StoreType, StoreBoxProductData> ProductList = [];
    public StoreBundleData NoAdsProduct;
    public List<StoreBundleData> BundleList = [];
    public List<EnergyInfo> energyInfos = [];

    public static event Action<bool>? NoAdsBought;
    public static event Action<StoreProduct, bool>? ProductBought;
    public static event Action<Resources_Enum, int>? ResourcesGet;

    /// <summary>Brings the profile's no-ads flag up to date with the inventory. The state is never taken away.</summary>
    public static bool RefreshNoAds()
    {
        if (Rivolta.Config.NoAdsItem is { } item && Knapsey.HasItem(item))
            PlayerData.NoAdsPurchased = true;
        return PlayerData.NoAdsPurchased;
    }

    /// <summary>
    /// Throws when the catalogue has no box for the type. The list is the catalogue's own, so
    /// changing it changes the store.
    /// </summary>
    public List<StoreProduct> GetProductsByType(StoreType type) => ProductList[type].Items;

    public List<ResourceItem> GetDailyDealList() => DailyDealList;

    public List<StoreBundleData> GetBundleList() => BundleList;

    public StoreBundleData GetNoAds() => NoAdsProduct;

    public OrderedDictionary<StoreType, StoreBoxProductData> GetProductList() => ProductList;

    public void OpenStorePopup() => UIModule.Instance.Get<StoreViewModel>().Open();

    public void CloseStorePopup() => UIModule.Instance.Get<StoreViewModel>().Close();

    /// <summary>Claims a daily deal for a rewarded advert.</summary>
    public void TryPurchaseItemWithRewarded(ResourceItem item, Action onSucceed) =>
        GameManager.Instance.ShowRewardedVideo(tag: $"GetItem:{item.ResourceType}", onSuccess: () =>
        {
            // Runs only after the advert succeeds. The claim is saved before onSucceed, so a
            // callback that redraws the deal finds it claimed.
            PurchaseResourceItem(item);
            SaveClaim(item, true);
            onSucceed();
        });

    public void PurchaseResourceItem(ResourceItem item) => ResourcesGet?.Invoke(item.ResourceType, item.RewardValue);

    /// <summary>Grants a product's resources and its no-ads state.</summary>
    public void TryPurchaseProduct(StoreProduct product)
    {
        foreach (var reward in product.rewards)
        {
            // A reward of any other kind is passed over. ProductBought follows once, after the
            // whole list, however many rewards there are.
            if (reward.item is ResourceItem { StoreItemType: StoreItemType.Resource } resource)
                PurchaseResourceItem(resource);
            else if (reward.item is StoreItem { StoreItemType: StoreItemType.NoAds })
                InvokeNoAdsBought();
        }

        ProductBought?.Invoke(product, true);
    }

    /// <summary>Ends adverts for good: in the profile, and by the inventory item that the advert module looks for.</summary>
    public void InvokeNoAdsBought()
    {
        // Done before the early return, so a profile that already has the flag still receives a
        // missing item.
        if (Rivolta.Config.NoAdsItem is { } item)
            InventoryManager.Instance.AddItemIfNotExist(item);
        if (PlayerData.NoAdsPurchased)
            return;

        // Set before the event, so handlers already read the new state. From here on, each step
        // runs only on the first grant.
        PlayerData.NoAdsPurchased = true;
        UIManager.Instance._mapView.noAdsButton.SetActive(false);
        NoAdsBought?.Invoke(true);
        Rivolta.Banner.Hide();
    }

    public bool IsItemClaimed(ResourceItem item) => Preferences.GetInt(ClaimKeyOf(item)) != 0;

    public void SaveClaim(ResourceItem item, bool isClaimed) => Preferences.SetInt(ClaimKeyOf(item), isClaimed ? 1 : 0);

    /// <summary>
    /// Reaches only deals now in DailyDealList; the claim of a deal removed earlier stays stored.
    /// </summary>
    public void ResetClaims() => DailyDealList.ForEach(deal => SaveClaim(deal, false));

    /// <summary>
    /// Deals that share an Id share one claim.
    /// </summary>
    private static string ClaimKeyOf(ResourceItem item) => $"Claimed{item.Id}";
}
