/*
 * Gives the inventory's item ids names that the compiler checks, so that a mistyped name fails to
 * build instead of missing an item at run time. The class holds no state and runs nothing: its
 * texts are the kind of key that InventoryManager hands to Knapsey to look up, add and remove
 * items. A changed text no longer matches what a saved game holds under the old one.
 */
namespace QuillfortGames.KnapseyModule;

/// <summary>The ids of the inventory's item database. They are stored in saved games, stray blank and all.</summary>
public static class KnapseyItemIds
{
    public const string QzArmorCindruf = "qz-Armor-Cindruf";
    public const string QzArmorDefault = "qz-Armor-Default";
    public const string QzArmorGraystone = "qz-Armor-Graystone";
    public const string QzArmorHades = "qz-Armor-Hades";
    public const string QzArmorHeirloom = "qz-Armor-Heirloom";
    public const string QzArmorHerringbone = "qz-Armor-Herringbone";
    /// <summary>
    /// The id has a capital G that the constant's name lacks, so an id built from the name would
    /// not match.
    /// </summary>
    public const string QzArmorMoorgilet = "qz-Armor-MoorGilet";
    public const string QzArmorProudlion = "qz-Armor-ProudLion";
    public const string QzArmorSilenthorn = "qz-Armor-Silenthorn";
    public const string QzArmorXareni = "qz-Armor-Xareni";
    public const string QzArrowDefault = "qz-Arrow-Default";
    public const string QzArrowExplosive = "qz-Arrow-Explosive";
    public const string QzArrowFire = "qz-Arrow-Fire";
    public const string QzArrowPiercing = "qz-Arrow-Piercing";
    public const string QzArrowStealth = "qz-Arrow-Stealth";
    public const string QzCoin100K = "qz-Coin-100k";
    public const string QzCoin10K = "qz-Coin-10k";
    public const string QzCoin200K = "qz-Coin-200k";
    public const string QzCoin25K = "qz-Coin-25k";
    public const string QzCoin50K = "qz-Coin-50k";
    public const string QzPlayerCoin = "qz-Player-Coin";
    public const string QzWeaponAgrimor = "qz-Weapon-Agrimor";
    public const string QzWeaponBlower = "qz-Weapon-Blower";
    public const string QzWeaponDefault = "qz-Weapon-Default";
    public const string QzWeaponDreamcatcher = "qz-Weapon-DreamCatcher";
    public const string QzWeaponEldarion = "qz-Weapon-Eldarion";
    public const string QzWeaponEternal = "qz-Weapon-Eternal";
    public const string QzWeaponHades = "qz-Weapon-Hades";
    public const string QzWeaponProudlion = "qz-Weapon-ProudLion";
    public const string QzWeaponSharpshooter = "qz-Weapon-Sharpshooter";
    public const string QzWeaponSilenthorn = "qz-Weapon-Silenthorn";
    public const string QzWeaponVamenthor = "qz-Weapon-Vamenthor";
    /// <summary>
    /// InventoryManager.EntryOf compares ids with ==, so this id with its last blank trimmed finds
    /// no entry.
    /// </summary>
    public const string QzWeaponWhisperwind = "qz-Weapon-Whisperwind ";
    public const string QzWeaponXareni = "qz-Weapon-Xareni";
    public const string QzWeaponYewwarp = "qz-Weapon-YewWarp";
    /// <summary>
    /// This id and the next lack the "qz-" start and the kind of item in second place, so a test on
    /// that prefix passes them over.
    /// </summary>
    public const string ChristmasArmor = "Christmas Armor";
    public const string ChristmasBow = "Christmas Bow";
}
