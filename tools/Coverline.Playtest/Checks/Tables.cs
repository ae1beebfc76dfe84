/*
 * Turns a fixed list of content folders into actions that each read one file and throw if it
 * cannot be read. The path alone decides the type, through TypeOf and its helpers, and the generic
 * YAML reader is then called for that type by reflection. The object it returns is dropped, as
 * only an exception counts. No file is read until a caller runs its action.
 */
using System.Reflection;
using Coverline.Content.Economy;
using Coverline.Content.Enemies;
using Coverline.Content.Hints;
using Coverline.Content.Levels;
using Coverline.Content.Places;
using Coverline.Content.Progress;
using Coverline.Content.Rewards;
using Coverline.Content.Screens;
using Coverline.Content.Shop;
using Coverline.Sdk;

namespace Coverline.Playtest.Checks;

/// <summary>What each file of the content folder, other than a level, is read as.</summary>
internal static class Tables
{
    /// <summary>
    /// A folder left out of this list is not looked at, so its files raise no fault. A new one also
    /// needs an arm in TypeOf.
    /// </summary>
    private static readonly string[] Folders = ["Config", "Data", "Locations", "Places", "Text/en", "Tuning"];

    /// <summary>
    /// Found by name alone, so a second public overload would make the lookup itself throw.
    /// </summary>
    private static readonly MethodInfo ReadFile = typeof(Yaml).GetMethod(nameof(Yaml.ReadFile))!;

    /// <summary>One for each file. It throws for a faulty file, and for one that nothing reads.</summary>
    public static IEnumerable<Action> Readers() =>
        Folders.SelectMany(Assets.List).Select(path => (Action)(() => Read(path)));

    private static void Read(string path)
    {
        var file = Assets.FileOf(path);
        var type = TypeOf(path) ?? throw new ContentException(new SourcePlace(ContentSource.NameOf(file), 0), "nothing reads this file");
        // Without this flag the reader's own exception would arrive wrapped in a
        // TargetInvocationException.
        ReadFile.MakeGenericMethod(type).Invoke(null, BindingFlags.DoNotWrapExceptions, binder: null, [file], culture: null);
    }

    /// <summary>
    /// The order of the arms matters. AdSupply is also the name of a class, so the second arm would
    /// take that file for a single AdSupply instead of a dictionary of them. ConsentTexts gets its
    /// own arm only when no class bears its name.
    /// </summary>
    private static Type? TypeOf(string path) => path.Split('/') switch
    {
        ["Config", "AdSupply"] => typeof(Dictionary<string, AdSupply>),
        ["Config" or "Data", var name] when NamesAType(name) is { } type => type,
        ["Data", "ConsentTexts"] => NamesAType("BaseDataStore"),
        ["Locations", _] => typeof(Location),
        ["Places", _] => typeof(PlacePlan),
        ["Text", ..] => typeof(Dictionary<string, string?>),
        ["Tuning", var name] => TuningOf(name),
        _ => null,
    };

    /// <summary>
    /// Written out because the names follow no one rule: MedKit is read as EquipmentData, and
    /// Daylights as a dictionary by hour. A file without an arm here is reported as unread.
    /// </summary>
    private static Type? TuningOf(string name) => name switch
    {
        "Achievements" => typeof(AchievementTuning),
        "BattlePass" => typeof(BattlePassTuning),
        "Character" => typeof(CharacterTuning),
        "CrossPromo" => typeof(CrossPromoLayout.Table),
        "DailyRewards" => typeof(DailyRewards),
        "Daylights" => typeof(Dictionary<Hour, Daylight>),
        "Enemies" => typeof(EnemyTuning),
        "Energy" => typeof(EnergyTuning),
        "Hints" => typeof(HintTuning),
        "Items" => typeof(ItemCatalogue),
        "LevelOrder" => typeof(LevelOrder),
        "Loot" => typeof(LootTuning),
        "MedKit" => typeof(EquipmentData),
        "Missions" => typeof(MissionTuning),
        "Shop" => typeof(ShopTuning),
        "Snipers" => typeof(SniperTuning),
        "Store" => typeof(StoreTuning),
        "WinStreak" => typeof(WinStreakTuning),
        _ => null,
    };

    /// <summary>The modules and the local services read the file that is named after their settings' class.</summary>
    private static Type? NamesAType(string name) =>
        ((Assembly[])[typeof(QuillfortGames.KnapseyModule.Knapsey).Assembly, typeof(AdSupply).Assembly])
            .SelectMany(assembly => assembly.GetTypes()).FirstOrDefault(type => type.Name == name);
}
