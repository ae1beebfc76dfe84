/*
 * Runs ContentCheck over the game's own content, over small levels put together from YAML
 * fragments, over level files kept beside the tests and over a folder of broken files. The check
 * hands back its problems as text that names the file and, for a fault inside a level, the line.
 * The tests compare that text, so they pin the place of a fault as well as its wording. Tests of a
 * single level launch the game first and then pass the parsed level to Of, while the others let
 * All read the content itself.
 */
using Coverline.Content.Levels;
using Coverline.Playtest.Checks;

namespace Coverline.Tests.Checks;

public sealed class ContentCheckTests : PlayTest
{
    private const string Sentry = "{ at: [0, 40] }";
    private const string House = "{ piece: townhouse, at: [9, 28] }";
    /// <summary>
    /// Only the tail of an entry: whoever uses it writes the opening brace and the position in
    /// front.
    /// </summary>
    private const string Armoured = "type: armored }";
    /// <summary>
    /// Three armoured enemies, the part that the row with five of them starts from. Five need 10
    /// rounds, two for each, which is what that row expects to be reported.
    /// </summary>
    private const string Squad = $"{{ at: [-4, 40], {Armoured}, {{ at: [-2, 40], {Armoured}, {{ at: [2, 40], {Armoured}";

    [Fact]
    public void The_games_content_has_no_fault()
    {
        var problems = new ContentCheck(Game).All();

        // Joining the problems puts all of them into the failure message, where a bare count would
        // say nothing of the cause.
        Assert.True(problems.Count == 0, string.Join('\n', problems));
    }

    [Fact]
    public void A_level_number_that_no_file_has_is_a_fault() =>
        Assert.Equal(["content/levels: no file's name starts with 99"], new ContentCheck(Game).All(onlyLevel: 99));

    /// <summary>
    /// A null problem means the level must pass; any other text is how the one reported problem
    /// must begin. Fragments may close what the template opened: the hostage row ends the enemies
    /// list itself and opens a tanks list, which the template's own bracket then closes.
    /// </summary>
    [Theory]
    [InlineData(Sentry, "", "", null)]
    [InlineData(Sentry, "{ piece: townhouse, at: [0, 25] }", "", ":8: this enemy is hidden by the scenery")]
    [InlineData("{ at: [0, 40], retreat: [{ at: [12, 41], fight: proneLook }] }", "{ piece: stone-wall, at: [12, 40] }", "",
        ":8: this enemy is hidden by the scenery for 100% of the time after the alarm")]
    [InlineData($"{Sentry}, {{ at: [20, 10] }}", "", "", ":8: this enemy is outside the limits of the aim")]
    [InlineData("{ at: [0, 3, 40] }", "", "", ":8: an enemy at <0.0, 3.0, 40.0> stands on nothing")]
    [InlineData($"{Sentry}, {{ at: [0, 45] }}", "", "", null)]
    [InlineData("{ at: [0, 40], retreat: [[12, 41]] }", "{ piece: stone-wall, at: [12, 40] }", "", null)]
    [InlineData(Sentry, "{ piece: stone-wall, at: [0, 0.9] }", "", null)]
    [InlineData(Sentry, "", "props: [{ kind: car, at: [0, 34], turn: 90 }]", ":8: this enemy has another target in front of it")]
    [InlineData(Sentry, "", "allies: [{ at: [0, 30], does: standingClapping }]", ":8: this enemy is in line with someone")]
    [InlineData(Sentry, "{ piece: townhouse, at: [0, -10] }", "", ":5: the walk from here passes through the scenery")]
    [InlineData(Sentry, "", "tripwires: [{ from: [-2, -5], to: [2, -5] }]", ":9: the walk crosses this tripwire")]
    [InlineData(Sentry, "{ piece: townhouse, at: [0, 950] }", "", ":3: this piece lies beyond the far plane")]
    [InlineData($"{Squad}, {{ at: [4, 40], {Armoured}, {{ at: [6, 40], {Armoured}", "", "", ":1: it takes 10 rounds")]
    [InlineData($"{Sentry}], hostage: {{ at: [12, 40] }}, tanks: [", House, "", ":8: the hostage's lock is hidden")]
    [InlineData(Sentry, House, "barrelsTogether: true\nprops: [{ kind: barrel, at: [13, 40] }]", ":10: this barrel")]
    [InlineData("{ at: [0, 40], carries: nothing }", "", "", ":8: nobody at this cover heeds the noise can")]
    [InlineData(Sentry, "", "- { at: [9, 0], cover: { enemies: [{ at: [9, 40], animal: true }] } }", ":9: the deer can only")]
    [InlineData("{ at: tower.deck }", "", "", ":8: there is no mark 'tower.deck'")]
    public void A_level_that_breaks_a_rule_is_reported_with_its_line(string enemies, string pieces, string rest, string? problem)
    {
        var level = Yaml.Read<LevelFile>($$"""
            name: Forest1
            texts: { location: A field, area: A field, mission: Look around. }
            place: { location: farm, density: 0, flats: [{ at: [0, 20], size: [80, 120], height: 0 }], pieces: [{{pieces}}] }
            path:
            - at: [0, -20]
            - at: [0, 0]
              cover:
                { enemies: [{{enemies}}] }
            {{rest}}
            """, "test.yaml");
        Game.Launch(level: 2);

        var problems = new ContentCheck(Game).Of(level);

        if (problem is null)
            Assert.Empty(problems);
        else
            Assert.StartsWith("test.yaml" + problem, Assert.Single(problems));
    }

