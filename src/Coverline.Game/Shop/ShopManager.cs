namespace Managers;

/// <summary>The catalogue and the rules of the shop that sells bows, armour and arrows for coins.</summary>
public sealed class ShopManager : Utilities.SingletonBehaviour<ShopManager>
{
    public string defaultWeaponId = "";
    public string defaultArrowId = "";
    public string defaultArmorId = "";
    public string defaultBowId = "";
    public string defaultCoinId = "";
    public OrderedDictionary<string, ShopItemModel> shopEntries = [];
    public OrderedDictionary<string, BundleItemModel> bundleEntries = [];

    public List<LockShopItemwAdsModel> weaponLockedItemList { get; } = [];
    public List<LockShopItemwAdsModel> armorLockedItemList { get; } = [];
    public List<LockShopItemwAdsModel> arrowLockedItemList { get; } = [];

    public void Initialize() { } // TODO

    public ShopItemModel? Find(string itemId) => default; // TODO

    public BundleItemModel? FindBundle(string bundleID) => default; // TODO

    public List<ShopItemModel> Search(Func<ShopItemModel, bool>? predicate = null) => []; // TODO

    public List<BundleItemModel> BundleSearch(Func<BundleItemModel, bool>? predicate = null) => []; // TODO

    public bool IsUnlocked(string id) => default; // TODO

    public bool IsSelected(ShopItemCategory category, string id) => default; // TODO

    public bool CanCoverCost(string itemId) => default; // TODO

    /// <summary>Takes the coins but does not add the item: the caller adds and selects it.</summary>
    public (bool Bought, ShopItemModel? Entry) BuyItem(string id) => default; // TODO

    public (bool Bought, BundleItemModel? Entry) BuyBundleItem(string id) => default; // TODO

    public void UnlockItem(string itemId) { } // TODO

    public void SetSelected(ShopItemCategory category, string itemId) { } // TODO

    public ShopItemModel? GetSelectedItem(ShopItemCategory category) => default; // TODO

    public ItemData? GetSelectedPreview(string selectedId) => default; // TODO

    public void AddLockedWeaponItemInit() { } // TODO

    public void AddLockedArmorItemInit() { } // TODO
}
