namespace Models;

/// <summary>Items that are granted together.</summary>
public class BundleData : ItemData
{
    /// <summary>The inventory id that marks the bundle as granted.</summary>
    public string purchaseID = "";

    /// <summary>The coins that come with the bundle.</summary>
    public int inGameMoney;
}

public sealed class BundleItem : BundleData;

public sealed class BundleSingleItem : BundleData;

/// <summary>A bundle of a bow and a suit of armour.</summary>
public sealed class BundleGroupItem : BundleData
{
    public WeaponItem weaponData;
    public ArmorItem ArmorData;
}
