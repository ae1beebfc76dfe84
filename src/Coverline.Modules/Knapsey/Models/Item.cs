namespace QuillfortGames.KnapseyModule.Models;

/// <summary>The definition of something that the player can own. The game's shop records derive from it.</summary>
public class Item : Asset
{
    public string id = "";
    public string title = "";

    /// <summary>Zero or less means no limit.</summary>
    public int maxQuantity;

    public string Id => id;

    public string Title => title;

    public virtual int MaxQuantity => maxQuantity;

    public static Item Create(string id, string title, int maxQuantity) =>
        new() { id = id, title = title, maxQuantity = maxQuantity };

    public override string ToString() => $"Item id: {id}\nTitle: {title}\nMaxQuantity: {MaxQuantity}";
}
