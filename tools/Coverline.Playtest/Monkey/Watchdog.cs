namespace Coverline.Playtest;

/// <summary>Looks at the game after every frame: collects faults and debts, and notes what a run has seen.</summary>
public sealed class Watchdog
{
    private const string ScreenSuffix = "ViewModel";

    /// <summary>Errors that are the right answer: to a first run that is left after its reminder's hour, and to failing adverts.</summary>
    private static readonly string[] ExpectedErrors = ["invalid delivery date", "LoadFailed: ", "FailedToDisplay: ", ": AdError {"];

    private static readonly Resources_Enum[] Resources = Enum.GetValues<Resources_Enum>();

    private readonly GameDriver game;
    private readonly Trail trail;
    private readonly Dictionary<string, string> faults = [];
    private int launches, victories, defeats;

    public Watchdog(GameDriver game, Trail trail)
    {
        (this.game, this.trail) = (game, trail);
        game.Host.Stepped += Inspect;
    }

    public static IEnumerable<string> AllScreens =>
        typeof(ViewModel).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(ViewModel)) && !type.IsAbstract).Select(NameOf);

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
        LevelManager.LevelLoaded += () => trail.Note($"  loads level {PlayerData.LastPlayedLevel + 1}");
        LevelManager.LevelCompleted += outcome =>
        {
            trail.Note(outcome.success ? "  won" : "  lost");
            (outcome.success ? ref victories : ref defeats)++;
        };
    }

    public void Report(string fault) => faults.TryAdd(fault, $"at frame {trail.Frame}: {fault}\n{trail}");

    public void Forget()
    {
        game.Host.ForgetLogged(_ => true);
        faults.Clear();
    }

    public void Inspect()
    {
        foreach (var entry in game.Host.Logged.Where(entry => entry.IsFault && !ExpectedErrors.Any(entry.Message.Contains)))
            Report(entry.Message);
        game.Host.ForgetLogged(_ => true);

        if (SceneLoader.IsLoaded(1) && Debt() is { } debt)
            Report($"The player has less than no {debt}.");
    }

    public override string ToString() =>
        $"{trail.Frame} frames, {launches} launches, {victories} levels won, {defeats} lost, {Screens.Count} screens";

    private static string NameOf(Type screen) => screen.Name[..^ScreenSuffix.Length];

    private static string? Debt() =>
        Resources.Where(resource => resource.Held < 0).Select(resource => $"{resource}")
            .Concat(HintCountManager.Instance.HintsList.Where(hint => hint.Value < 0).Select(hint => $"{hint.Key}"))
            .FirstOrDefault() ?? (InventoryManager.Instance.GetCoin() < 0 ? "coins" : null);
}
