/*
 * Sorts the catalogue onto one shelf per kind of item, and answers what the player owns, has
 * selected and can afford. Initialize must run first, since it fills the lists that Search,
 * BundleSearch and FindLock read. Ownership is a quantity in the inventory, while selections and
 * the selected bow's numbers live in PlayerData. An ordinary purchase takes three calls: BuyItem
 * takes the coins, UnlockItem adds the item and SetSelected equips it. The last two announce the
 * change through static events.
 */
using QuillfortGames.KnapseyModule;

namespace Managers;

/// <summary>The catalogue and the rules of the shop that sells bows, armour and arrows for coins.</summary>
public sealed class ShopManager : Utilities.SingletonBehaviour<ShopManager>
{
    public string defaultWeaponId = "";
    public string defaultArrowId = "";
    public string defaultArmorId = "";
    public string defaultBowId = "";
    public string defaultCoinId = "";
    /// <summary>
    /// The key must be the item's own Id, because selections store that Id and are looked up by
    /// key. An entry's category must also agree with the class of its item: Shelf sorts by class,
    /// while FindLock and GrantDefaults go by category.
    /// </summary>
    public OrderedDictionary<string, ShopItemModel> shopEntries = [];
    public OrderedDictionary<string, BundleItemModel> bundleEntries = [];

    /// <summary>
    /// Snapshots taken by Initialize: an entry added to shopEntries later is reachable through Find
    /// but missing from Search.
    /// </summary>
    private List<ShopItemModel> weaponItemList = [];
    private List<ShopItemModel> armorItemList = [];
    private List<ShopItemModel> arrowItemList = [];
    private List<ShopItemModel> coinItemList = [];
    private List<BundleItemModel> bundleList = [];

    public static event Action<string>? ItemUnlocked;
    public static event Action<ShopItemCategory, string>? ItemSelected;

    public List<LockShopItemwAdsModel> weaponLockedItemList { get; } = [];
    public List<LockShopItemwAdsModel> armorLockedItemList { get; } = [];
    public List<LockShopItemwAdsModel> arrowLockedItemList { get; } = [];

    private static InventoryManager Inventory => InventoryManager.Instance;

    /// <summary>Sorts the entries onto their shelves, and equips a new player.</summary>
    public void Initialize()
    {
        // Makes CanCoverCost refuse each item until CanBuy is set afresh. An entry without an item
        // is passed over.
        foreach (var entry in shopEntries.Values)
            entry.item?.CanBuy = false;
        (weaponItemList, armorItemList) = (Shelf<WeaponItem>(), Shelf<ArmorItem>());
        (arrowItemList, coinItemList) = (Shelf<ArrowItem>(), Shelf<CoinItem>());
        // The progressions are built from the shelves, which must be filled by now.
        AddLockedWeaponItemInit();
        AddLockedArmorItemInit();
        ListProgression(arrowLockedItemList, arrowItemList, PlayerData.ArrowUnlockedCount);
        bundleList = [.. bundleEntries.Values];
        GrantDefaults();
    }

    public ShopItemModel? Find(string itemId) => shopEntries.GetValueOrDefault(itemId);

    public BundleItemModel? FindBundle(string bundleID) => bundleEntries.GetValueOrDefault(bundleID);

    /// <summary>The entries that match, those that go on sale first at the front.</summary>
    public List<ShopItemModel> Search(Func<ShopItemModel, bool>? predicate = null) =>
    [
        .. weaponItemList.Concat(armorItemList).Concat(arrowItemList).Concat(coinItemList)
            .Where(entry => predicate?.Invoke(entry) ?? true).OrderBy(entry => entry.showLevelId),
    ];

    /// <summary>The bundles that match, the cheapest first.</summary>
    public List<BundleItemModel> BundleSearch(Func<BundleItemModel, bool>? predicate = null) =>
        [.. bundleList.Where(bundle => predicate?.Invoke(bundle) ?? true).OrderBy(bundle => bundle.cost)];

