using QuillfortGames.KnapseyModule.Models;

namespace Models;

/// <summary>How an item is obtained: for coins, as a grant, or for either coins or rewarded adverts.</summary>
public enum Type
{
    gameItem,
    purchaseItem,
    adItem,
}

/// <summary>The base of everything that the item shop sells.</summary>
public class ItemData : Item
{
    public Type itemType;

    /// <summary>The number of rewarded adverts that unlock the item; 0 when adverts cannot.</summary>
    public int rewardValue;

    public Sprite thumbnail;

    /// <summary>Set by the shop screen once the item's level is reached or the item is owned. Not stored.</summary>
    public bool CanBuy;
}
