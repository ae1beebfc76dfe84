namespace QuillfortGames.KnapseyModule.Models;

/// <summary>The inventory as it is saved. Its field names, and its entries', are part of the save format.</summary>
public sealed class InventoryPayload
{
    public List<InventoryEntry> items = [];
}

public sealed class InventoryEntry
{
    public string itemId = "";
    public int quantity;

    public override string ToString() => $"item: {itemId}; quantity: {quantity}";
}