    /// <summary>The entry's step in the progression of its category, if it waits for a level.</summary>
    public LockShopItemwAdsModel? FindLock(ShopItemModel entry) => (entry.category switch
    {
        ShopItemCategory.Bow => weaponLockedItemList,
        ShopItemCategory.Armor => armorLockedItemList,
        ShopItemCategory.Arrow => arrowLockedItemList,
        _ => null,
    })?.Find(step => step.itemId == entry.item.Id);

    public bool IsUnlocked(string id) => Inventory.GetQuantity(id) > 0;

    public bool IsSelected(ShopItemCategory category, string id) => SelectionOf(category) == id;

    /// <summary>
    /// An unknown id or an item whose CanBuy is unset gives false, whatever the balance. A balance
    /// equal to the price is enough.
    /// </summary>
    public bool CanCoverCost(string itemId) => Find(itemId) is { item.CanBuy: true } entry && Inventory.GetCoin() >= entry.cost;

    /// <summary>Grants a free entry. For any other it only takes the coins: the caller adds and selects the item.</summary>
    public (bool Bought, ShopItemModel? Entry) BuyItem(string id)
    {
        Log.Info($"<BUYITEM> Value ITEM :  {id}");
        if (Find(id) is not { } entry)
            return default;
        Log.Info($"<BUYITEM> Shop ITEM :  {entry.item.Id}");

        // The item is added here and its cost ignored, so the caller has only to select it.
        if (entry.item.itemType == Models.Type.purchaseItem)
        {
            UnlockItem(entry.item.Id);
            return (true, entry);
        }

        if (Inventory.GetCoin() < entry.cost)
            return default;
        Inventory.RemoveCoin(entry.cost);
        ShowCoins();
        return (true, entry);
    }

    /// <summary>
    /// Takes no payment. Only a BundleGroupItem has its contents added here, along with the
    /// purchaseID that marks it as granted; for any other bundle the caller just receives the
    /// entry.
    /// </summary>
    public (bool Bought, BundleItemModel? Entry) BuyBundleItem(string id)
    {
        if (FindBundle(id) is not { } entry)
            return default;
        if (entry.bundle is BundleGroupItem group)
        {
            UnlockItem(group.weaponData.Id);
            UnlockItem(group.ArmorData.Id);
            UnlockItem(group.purchaseID);
        }

        return (true, entry);
    }

    /// <summary>
    /// The item is in the inventory before the event, so a handler that asks IsUnlocked sees the
    /// new state.
    /// </summary>
    public void UnlockItem(string itemId)
    {
        Inventory.AddItem(itemId, 1);
        ItemUnlocked?.Invoke(itemId);
    }

    /// <summary>Puts the coin balance on the top bar.</summary>
    public void ShowCoins() => UIModule.Instance.Get<TopBarViewModel>().Model.Money.Value = Inventory.GetCoin();

    /// <summary>
    /// Stores the choice and a bow's numbers before raising ItemSelected, so handlers read the new
    /// values. Ownership is not checked, and a category without a selection, such as Coin, is
    /// ignored.
    /// </summary>
    public void SetSelected(ShopItemCategory category, string itemId)
    {
        if (SelectionOf(category) is null)
            return;
        StoreSelection(category, itemId);
        if (category == ShopItemCategory.Bow && GetSelectedPreview(itemId) is WeaponItem bow)
            AdoptStats(bow);

        // A handler that throws keeps later handlers from running. For arrows the exception ends
        // here; for other categories it reaches the caller. The selection is already stored in
        // both cases.
        try
        {
            ItemSelected?.Invoke(category, itemId);
        }
        catch (Exception) when (category == ShopItemCategory.Arrow)
        {
            Log.Info("Not Selected - Shopt Item Category-Arrow");
        }
    }

    /// <summary>Copies a bow's numbers into the player's profile.</summary>
    public void AdoptStats(WeaponItem bow) =>
        (PlayerData.GunStability, PlayerData.GunDamage, PlayerData.GunAmmo) = (bow.gunStability, bow.gunDamege, bow.gunAmmo);

