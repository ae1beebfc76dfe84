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
            from section in new (string Name, Func<JsonNode, object> Value)[]
            {
                ("ints", node => node.GetValue<int>()), ("floats", node => node.GetValue<float>()), ("texts", node => node.GetValue<string>()),
            }
            from pair in save[section.Name]!.AsObject()
            let value = section.Value(pair.Value!)
            let row = SaveKeys.Format.Of(pair.Key, value)
            where row is null || !row.Holds(value)
            select $"{pair.Key} in {section.Name}: {pair.Value?.ToJsonString()}";
        Assert.Empty(strays);
        Assert.InRange(save["texts"]!.AsObject().Count, 20, int.MaxValue);
    }
}
