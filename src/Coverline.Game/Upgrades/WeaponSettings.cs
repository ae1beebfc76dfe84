namespace Coverline.Upgrades;

/// <summary>A sniper's numbers at one level, and the price of reaching that level from the one below.</summary>
public sealed class WeaponUpgradeData
{
    public int Damage;
    public float ReloadTime;
    public int Capacity;
    public int ZoomMultiplier;
    public int MoneyCost;

    /// <summary>The price in weapon parts.</summary>
    public int NeedWeaponCost;
}

/// <summary>One sniper rifle of the catalogue.</summary>
public sealed class WeaponSettings : Asset
{
    public string WeaponName = "";
    public Sprite Icon;

    /// <summary>The level index from which it can be selected, before the weapon-loot offset is added.</summary>
    public int UnlockLevel;

    public int Price;

    /// <summary>Its rows by upgrade level, from 0 without gaps.</summary>
    public OrderedDictionary<int, WeaponUpgradeData> LevelDamages = [];
}
