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

    public static event Action<bool>? NoAdsBought { add { } remove { } } // TODO

    public static event Action<StoreProduct, bool>? ProductBought { add { } remove { } } // TODO

    public static event Action<Resources_Enum, int>? ResourcesGet { add { } remove { } } // TODO

    public void TryPurchaseItemWithRewarded(ResourceItem item, Action onSucceed) { } // TODO

    public void TryPurchaseProduct(StoreProduct product) { } // TODO

    public bool IsItemClaimed(ResourceItem item) => default; // TODO

    public void InvokeNoAdsBought() { } // TODO
}
