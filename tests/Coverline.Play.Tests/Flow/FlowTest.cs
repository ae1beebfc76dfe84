using System.Text.Json;
using Coverline.Playtest;
using Coverline.Sdk;

namespace Coverline.Tests.Flow;

/// <summary>A test of the way from level to level, on small levels of its own.</summary>
public abstract class FlowTest : PlayTest
{
    /// <summary>A level without the guide, the tutorials or a rating prompt after it.</summary>
    protected const int PlainLevel = 6;

    protected const string OneCover = """
        path:
          - at: [0, -5]
          - { at: [0, 0], cover: { enemies: [{ at: [0, 35] }] } }
        """;

    protected Marksman Marksman => field ??= new(Game);

    protected static GameManager Manager => GameManager.Instance;

    protected static LevelManager Levels => LevelManager.Instance;

    protected void Launch(string body = OneCover, int level = PlainLevel, string light = "morning") => Game.Launch(level, $$"""
        name: Forest1
        texts: { location: Range, area: Range, mission: Practise. }
        place: { location: forest, light: {{light}}, flats: [{ at: [0, 20], size: [60, 90], height: 0, paving: dirt }] }
        {{body}}
        """);

    protected void AssertLost(string reason)
    {
        Game.Await(() => Game.Outcome is not null);
        Assert.Equal(reason, Game.Outcome!.Value.firebaseParams.GetValueOrDefault("Fail_Reason"));
    }

    protected void Retry()
    {
        var loads = Game.LoadCount;
        Manager.RetryGame();
        Game.AwaitLevel(loads + 1);
    }

    /// <summary>The analytics about levels that have been written so far, in order.</summary>
    protected List<(string Name, JsonElement Parameters)> LevelEvents() =>
    [
        .. from line in File.ReadLines(Host.Folder.PathOf(AnalyticsFile.Name))
           let entry = JsonDocument.Parse(line).RootElement
           let name = entry.GetProperty("event").GetString()!
           where name.Contains("level", StringComparison.OrdinalIgnoreCase)
           select (name, entry.GetProperty("parameters")),
    ];
}
