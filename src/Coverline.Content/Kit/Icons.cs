/*
 * Gives code a compile-time name for each picture it draws, and picks the picture that stands for
 * a resource or a hint. The properties hand a fixed file name to Named, which turns it into a path
 * and asks Sprite.Load for it. The two Of overloads choose among those properties by enum value
 * and end in a general icon, so they throw for no value. The class holds no state and needs no
 * set-up call of its own.
 */
namespace Coverline.Content.Kit;

/// <summary>The family of icons in content/ui/icons: 128 units square, bold shapes, two or three tones, a dark outline.</summary>
public static class Icons
{
    /// <summary>
    /// Like the properties below it, this runs Named anew on every read, as no sprite is kept in a
    /// field here. The string, not the property's name, decides the path, so renaming a property
    /// leaves its picture alone, while a mistyped string still compiles.
    /// </summary>
    public static Sprite Advert => Named("advert");
    public static Sprite Ammo => Named("ammo");
    public static Sprite Armour => Named("armour");
    public static Sprite Arrow => Named("arrow");
    public static Sprite Back => Named("back");
    public static Sprite Badge => Named("badge");
    /// <summary>
    /// Names of several words are joined by hyphens in lower case, so this one asks for
    /// "ui/icons/battle-pass".
    /// </summary>
    public static Sprite BattlePass => Named("battle-pass");
    public static Sprite Bow => Named("bow");
    public static Sprite Bullet => Named("bullet");
    public static Sprite Calendar => Named("calendar");
    public static Sprite Cart => Named("cart");
    public static Sprite Case => Named("case");
    public static Sprite CaseOpen => Named("case-open");
    public static Sprite Character => Named("character");
    public static Sprite Check => Named("check");
    public static Sprite Chest => Named("chest");
    public static Sprite ChestOpen => Named("chest-open");
    public static Sprite ChestRare => Named("chest-rare");
    public static Sprite Clock => Named("clock");
    public static Sprite Close => Named("close");
    public static Sprite Crown => Named("crown");
    public static Sprite Diamond => Named("diamond");
    public static Sprite DiamondBag => Named("diamond-bag");
    public static Sprite DiamondChest => Named("diamond-chest");
    public static Sprite DiamondPair => Named("diamond-pair");
    public static Sprite DiamondPile => Named("diamond-pile");
    public static Sprite Done => Named("done");
    public static Sprite Down => Named("down");
    public static Sprite Enemy => Named("enemy");
    public static Sprite Energy => Named("energy");
    public static Sprite Explosion => Named("explosion");
    public static Sprite Flag => Named("flag");
    public static Sprite Flame => Named("flame");
    public static Sprite FreeUpgrade => Named("free-upgrade");
    public static Sprite Gift => Named("gift");
    /// <summary>
    /// Of(Resources_Enum.Gold) does not return this icon but Money, so changing this one leaves the
    /// picture of the gold resource as it was.
    /// </summary>
    public static Sprite Gold => Named("gold");
    public static Sprite GoldBag => Named("gold-bag");
    public static Sprite GoldPile => Named("gold-pile");
    public static Sprite Hand => Named("hand");
    public static Sprite Headshot => Named("headshot");
    public static Sprite Heart => Named("heart");
    public static Sprite HintAnimal => Named("hint-animal");
    public static Sprite HintCap => Named("hint-cap");
    public static Sprite HintColdBreath => Named("hint-cold-breath");
    public static Sprite HintCrosshair => Named("hint-crosshair");
    public static Sprite HintDrone => Named("hint-drone");
    public static Sprite HintFlashyScope => Named("hint-flashy-scope");
    public static Sprite HintHeatMap => Named("hint-heat-map");
    public static Sprite HintNoise => Named("hint-noise");
    public static Sprite HintOutline => Named("hint-outline");
    public static Sprite HintRadar => Named("hint-radar");
    public static Sprite HintTarget => Named("hint-target");
    public static Sprite HintThermal => Named("hint-thermal");
    /// <summary>
    /// Also the answer of Of(HintType) for a hint that has no arm there.
    /// </summary>
    public static Sprite Hints => Named("hints");
    public static Sprite Home => Named("home");
    public static Sprite Hostage => Named("hostage");
    public static Sprite Infinity => Named("infinity");
    public static Sprite Info => Named("info");
    public static Sprite Language => Named("language");
    public static Sprite Lock => Named("lock");
    public static Sprite Luck => Named("luck");
    public static Sprite Map => Named("map");
    public static Sprite MedKit => Named("med-kit");
    public static Sprite Minus => Named("minus");
    public static Sprite Missions => Named("missions");
    /// <summary>
    /// Stands for the gold resource in Of(Resources_Enum), so a change here shows wherever that
    /// resource is drawn through Of.
    /// </summary>
    public static Sprite Money => Named("money");
    public static Sprite Music => Named("music");
    public static Sprite Next => Named("next");
    public static Sprite NoAds => Named("no-ads");
    public static Sprite Pause => Named("pause");
    public static Sprite Pin => Named("pin");
    public static Sprite Pistol => Named("pistol");
    public static Sprite Plaster => Named("plaster");
    public static Sprite Play => Named("play");
    public static Sprite Plus => Named("plus");
    /// <summary>
    /// Doubles as the fallback of Of(Resources_Enum) for a resource without an arm.
    /// </summary>
    public static Sprite Question => Named("question");
    public static Sprite Retry => Named("retry");
    public static Sprite Rocket => Named("rocket");
    public static Sprite Scope => Named("scope");
    public static Sprite Settings => Named("settings");
    public static Sprite Shield => Named("shield");
    public static Sprite Skip => Named("skip");
    /// <summary>
    /// Of(Resources_Enum.SkipReward) returns this one, not Skip.
    /// </summary>
    public static Sprite SkipCard => Named("skip-card");
    public static Sprite Skull => Named("skull");
    public static Sprite Sound => Named("sound");
    public static Sprite Speed => Named("speed");
    public static Sprite Stability => Named("stability");
    public static Sprite Star => Named("star");
    public static Sprite StarEmpty => Named("star-empty");
    public static Sprite Store => Named("store");
    public static Sprite Swap => Named("swap");
    public static Sprite Ticket => Named("ticket");
    public static Sprite Trophy => Named("trophy");
    public static Sprite Up => Named("up");
    public static Sprite Upgrade => Named("upgrade");
    public static Sprite Vibration => Named("vibration");
    public static Sprite Warning => Named("warning");
    public static Sprite Weapon => Named("weapon");
    public static Sprite WeaponPart => Named("weapon-part");
    public static Sprite Zoom => Named("zoom");

