using QuillfortGames.KnapseyModule;
using QuillfortGames.KnapseyModule.Models;

namespace Managers;

/// <summary>The game's bridge to the inventory module: owned items, and the coin balance as the quantity of one item.</summary>
public sealed class InventoryManager : Utilities.SingletonBehaviour<InventoryManager>
{
    public void Initialize()
    {
        try
        {
            OldCoinsToKnapsey();
            AnnounceDefaultBow();
        }
        catch (Exception exception)
        {
            Log.Warning($"Mil Warning: {exception}");
        }
    }

    /// <summary>The item's record, or null unless the player holds it.</summary>
    public Item? GetItemData(string itemId) => CheckInventory(itemId) ? EntryOf(itemId)?.item : null;

    public bool GetBundleData(string bundleId)
    {
        Log.Info($"Bundle id :{bundleId}");
        return CheckInventory(bundleId);
    }

    public bool CheckInventory(string itemId) => Knapsey.HasItem(itemId);

    public int GetQuantity(string itemId) => Knapsey.GetOwnedQuantity(itemId);

    public void AddItem(string itemId, int quantity)
    {
        if (quantity == 0)
            return;

        try
        {
            Knapsey.AddItem(itemId, quantity);
        }
        catch (Exception)
        {
            Log.Warning($"Can not add knapsey, item id : {itemId}");
        }
    }

    public bool AddItemIfNotExist(string id)
    {
        if (CheckInventory(id))
            return false;

        AddItem(id, 1);
        return true;
    }

    /// <summary>Tells whether the item was held.</summary>
    public bool RemoveItem(string itemId, int quantity)
    {
        if (!CheckInventory(itemId))
            return false;

        Knapsey.RemoveItem(itemId, quantity);
        return true;
    }

    public int GetCoin() => GetQuantity(GameManager.CoinKey);

    public void AddCoin(int quantity) => AddItem(GameManager.CoinKey, quantity);

    public void RemoveCoin(int quantity) => RemoveItem(GameManager.CoinKey, quantity);

    private static ItemEntry? EntryOf(string itemId) => Knapsey.GetEntries().FirstOrDefault(entry => entry.item.Id == itemId);

    /// <summary>An emptied purse keeps its entry, which so marks the move as done, in the same store as the coins.</summary>
    private void OldCoinsToKnapsey()
    {
        if (EntryOf(GameManager.CoinKey) is null)
            AddCoin(PlayerData.Coin);
    }

    /// <summary>Changes nothing, but lets the inventory's listeners hear of the bow.</summary>
    private void AnnounceDefaultBow()
    {
        var bow = ShopManager.Instance.defaultBowId;
        if (RemoveItem(bow, 1))
            AddItem(bow, 1);
    }
}
