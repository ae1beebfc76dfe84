using System.Globalization;
using static Coverline.Screens.LocalizationEnums;

namespace Coverline.Content.Levels;

/// <summary>The levels that there are: every file in <c>content/levels</c>, numbered by the start of its name.</summary>
public static class LevelCatalog
{
    public static IReadOnlyList<string> Addresses => Assets.List("Levels");

    /// <summary>A faulty file keeps its place in the list, and is reported when its turn comes to be loaded.</summary>
    public static List<LevelList> Definitions() => [.. Addresses.Select(Describe)];

    /// <summary>Null, with a warning, when the file is faulty.</summary>
    public static LevelFile? TryRead(string address)
    {
        try
        {
            return Assets.Read<LevelFile>(address);
        }
        catch (ContentException fault)
        {
            Log.Warning(fault.Message);
            return null;
        }
    }

    /// <summary>The number that a level file's name starts with.</summary>
    public static int? NumberOf(string path)
    {
        var digits = string.Concat(Path.GetFileName(path).TakeWhile(char.IsAsciiDigit));
        return int.TryParse(digits, CultureInfo.InvariantCulture, out var number) ? number : null;
    }

    private static LevelList Describe(string address, int index)
    {
        var level = new LevelList { order = NumberOf(address) ?? index + 1, asset = address };
        if (TryRead(address) is { } file)
            Fill(level, file);
        return level;
    }

    private static void Fill(LevelList level, LevelFile file)
    {
        level.levelName = file.Name;
        level.Music = file.Music;
        level.SniperScopeFov = file.Scope;
        level.Reward = file.Rewards ?? level.Reward;
        level.AvailableHints[HintType.Animal] = file.Deer is not null;
        foreach (var (hint, allowed) in file.Hints)
            level.AvailableHints[hint] = allowed;

        (level.locationName, level.customLocationName) = KeyOrText(file.Texts.Location, LocationName.Custom);
        (level.shortLocationDescription, level.customShortLocationDescription) =
            KeyOrText(file.Texts.Area, ShortLocationDescription.Custom);
        (level.missionDescription, level.customMissionDescription) = KeyOrText(file.Texts.Mission, MissionDescription.Custom);
    }

    private static (TKey Key, string Text) KeyOrText<TKey>(string text, TKey custom) where TKey : struct, Enum =>
        Enum.IsDefined(typeof(TKey), text) ? (Enum.Parse<TKey>(text), "") : (custom, text);
}
