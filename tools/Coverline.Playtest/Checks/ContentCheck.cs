using Coverline.Content.Levels;

namespace Coverline.Playtest.Checks;

/// <summary>Loads all content as the game does, and gathers its faults, each a line of the form "file:line: reason".</summary>
public sealed class ContentCheck(GameDriver game)
{
    private readonly List<string> problems = [];

    /// <param name="onlyLevel">The others are then read, but not built.</param>
    public List<string> All(int? onlyLevel = null)
    {
        if (onlyLevel is { } number && !Gather(() => GameDriver.LevelFileNumbered(number)))
            return problems;

        var levels = ReadLevels();
        if (TablesAreSound() && Launch())
        {
            OpenScreens();
            problems.AddRange(LevelRules.Across(levels));
            levels.FindAll(level => onlyLevel is null || LevelCatalog.NumberOf(level.Source.File) == onlyLevel).ForEach(Inspect);
        }

        return [.. problems.Distinct()];
    }

    /// <summary>The faults of one level, in a game that has been launched.</summary>
    public List<string> Of(LevelFile level)
    {
        Inspect(level);
        return problems;
    }

    private List<LevelFile> ReadLevels()
    {
        List<LevelFile> levels = [];
        foreach (var address in LevelCatalog.Addresses)
            Gather(() => levels.Add(Assets.Require<LevelFile>(address)));
        return levels;
    }

    /// <summary>The game would stop at the first faulty table, so each is read on its own before.</summary>
    private bool TablesAreSound() => Tables.Readers().Count(read => !Gather(read)) == 0;

    /// <summary>On a level of its own, so that a faulty first level does not hide the faults of the rest.</summary>
    private bool Launch()
    {
        const string emptyField = """
            name: Forest1
            texts: { location: A field, area: A field, mission: Wait. }
            place: { location: forest, density: 0 }
            path: [{ at: [0, 0] }, { at: [0, 9], cover: { enemies: [{ at: [0, 40] }] } }]
            """;
        var hasLaunched = Gather(() => game.Launch(levelFile: emptyField));
        GatherLog();
        return hasLaunched;
    }

    /// <summary>A screen reads its own table and texts when it is built.</summary>
    private void OpenScreens()
    {
        foreach (var screen in UIModule.Instance.onDemand.Keys.ToList())
            Gather(() => UIModule.Instance.Get(screen));
        game.Host.Step();
        GatherLog();
    }

    private void Inspect(LevelFile file)
    {
        if (!Gather(() => LevelLoader.Build(file, Template.Create("Trial")).Root.DestroyNow()))
            return;

        LevelSite? site = null;
        LevelAssets.Builder = (_, root) => site = LevelLoader.Build(file, root);
        LevelManager.Instance.LoadLevel();
        Gather(() =>
        {
            game.AwaitLevel(game.LoadCount + 1);
            problems.AddRange(new LevelRules(site!).Broken());
            problems.AddRange(new Posts(site!).Hidden());
            problems.AddRange(new StandingRoom(site!).Crowded());
            problems.AddRange(new Vigil(game, site!).Keep());
        });
        GatherLog($"{file.Source.File}: ");
    }

    private bool Gather(Action load)
    {
        try
        {
            load();
            return true;
        }
        catch (Exception fault) when (fault is ContentException or TimeoutException)
        {
            problems.AddRange((fault as ContentException)?.Problems ?? [fault.Message]);
            return false;
        }
    }

    private void GatherLog(string prefix = "")
    {
        static bool Matters(LogEntry entry) =>
            entry.IsFault || entry.Message.StartsWith(LocalizationManager.UnknownKey, StringComparison.Ordinal);

        problems.AddRange(game.Host.Logged.Where(Matters).Select(entry => prefix + entry.Message));
        game.Host.ForgetLogged(Matters);
    }
}
