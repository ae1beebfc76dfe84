namespace QuillfortGames.KnapseyModule.Models;

/// <summary>How many of one item the player owns. An entry stays in the inventory when that falls to zero.</summary>
public sealed class ItemEntry(Item item, int quantity)
{
    public readonly Item item = item;
    public int quantity = quantity;
}
