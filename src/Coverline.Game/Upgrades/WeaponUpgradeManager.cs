using QuillfortGames.BrenholtModule;
using QuillfortGames.BrenholtModule.Services.Firebase;

namespace Coverline.Upgrades;

/// <summary>Keeps which snipers the player owns, how far each is upgraded and which one is in hand.</summary>
public sealed class WeaponUpgradeManager : Kestrum.SingletonBehaviour<WeaponUpgradeManager>
{
    /// <summary>The sniper whose model the player carries.</summary>
    public const string ShownSniperKey = "lastSelectedSniperIndex";

    private const string ActiveIndexKey = "ActiveWeaponIndex";
    private const string ActiveLevelKey = "ActiveWeaponLevel";

    /// <summary>A sniper's index in this list is its identity in every call and every saved key.</summary>
    public List<WeaponSettings> Snipers = [];

    public int GoldPerDiamondRate = 50;
    public int MinimumDiamondCost = 5;

    /// <summary>Raised with a negative amount for each resource that an upgrade spends.</summary>
    public static event Action<Resources_Enum, int>? WeaponUpgraded;

    public WeaponData ActiveWeapon { get; private set; } = new();

    /// <summary>The owned sniper that was in hand last. It differs from the active one only while another is browsed.</summary>
    public int EquippedIndex =>
        Preferences.GetInt(ActiveIndexKey) is var index && index >= 0 && index < Snipers.Count && isBought(index) ? index : 0;

    public static void SendFirebaseEvent(int Count, bool PurchasedWithWeaponLootPanel) =>
        Brenholt.Service<IFirebaseAnalyticsService>()?.SendCustom("Upgrade_Weapon", new Dictionary<string, object>
        {
            ["Level_Name"] = PlayerData.LastPlayedLevel + 1,
            ["Weapon_Index"] = Instance.ActiveWeapon.WeaponIndex,
            ["Upgrade_Level"] = Count,
            ["Purchased_With_Weapon_Loot"] = PurchasedWithWeaponLootPanel ? "True" : "False",
        });

    public bool isBought(int weaponIndex) => Preferences.Has(OwnedKey(weaponIndex));

    public bool isUnlocked(int weaponIndex) => PlayerData.LastPlayedLevel >= UnlockLevelOf(weaponIndex);

    /// <summary>The level index that unlocks the sniper, as far as weapon loot has put it off.</summary>
    public int UnlockLevelOf(int weaponIndex) => Snipers[weaponIndex].UnlockLevel + WeaponLootPanel.Instance.GetLevelDown();

    public bool isMax(int weaponIndex) => LevelOf(weaponIndex) == TopLevelOf(weaponIndex);

    public int LevelOf(int weaponIndex) => Maths.Clamp(Preferences.GetInt(LevelKey(weaponIndex)), 0, TopLevelOf(weaponIndex));

    /// <summary>The diamonds that make up for the gold which the player lacks of this price.</summary>
    public int DiamondPrice(int price) =>
        Math.Max(MinimumDiamondCost, GoldPerDiamondRate == 0 ? 0 : (price - Resources_Enum.Gold.Held) / GoldPerDiamondRate);

    public WeaponData TakeCurrentWeaponData() => ActiveWeapon;

    /// <summary>The row that the sniper's next upgrade pays for, or its last row when it is at the top.</summary>
    public WeaponUpgradeData TakeCostData(int weaponIndex) =>
        Snipers[weaponIndex].LevelDamages[Math.Min(LevelOf(weaponIndex) + 1, TopLevelOf(weaponIndex))];

    public WeaponUpgradeData? TakeMaxDatas(int weaponIndex) => Snipers[weaponIndex].LevelDamages.Values.LastOrDefault();

    public WeaponUpgradeData? TakeNextLevelWeaponData(int weaponIndex, out bool isMax)
    {
        isMax = this.isMax(weaponIndex);
        return isMax ? null : TakeCostData(weaponIndex);
    }

    /// <summary>Puts a sniper in hand, at its stored level when the level is negative, and returns the level it got.</summary>
    public int UpdateWeapon(int index, int level)
    {
        level = level < 0 ? LevelOf(index) : Math.Min(level, TopLevelOf(index));
        var (sniper, row) = (Snipers[index], Snipers[index].LevelDamages[level]);
        ActiveWeapon = new WeaponData
        {
            WeaponIndex = index,
            WeaponName = sniper.WeaponName,
            Icon = sniper.Icon,
            CurrentLevel = level,
            Damage = row.Damage,
            ReloadTime = row.ReloadTime,
            Capacity = row.Capacity,
            ZoomMultiplier = row.ZoomMultiplier,
        };

        // One that is only browsed is never saved, so that no way of ending the program leaves it in hand.
        if (isBought(index))
        {
            Preferences.SetInt(ActiveIndexKey, index);
            Preferences.SetInt(ActiveLevelKey, level);
        }

        return level;
    }

    /// <summary>Pays with what the player has of the row's gold and parts; diamonds stand in for the rest of the gold.</summary>
    public void UpgradeWeaponData(int index, int level, bool upgradeWithDiamond)
    {
        var row = Snipers[index].LevelDamages[level];
        var gold = Math.Min(row.MoneyCost, Resources_Enum.Gold.Held);
        var parts = Math.Min(row.NeedWeaponCost, Resources_Enum.WeaponPart.Held);
        if (upgradeWithDiamond)
            WeaponUpgraded?.Invoke(Resources_Enum.Diamond, -DiamondPrice(row.MoneyCost));
        WeaponUpgraded?.Invoke(Resources_Enum.Gold, -gold);
        WeaponUpgraded?.Invoke(Resources_Enum.WeaponPart, -parts);
        Upgrade(index, level, isLoot: false);
    }

    public void FreeUpgradeWeaponData(int index, int level) => Upgrade(index, level, isLoot: true);

    /// <summary>Makes the sniper the player's, and does nothing else.</summary>
    public void PurchaseFreeRewardedWeapon(int weaponIndex) => Preferences.SetInt(OwnedKey(weaponIndex), 1);

    protected override void OnCreate()
    {
        if (Snipers.Count == 0)
            return;

        PurchaseFreeRewardedWeapon(0);
        var isStoredOwned = EquippedIndex == Preferences.GetInt(ActiveIndexKey);
        UpdateWeapon(EquippedIndex, isStoredOwned ? Preferences.GetInt(ActiveLevelKey) : -1);
        if (!isBought(Preferences.GetInt(ShownSniperKey)))
            Preferences.SetInt(ShownSniperKey, EquippedIndex);
    }

    private static string OwnedKey(int index) => $"IsSniper{index}Purchased";

    private static string LevelKey(int index) => $"Upgraded_Weapon_{index}";

    private int TopLevelOf(int index) => Snipers[index].LevelDamages.Count - 1;

    private void Upgrade(int index, int level, bool isLoot)
    {
        level = UpdateWeapon(index, level);
        Preferences.SetInt(LevelKey(index), level);
        SendFirebaseEvent(level, isLoot);

        MissionManager.Instance.IncreaseMission(MissionType.UpgradeWeapon, 1);
        if (isMax(index))
            MissionManager.Instance.IncreaseMission(MissionType.FullyUpgradeWeapon, 1);
        BattlePassManager.Instance.AddMissionRequirement(BattlePassMission.UpgradeSniper);

        BottomMenuController.Instance?.CheckUpgradeViewForNotification();
        BottomMenuController.Instance?.CheckMissionNotifications();
    }
}
