namespace Coverline.Upgrades;

/// <summary>Keeps which snipers the player owns, how far each is upgraded and which one is in hand.</summary>
public sealed class WeaponUpgradeManager : Kestrum.SingletonBehaviour<WeaponUpgradeManager>
{
    /// <summary>A sniper's index in this list is its identity in every call and every saved key.</summary>
    public List<WeaponSettings> Snipers = [];

    public int GoldPerDiamondRate = 50;
    public int MinimumDiamondCost = 5;

    /// <summary>Raised with a negative amount for each resource that an upgrade spends.</summary>
    public static event Action<Resources_Enum, int>? WeaponUpgraded { add { } remove { } } // TODO

    public WeaponData ActiveWeapon { get; private set; } = new();

    public bool isBought(int weaponIndex) => default; // TODO

    public bool isUnlocked(int weaponIndex) => default; // TODO

    public bool isMax(int weaponIndex) => default; // TODO

    /// <summary>The diamonds that make up for the gold which the player lacks of this price.</summary>
    public int DiamondPrice(int price) => default; // TODO

    /// <summary>The row that the sniper's next upgrade pays for, or its last row when it is at the top.</summary>
    public WeaponUpgradeData TakeCostData(int weaponIndex) => new(); // TODO

    public WeaponUpgradeData? TakeMaxDatas(int weaponIndex) => default; // TODO

    public WeaponUpgradeData? TakeNextLevelWeaponData(int weaponIndex, out bool isMax)
    {
        isMax = true; // TODO
        return default;
    }

    /// <summary>Puts a sniper in hand, at its stored level when the level is negative, and returns the level it got.</summary>
    public int UpdateWeapon(int index, int level) => default; // TODO

    public void UpgradeWeaponData(int index, int level, bool upgradeWithDiamond) { } // TODO

    public void PurchaseFreeRewardedWeapon(int weaponIndex) { } // TODO
}
