namespace Models;

/// <summary>One entry of the item shop: an item, its price and where and when it is shown.</summary>
public sealed class ShopItemModel
{
    public ItemData item;

    /// <summary>The price in coins.</summary>
    public int cost;

    /// <summary>Rewarded adverts watched towards this entry since the game started.</summary>
    public int rewardAdCount;

    /// <summary>The level index from which the entry is on sale. The shop screen sets it to 0 once it is.</summary>
    public int showLevelId;

    public int order;
    public ShopItemCategory category;

    public ShopItemModel() { }

    public ShopItemModel(ItemData item) => this.item = item;
}