    /// <summary>Levels that the watch from each cover lets through, each with the line of the spot at fault.</summary>
    [Theory]
    [InlineData("retreat-behind-a-wall", 18, "an enemy at <6.0, 0.0, 71.1> is hidden from his cover's scope")]
    [InlineData("patrol-behind-a-shed", 18, "an enemy at <8.0, 0.0, 53.0> is hidden from his cover's scope")]
    [InlineData("cover-inside-a-wall", 11, "the player would stand inside the scenery at <0.0, 0.0, 0.0>")]
    [InlineData("cover-inside-a-boulder", 12, "the player would stand inside the scenery at <0.5, 0.0, 0.0>")]
    [InlineData("covers-overlapping", 14, "the player would stand where he stood at the cover of line 10")]
    public void A_place_that_the_player_cannot_use_is_reported_at_its_spot(string name, int line, string problem)
    {
        // The file is read from the test's output folder, so a new level must be copied there by
        // the build. Its name is also passed to the reader, which is how it comes to head the
        // problem.
        var file = $"{name}.yaml";
        var text = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Checks", "Levels", file));
        var level = Yaml.Read<LevelFile>(text, file);
        Game.Launch(level: 2);

        var problems = new ContentCheck(Game).Of(level);

        Assert.StartsWith($"{file}:{line}: {problem}", Assert.Single(problems));
    }

    [Fact]
    public void Every_faulty_file_is_reported_at_once()
    {
        // Each file is broken in its own way: a misspelt key, a word for a value, no text at all,
        // and a list under a heading. One bad file must not keep the others from being reported.
        var content = Path.Combine(Host.DataPath, "content");
        (string File, string Text)[] files =
        [
            ("levels/01-first.yaml", "nmae: Forest1"),
            ("tuning/Energy.yaml", "max: plenty"),
            ("tuning/Sniper.yaml", ""),
            ("text/en/play.yaml", "Level: [1, 2]"),
        ];
        foreach (var (file, text) in files)
        {
            // The files lie in nested folders that may not exist yet; creating one that is already
            // there does nothing.
            Directory.CreateDirectory(Path.GetDirectoryName(Path.Combine(content, file))!);
            File.WriteAllText(Path.Combine(content, file), text);
        }

        // The path has to be set before the restart, so that the game comes up on the broken
        // folder.
        Host.Settings = Host.Settings with { ContentPath = content };
        Host.Restart();

        var problems = new ContentCheck(Game).All();

        // Each file must be named in at least one problem; further problems do not fail the test.
        Assert.All(files, file => Assert.Contains(problems, problem => problem.Contains(file.File, StringComparison.Ordinal)));
    }
}
