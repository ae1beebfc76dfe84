namespace Enumerations;

/// <summary>The pages of the item shop.</summary>
public enum ShopItemCategory
{
    Arrow,
    Armor,
    Bow,
    Coin,
}
