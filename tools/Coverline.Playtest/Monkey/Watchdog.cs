namespace Coverline.Playtest;

/// <summary>After every frame, collects logged faults and broken taboos, and notes what a run has seen.</summary>
public sealed class Watchdog
{
    private const string ScreenSuffix = "ViewModel";

    /// <summary>The right answers to failing adverts, and to a first run that is left after its reminder's hour.</summary>
    private static readonly string[] ExpectedErrors = ["LoadFailed: ", "FailedToDisplay: ", "AdError {", "invalid delivery date"];

    private readonly GameDriver game;
    private readonly Trail trail;
    private readonly Dictionary<string, string> faults = [];
    private readonly float[] tabooSeconds = new float[Taboo.All.Count];
    private int launches, victories, defeats;
    private int lastLevel;

    public Watchdog(GameDriver game, Trail trail)
    {
        (this.game, this.trail) = (game, trail);
        game.Host.Stepped += Inspect;
    }

    /// <summary>Raised with the frame in which a new fault is found.</summary>
    public event Action<int>? Reported;

    public static IEnumerable<string> AllScreens => typeof(ViewModel).Assembly.GetTypes()
        .Where(type => type.IsSubclassOf(typeof(ViewModel)) && !type.IsAbstract).Select(NameOf);

    /// <summary>Then an error line is the right answer, and a debt may have been loaded. An exception is still a fault.</summary>
    public bool IsSaveDamaged { get; set; }

    public HashSet<string> Screens { get; } = [];

    /// <summary>Each kind of fault once, with the moves that led up to it.</summary>
    public IReadOnlyCollection<string> Faults => faults.Values;

    /// <summary>Follows the game that is about to be launched.</summary>
    public void Attach()
    {
        launches++;
        ViewModel.Activated += screen =>
        {
            Screens.Add(NameOf(screen.GetType()));
            trail.Note($"  opens {NameOf(screen.GetType())}");
        };
        LevelManager.LevelLoaded += () =>
        {
            if (PlayerData.LastPlayedLevel - lastLevel is not (0 or 1))
                Report("A level was passed over.");
            trail.Note($"  loads level {(lastLevel = PlayerData.LastPlayedLevel) + 1}");
        };
        LevelManager.LevelCompleted += outcome =>
        {
            if (game.Outcome is not null)
                Report("A level has ended twice.");
            trail.Note(outcome.success ? "  won" : "  lost");
            (outcome.success ? ref victories : ref defeats)++;
        };
    }

    /// <summary>
    /// The game has launched, and so judged its save: the level that it stands at is the one that the next level loaded may
    /// follow.
    /// </summary>
    public void Launched() => lastLevel = PlayerData.LastPlayedLevel;

    public void Report(string fault)
    {
        if (faults.ContainsKey(fault))
            return;

        faults[fault] = $"at frame {trail.Frame}: {fault}\n{trail}";
        Reported?.Invoke(trail.Frame);
    }

    public void Forget()
    {
        game.Host.ForgetLogged(_ => true);
        faults.Clear();
    }

    public void ReadLog()
    {
        foreach (var entry in game.Host.Logged.Where(entry => entry.IsFault && !IsExpected(entry)))
            Report(entry.Message);
        game.Host.ForgetLogged(_ => true);
    }

    public override string ToString() =>
        $"{trail.Frame} frames, {launches} launches, {victories} levels won, {defeats} lost, {Screens.Count} screens";

    private void Inspect()
    {
        ReadLog();
        var isInGame = SceneLoader.IsLoaded(1) && Application.Failure is null;
        foreach (var (index, taboo) in Taboo.All.Index())
        {
            tabooSeconds[index] = isInGame && taboo.Holds(game) ? tabooSeconds[index] + Time.UnscaledDelta : 0;
            if (tabooSeconds[index] > taboo.Seconds && !(IsSaveDamaged && taboo == Taboo.Debt))
                Report(taboo.Name);
        }
    }

    private static string NameOf(Type screen) => screen.Name[..^ScreenSuffix.Length];

    /// <summary>Offline, each module that needs the network says so.</summary>
    private bool IsExpected(LogEntry fault) => fault.Severity == LogSeverity.Error
        && (IsSaveDamaged
            || ExpectedErrors.Any(fault.Message.Contains)
            || (!Application.IsReachable && fault.Message.Contains(Application.Identifier)));
}