    /// <summary>
    /// Puts the name into the path unchanged: no trimming, no change of case and no extension, so
    /// "med-kit" gives "ui/icons/med-kit". A null or empty name leaves just "ui/icons/". Being
    /// public, it also serves callers that work out an icon's name at run time.
    /// </summary>
    public static Sprite Named(string name) => Sprite.Load($"ui/icons/{name}");

    /// <summary>
    /// Names differ between the enum and the icons in places: Gold gives Money, FighterBagde gives
    /// Badge and SkipReward gives SkipCard. A resource added to the enum without an arm here shows
    /// the question mark instead of failing, so a forgotten arm is seen only on screen.
    /// </summary>
    public static Sprite Of(Resources_Enum resource) => resource switch
    {
        Resources_Enum.Gold => Money,
        Resources_Enum.Diamond => Diamond,
        Resources_Enum.FighterBagde => Badge,
        Resources_Enum.WeaponPart => WeaponPart,
        Resources_Enum.Plaster => Plaster,
        Resources_Enum.Energy => Energy,
        Resources_Enum.SkipReward => SkipCard,
        Resources_Enum.FreeUpgrade => FreeUpgrade,
        _ => Question,
    };

    /// <summary>
    /// Each arm leads to one of the Hint icons, with ThermalCamera going to the shorter
    /// HintThermal. A hint type without an arm, or a number cast to the enum that matches no
    /// member, gets the general Hints icon.
    /// </summary>
    public static Sprite Of(HintType hint) => hint switch
    {
        HintType.Outline => HintOutline,
        HintType.Crosshair => HintCrosshair,
        HintType.Drone => HintDrone,
        HintType.Noise => HintNoise,
        HintType.Radar => HintRadar,
        HintType.Cap => HintCap,
        HintType.HeatMap => HintHeatMap,
        HintType.ThermalCamera => HintThermal,
        HintType.Animal => HintAnimal,
        HintType.Target => HintTarget,
        HintType.ColdBreath => HintColdBreath,
        HintType.FlashyScope => HintFlashyScope,
        _ => Hints,
    };
}
