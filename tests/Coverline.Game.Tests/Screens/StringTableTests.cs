/*
 * Looks up texts by key, word by word and by level-describing enum value, through the shared
 * LocalizationManager.
 */
namespace Coverline.Tests;

public sealed class StringTableTests : EngineTest
{
    private static LocalizationManager Table => LocalizationManager.Instance;

    [Fact]
    public void Keys_ignore_case_and_an_unknown_one_has_no_text()
    {
        Assert.Equal("Level", Table.GetLocalizationString("LEVEL"));
        Assert.Equal("", Table.GetLocalizationString(" Level"));
        // An unknown word stays as written, a known one is replaced, and the double space
        // survives.
        Assert.Equal("Zorblax  Level", Table.GetLocalizationWordByWord("Zorblax  level"));
    }

    [Fact]
    public void Every_name_that_describes_a_level_has_a_text()
    {
        var names = typeof(LocalizationEnums).GetNestedTypes().SelectMany(kind => Enum.GetValues(kind).Cast<Enum>());
        // Works in both directions: "None" must give an empty text and every other value must not.
        Assert.All(names, name => Assert.Equal($"{name}" == "None", Table.GetLevelText(name, "own") == ""));
    }
}