    /// <summary>The selected entry of a category. A selection that names no entry is replaced by the default.</summary>
    public ShopItemModel? GetSelectedItem(ShopItemCategory category)
    {
        if (SelectionOf(category) is not { } selection)
            return null;
        if (Find(selection) is { } selected)
            return selected;

        var fallback = category switch
        {
            ShopItemCategory.Arrow => defaultArrowId,
            ShopItemCategory.Armor => KnapseyItemIds.QzArmorDefault,
            _ => defaultBowId,
        };
        // Stored directly rather than through SetSelected, so that reading a selection does not
        // raise ItemSelected.
        StoreSelection(category, fallback);
        return Find(fallback);
    }

    public ItemData? GetSelectedPreview(string selectedId) => Find(selectedId)?.item;

    public void AddLockedWeaponItemInit() =>
        ListProgression(weaponLockedItemList, weaponItemList, PlayerData.WeaponUnlockedCount);

    public void AddLockedArmorItemInit() => ListProgression(armorLockedItemList, armorItemList, PlayerData.ArmorUnlockedCount);

    /// <summary>
    /// Null means that the category has no selection; SetSelected and GetSelectedItem rely on it to
    /// turn such categories away.
    /// </summary>
    private static string? SelectionOf(ShopItemCategory category) => category switch
    {
        ShopItemCategory.Arrow => PlayerData.SelectedArrow,
        ShopItemCategory.Armor => PlayerData.SelectedArmor,
        ShopItemCategory.Bow => PlayerData.SelectedGun,
        _ => null,
    };

    /// <summary>
    /// Whatever is neither arrow nor armour lands in the bow's slot, so callers must first rule out
    /// Coin through SelectionOf.
    /// </summary>
    private static void StoreSelection(ShopItemCategory category, string itemId) => _ = category switch
    {
        ShopItemCategory.Arrow => PlayerData.SelectedArrow = itemId,
        ShopItemCategory.Armor => PlayerData.SelectedArmor = itemId,
        _ => PlayerData.SelectedGun = itemId,
    };

    /// <summary>Lists the entries that wait for a level, and marks the one that is next.</summary>
    private static void ListProgression(List<LockShopItemwAdsModel> steps, List<ShopItemModel> shelf, int unlockedCount)
    {
        // The public lists are refilled in place, so a reference held elsewhere stays current and
        // a repeated call adds no duplicates.
        steps.Clear();
        // The count is read before the step is added, so it equals the step's index. For level
        // indices 0, 3, 5 and 8 with unlockedCount 1, the steps are 3, 5 and 8, and 5 is marked. A
        // count beyond the last index marks none.
        foreach (var entry in shelf.Where(entry => entry.showLevelId > 0))
            steps.Add(new() { itemId = entry.item.Id, item = entry.item, isUnlockable = steps.Count == unlockedCount });
    }

    /// <summary>
    /// Entries with equal order keep their catalogue order, as the sort is stable. An entry without
    /// an item matches no class and is left out.
    /// </summary>
    private List<ShopItemModel> Shelf<TItem>() where TItem : ItemData =>
        [.. shopEntries.Values.Where(entry => entry.item is TItem).OrderBy(entry => entry.order)];

    private void GrantDefaults()
    {
        // Checked for existing players too, so a catalogue that lacks a default fails at start-up.
        if ((Find(defaultArrowId), Find(defaultArmorId), Find(defaultBowId)) is not ({ } arrow, { } armor, { } bow))
            throw new InvalidOperationException("[Shop Manager] Default item is invalid! Initialization failed...");
        // Owning either one shows that the player is not new; going on would overwrite the
        // selections.
        if (IsUnlocked(defaultArmorId) || IsUnlocked(defaultBowId))
            return;

        // Adds straight to the inventory, so the starting kit raises no ItemUnlocked.
        foreach (var entry in (ShopItemModel[])[arrow, bow, armor])
            Inventory.AddItem(entry.item.Id, 1);
        // Selecting the bow also copies its numbers into the profile.
        foreach (var entry in (ShopItemModel[])[armor, arrow, bow])
            SetSelected(entry.category, entry.item.Id);
    }
}
