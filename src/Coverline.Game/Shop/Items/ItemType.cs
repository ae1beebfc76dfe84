namespace Enumerations;

/// <summary>The kinds of item that have settings of their own.</summary>
public enum ItemType
{
    SniperGun,
    Armor,
}
