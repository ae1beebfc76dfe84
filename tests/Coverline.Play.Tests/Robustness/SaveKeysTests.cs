using System.Text.Json.Nodes;
using Coverline.Content;
using Coverline.Playtest;

namespace Coverline.Tests.Robustness;

public sealed class SaveKeysTests
{
    /// <summary>
    /// A key that the game stores and its table does not name is never judged at launch: damage there would reach both copies.
    /// </summary>
    [Fact]
    public void Every_value_that_a_well_played_profile_saves_is_one_that_its_row_reads()
    {
        using var run = new MonkeyRun(seed: 1);
        run.GrowProfile(frames: 8000);
        var save = JsonNode.Parse(File.ReadAllText(Path.Combine(run.Game.Host.DataPath, "preferences.json")))!;
        var strays =
            from section in new[] { ("ints", typeof(int)), ("floats", typeof(float)), ("texts", typeof(string)) }
            from pair in save[section.Item1]!.AsObject()
            let row = SaveKeys.Format.Of(pair.Key)
            where row?.Type != section.Item2 || (row.Reading is { } reading && !reading.Parses(pair.Value!.GetValue<string>()))
            select $"{pair.Key} in {section.Item1}: {pair.Value?.ToJsonString()}";
        Assert.Empty(strays);
        Assert.InRange(save["texts"]!.AsObject().Count, 20, int.MaxValue);
    }
}
