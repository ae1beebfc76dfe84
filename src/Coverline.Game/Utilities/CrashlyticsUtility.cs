namespace Utilities;

/// <summary>The keys that a crash report would carry. The game sends no crash reports, so setting one does nothing.</summary>
public static class CrashlyticsUtility
{
    public const string PlayerInitializeRecovered = nameof(PlayerInitializeRecovered);
    public const string PreviouslySelectedWeapon = nameof(PreviouslySelectedWeapon);
    public const string CurrentlySelectedWeapon = nameof(CurrentlySelectedWeapon);
    public const string LastSpawnedWeaponId = nameof(LastSpawnedWeaponId);
    public const string LastPlayedLevel = nameof(LastPlayedLevel);

    public static void SetInvalidWeaponIdRecovered(bool state) { }

    public static void SetPreviouslySelectedWeapon(string weaponId) { }

    public static void SetCurrentlySelectedWeapon(string weaponId) { }

    public static void SetLastSpawnedWeaponId(string weaponId) { }

    public static void SetLastPlayedLevel(int level) { }
}
