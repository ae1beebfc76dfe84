using QuillfortGames.KnapseyModule.Models;

namespace Managers;

/// <summary>The game's bridge to the inventory module: owned items, and the coin balance as the quantity of one item.</summary>
public sealed class InventoryManager : Utilities.SingletonBehaviour<InventoryManager>
{
    public void Initialize() { } // TODO

    public Item? GetItemData(string itemId) => default; // TODO

    public bool GetBundleData(string bundleId) => default; // TODO

    public bool CheckInventory(string itemId) => default; // TODO

    public int GetQuantity(string itemId) => default; // TODO

    public void AddItem(string itemId, int quantity) { } // TODO

    public bool AddItemIfNotExist(string id) => default; // TODO

    public int GetCoin() => default; // TODO

    public void AddCoin(int quantity) { } // TODO

    public void RemoveCoin(int quantity) { } // TODO
}
