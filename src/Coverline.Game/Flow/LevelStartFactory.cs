/*
 * Reads the energy count and the active weapon's figures at the moment of the call, for
 * GameManager.OnLevelLoaded to pass to ReportLevel.
 */
namespace Factories;

/// <summary>Builds the record with which a level's start is reported.</summary>
public static class LevelStartFactory
{
    /// <summary>
    /// The success flag carries no result here, as OnLevelLoaded reads only firebaseParams.
    /// </summary>
    public static LevelFinishedArgs CreateLevelStartArgs() => new(true, CreateStartParam());

    private static Dictionary<string, object> CreateStartParam()
    {
        var weapon = WeaponUpgradeManager.Instance.ActiveWeapon;
        return new()
        {
            ["Total_Energy"] = EnergyManager.Instance.GetEnergyCount(),
            ["Weapon_Index"] = weapon.WeaponIndex,
            ["Weapon_Upgrade_Level"] = weapon.CurrentLevel,
            ["Weapon_Damage"] = weapon.Damage,
        };
    }
}
