using System.Runtime.CompilerServices;

namespace Models;

/// <summary>
/// The player's profile, read from and written to the preferences at the moment of use.
/// A property's name is its stored key unless it gives another, so renaming one loses saved data.
/// </summary>
public static class PlayerData
{
    private const string MarketItemPrefix = "MI_";

    /// <summary>Beyond any play, and low enough that a damaged number overflows no sum.</summary>
    private const int HighestLevel = 1_000_000;

    /// <summary>Raised with the old and the new balance, before the new one is stored.</summary>
    public static event Action<int, int>? CoinChanged;

    /// <summary>Asks the bottom menu to return to its map tab. Not stored.</summary>
    public static bool BottomBar_ForceToMap { get; set; }

    /// <summary>The index of the level to play next; the player sees it plus one.</summary>
    public static int LastPlayedLevel { get => Math.Clamp(GetInt(0), 0, HighestLevel); set => Set(value); }

    /// <summary>The balance of older profiles, which is moved into the inventory once.</summary>
    public static int Coin
    {
        get => GetInt(1000);
        set
        {
            CoinChanged?.Invoke(Coin, value);
            Set(value);
        }
    }

    // The settings. Sound and music are stored as mute switches.
    public static bool SoundEnabled { get => GetInt(0, "MutePreference") == 0; set => Set(!value, "MutePreference"); }
    public static bool MusicEnabled { get => GetInt(0, "MusicMutePreference") == 0; set => Set(!value, "MusicMutePreference"); }
    public static bool VibrationEnabled { get => GetFlag(true, "VbrtnPreference"); set => Set(value, "VbrtnPreference"); }
    public static bool UnlimitedFPSEnabled { get => GetFlag(false); set => Set(value); }
    public static bool NoAdsPurchased { get => GetFlag(false, "nas"); set => Set(value, "nas"); }
    public static bool RatedUs { get => GetFlag(false); set => Set(value); }

    // What the shop has unlocked and equipped.
    public static string SelectedGun { get => GetText("qz_Weapon_Default"); set => Set(value); }
    public static string SelectedArmor { get => GetText("qz_Armor_Default"); set => Set(value); }
    public static string SelectedArrow { get => GetText("qz_Arrow_Default"); set => Set(value); }
    public static int WeaponUnlockedCount { get => GetInt(0); set => Set(value); }
    public static int ArmorUnlockedCount { get => GetInt(0); set => Set(value); }
    public static int ArrowUnlockedCount { get => GetInt(0); set => Set(value); }
    public static int GunDamage { get => GetInt(70); set => Set(value); }
    public static float GunStability { get => GetFloat(2); set => Set(value); }
    public static int GunAmmo { get => GetInt(8); set => Set(value); }
    public static bool DidShopOpen { get => GetFlag(false); set => Set(value); }

    // The player's shooting, and the targets of the map's challenges.
    public static float BestDistance { get => GetFloat(0); set => Set(value); }
    public static bool ISBulletHitted { get => GetFlag(false); set => Set(value); }
    public static int ArrowHeadShotCount { get => GetInt(0); set => Set(value); }
    public static int ArrowHeadShotCountMax { get => GetInt(5); set => Set(value); }
    public static int ArrowExplosionShotCount { get => GetInt(0); set => Set(value); }
    public static int ArrowExplosionShotMax { get => GetInt(3); set => Set(value); }
    public static int ArrowDeadCount { get => GetInt(0); set => Set(value); }
    public static int ArrowDeadMax { get => GetInt(10); set => Set(value); }

    // The tutorials that have been shown.
    public static bool DidArcherTutorial { get => GetFlag(false); set => Set(value); }
    public static bool DidOutlineTutorial { get => GetFlag(false); set => Set(value); }
    public static bool DidOCrosshairTutorial { get => GetFlag(false); set => Set(value); }
    public static bool IsHintToolTutorialCompleted { get => GetFlag(false); set => Set(value); }

    // The daily reward. A date is stored as the decimal text of its 64-bit value.
    public static bool IsFirstDay { get => GetFlag(true); set => Set(value); }
    public static bool IsTodayRewardTaken { get => GetFlag(false); set => Set(value); }
    public static bool IsDailyRewardShowed { get => GetFlag(false); set => Set(value); }
    public static string FirstPlayDate { get => GetText(""); set => Set(value); }
    public static string LastPlayDate { get => GetText(""); set => Set(value); }

    // Older builds wrote these; the game no longer reads them.
    public static int LastUnlockedLevel { get => GetInt(0); set => Set(value); }
    public static int OpenGameCount { get => GetInt(0); set => Set(value); }
    public static string Inventory { get => GetText("""{"list":[]}"""); set => Set(value); }
    public static bool KeyShow { get => GetFlag(false); set => Set(value); }
    public static int ExplosionReward { get => GetInt(150); set => Set(value); }
    public static int DeadReward { get => GetInt(100); set => Set(value); }
    public static int HeadReward { get => GetInt(1); set => Set(value); }
    public static int ArrowHeadRewardCount { get => GetInt(0); set => Set(value); }
    public static int ArrowExplosionRewardCount { get => GetInt(0); set => Set(value); }
    public static int ArrowDeadRewardCount { get => GetInt(0); set => Set(value); }
    public static bool CaseShow { get => GetFlag(false); set => Set(value); }
    public static string FirstInitDate { get => GetText(""); set => Set(value); }
    public static bool IsFirstInit { get => GetFlag(true); set => Set(value); }
    public static string LastDailyMissionDate { get => GetText(""); set => Set(value); }
    public static string LastPolygonDate { get => GetText(""); set => Set(value); }
    public static bool IsFirstDayPolygonLevel { get => GetFlag(true); set => Set(value); }
    public static bool CanPlayPolygonLevel { get => GetFlag(true); set => Set(value); }

    public static int GetMarketItem(string id) => GetInt(0, MarketItemPrefix + id);

    public static void SetMarketItem(string id, int value) => Set(value, MarketItemPrefix + id);

    /// <summary>1 once the player has clicked the promotion. Its name is its key, so it must differ from those above.</summary>
    public static int GetCrossPromoData(string name) => GetInt(0, name);

    public static void SetCrossPromoData(string name, int value) => Set(value, name);

    private static int GetInt(int fallback, [CallerMemberName] string key = "") => Preferences.GetInt(key, fallback);

    private static float GetFloat(float fallback, [CallerMemberName] string key = "") => Preferences.GetFloat(key, fallback);

    private static string GetText(string fallback, [CallerMemberName] string key = "") => Preferences.GetString(key, fallback);

    private static bool GetFlag(bool fallback, [CallerMemberName] string key = "") => Preferences.GetBool(key, fallback);

    private static void Set(int value, [CallerMemberName] string key = "") => Preferences.SetInt(key, value);

    private static void Set(float value, [CallerMemberName] string key = "") => Preferences.SetFloat(key, value);

    private static void Set(string value, [CallerMemberName] string key = "") => Preferences.SetString(key, value);

    private static void Set(bool value, [CallerMemberName] string key = "") => Preferences.SetBool(key, value);
}
