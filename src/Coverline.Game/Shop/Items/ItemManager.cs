namespace Managers;

/// <summary>Holds the settings of each kind of item.</summary>
public sealed class ItemManager : Utilities.SingletonBehaviour<ItemManager>
{
    public Dictionary<ItemType, ItemSettings> itemSettings = [];

    public ItemSettings? GetItemSettings(ItemType type) => itemSettings.GetValueOrDefault(type);
}
