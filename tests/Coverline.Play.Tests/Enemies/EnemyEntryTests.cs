/*
 * Builds a level from YAML with one faulty enemy entry at a time, and checks that the loader
 * refuses it with a message naming both place and cause.
 */
using Coverline.Content.Levels;

namespace Coverline.Tests.Enemies;

public sealed class EnemyEntryTests : EngineTest
{
    [Theory]
    [InlineData("{ at: [0, 35], idle: smok }", "'smok' is not one of")]
    [InlineData("{ at: [0, 35], idle: look 3 sit }", "joined with 'then'")]
    [InlineData("{ at: [0, 35], patrol: [tower.dek] }", "no mark 'tower.dek'")]
    [InlineData("{ at: [0, 35], carries: barrel, fight: burst }", "only an enemy who carries a rifle")]
    [InlineData("{ at: [0, 35], retreat: [{ at: [2, 36], idle: sit }] }", "write 'fight'")]
    [InlineData("{ at: [0, 35], extra: true }", "a cover needs an enemy")]
    public void A_faulty_enemy_is_refused_with_line_and_reason(string enemy, string reason)
    {
        var text = $$"""
            name: Forest1
            texts: { location: Field, area: Field, mission: Fight }
            place: { location: forest }
            path:
              - at: [0, -5]
              - { at: [0, 0], cover: { enemies: [{{enemy}}] } }
            """;

        // Reading and building both happen inside the lambda, so the fault may come from either
        // step.
        var fault = Assert.Throws<ContentException>(
            () => LevelLoader.Build(Yaml.Read<LevelFile>(text, "level.yaml"), Template.Create("Level")));

        // The enemy stands in the sixth line of the text above: name, texts, place, path, first
        // waypoint, then the cover.
        Assert.Contains("level.yaml:6", fault.Message);
        Assert.Contains(reason, fault.Message);
    }
}
