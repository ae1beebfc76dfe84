/*
 * Describes what a store product or daily deal grants: StoreItemType decides how StoreManager
 * handles it, and RewardValue is the amount.
 */
using QuillfortGames.KnapseyModule.Models;

namespace Models;

public enum StoreItemType
{
    Resource,
    InGame,
    NoAds,
}

/// <summary>
/// Each member has its own number, so reordering the names changes no value.
/// </summary>
public enum ItemIcon
{
    Money = 10,
    Gold = 20,
    NoAds = 30,
    FighterBagde = 40,
    WeaponPart = 50,
    Plaster = 60,
    Ticket = 70,
    Diamond1 = 80,
    Diamond2 = 90,
    Diamond3 = 100,
    Diamond4 = 110,
    Diamond5 = 120,
}

/// <summary>Something that the store grants.</summary>
public class StoreItem : Item
{
    public Type ItemType;

    /// <summary>The amount granted.</summary>
    public int RewardValue;

    public StoreItemType StoreItemType;
    public ItemIcon ItemIcon;
}
