/*
 * Calls LevelsCommand.Run inside the test process and checks its exit code and what it prints. The
 * constructor copies the default content into a temporary folder, which Dispose deletes, so a test
 * can add a level without touching the real content. Levels makes the run with the console
 * redirected and returns the exit code with both streams split into lines.
 */
using Coverline.Playtest;

namespace Coverline.Tests.Checks;

/// <summary>The bot's run of the levels, on a copy of the content that a contributor has just added to.</summary>
public sealed class LevelsCommandTests : IDisposable
{
    private readonly string content = Directory.CreateTempSubdirectory("coverline-levels-").FullName;

    public LevelsCommandTests()
    {
        foreach (var file in Directory.GetFiles(Application.DefaultContentPath, "*", SearchOption.AllDirectories))
        {
            // The relative path keeps the subfolders, so the copy has the same layout as the
            // source.
            var copy = Path.Combine(content, Path.GetRelativePath(Application.DefaultContentPath, file));
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy);
        }
    }

    public void Dispose() => Directory.Delete(content, recursive: true);

    [Fact]
    public void A_level_with_a_misspelt_key_is_a_fault_in_one_line_with_its_file_and_line()
    {
        // The leading 31 matters, since levels are picked by the number their file name starts
        // with.
        var level = Path.Combine(content, "levels", "31-night-ferry.yaml");
        File.WriteAllText(level, """
            name: Forest1
            texts: { location: A field, area: A field, mission: Look around. }
            place: { location: farm, density: 0 }
            musik: nature
            path: [{ at: [0, -20] }, { at: [0, 0], cover: { enemies: [{ at: [0, 40] }] } }]
            """);

        var (exit, output, errors) = Levels(only: 31);

        Assert.Equal(1, exit);
        // Only the end is compared, because the temporary folder's name differs from run to run.
        Assert.EndsWith("31-night-ferry.yaml:4: musik: LevelFile has no such key", Assert.Single(errors));
        Assert.Contains("0 of 1 levels won", output);
    }

    [Fact]
    public void A_level_number_that_no_file_has_is_said_to_be_missing()
    {
        var (exit, output, errors) = Levels(only: 99);

        Assert.Equal(1, exit);
        Assert.Empty(output);
        Assert.Equal(["content/levels: no file's name starts with 99"], errors);
    }

    private (int Exit, string[] Output, string[] Errors) Levels(int only)
    {
        // The usual writers are saved before they are replaced, and finally puts them back even if
        // the run throws, as the console is shared by the whole process.
        var (output, errors, usual) = (new StringWriter(), new StringWriter(), (Console.Out, Console.Error));
        Console.SetOut(output);
        Console.SetError(errors);
        try
        {
            var exit = LevelsCommand.Run(only, seed: 1, Skill.Careful, content);
            return (exit, Lines(output), Lines(errors));
        }
        finally
        {
            Console.SetOut(usual.Out);
            Console.SetError(usual.Error);
        }
    }

    private static string[] Lines(StringWriter writer) => writer.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
}
