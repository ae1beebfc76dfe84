namespace Coverline.Playtest;

/// <summary>One seed's game: spells of monkeying, each followed by a little play, a restart or the proof of a way back.</summary>
public sealed class MonkeyRun : IDisposable
{
    private const int LastStartingLevel = 34;
    private const int ClicksOnTour = 40;

    /// <summary>Ample for the longest way from the depths of the menus to the end of a level.</summary>
    private const float PatienceInSeconds = 400;

    private readonly HeadlessHost host;
    private readonly RandomSequence chance;
    private readonly Trail trail;
    private readonly Monkey monkey;
    private readonly WayBack wayBack;

    /// <param name="settings">The game's surroundings; its data folder is a temporary one either way.</param>
    public MonkeyRun(int seed, HostSettings? settings = null, TextWriter? trace = null)
    {
        host = new HeadlessHost(settings: settings);
        host.Settings = host.Settings with { Seed = seed };
        host.Restart();
        (chance, trail, Game) = (new RandomSequence(seed), new Trail(host, trace), new GameDriver(host));
        (monkey, wayBack) = (new Monkey(host, chance, trail), new WayBack(Game, chance, trail));
        Watchdog = new Watchdog(Game, trail);
    }

    public GameDriver Game { get; }

    public Watchdog Watchdog { get; }

    public void Play(Profile profile, int frames)
    {
        Game.KeepsTutorials = chance.Chance(0.5f);
        profile.Save(Game, chance.Range(2, LastStartingLevel + 1));
        Play(frames);
    }

    /// <summary>Plays on from whatever is saved.</summary>
    public void Play(int frames)
    {
        Launch();
        while (trail.Frame < frames)
        {
            monkey.Romp();
            MoveOn();
        }
    }

    /// <summary>A profile that has been everywhere, and so holds every kind of key.</summary>
    public SavedGame GrowProfile(int frames)
    {
        Play(Profile.Rich, frames);
        host.Restart();
        return new SavedGame(host.DataPath);
    }

    /// <summary>Quits, launches again, plays a level and browses the menus. Returns what went wrong.</summary>
    /// <param name="meanwhile">What happens to the saved game between the two.</param>
    public IReadOnlyCollection<string> Tour(Action meanwhile)
    {
        host.Restart(meanwhile);
        Watchdog.Forget();
        Watchdog.IsSaveDamaged = true;
        Launch();
        ProveWayBack();
        if (!wayBack.ReachMap(PatienceInSeconds))
            Watchdog.Report("No way leads to the map.");
        for (var clicks = 0; clicks < ClicksOnTour; clicks++)
            wayBack.Browse();
        return [.. Watchdog.Faults];
    }

    public void Dispose() => host.Dispose();

    private void MoveOn()
    {
        switch (chance.Value)
        {
            case < 0.1f:
                Restart();
                break;
            case < 0.4f:
                ProveWayBack();
                break;
            case < 0.7f:
                wayBack.FinishLevel(chance.Range(2, 20f));
                break;
            case < 0.9f:
                Falter();
                break;
        }
    }

    /// <summary>Starts a fight so weak that the next hit is the last, since a monkey seldom stays long enough to lose.</summary>
    private void Falter()
    {
        if (!wayBack.ReachFight(PatienceInSeconds))
            return;

        trail.Note("falter");
        Game.Player.Health = 1;
        wayBack.FinishLevel(chance.Range(1, 4f));
        host.RunUntil(() => Game.Outcome is not null, chance.Range(5, 40f));
    }

    private void ProveWayBack()
    {
        if (wayBack.FinishLevel(PatienceInSeconds))
            return;

        var controls = string.Join(", ", Hand.Reachable.Select(control => Hand.NameOf(control.Owner)));
        Watchdog.Report($"No way leads on to the end of a level. {Game.Situation()}\nWithin reach: {controls}");
        Restart();
    }

    private void Restart()
    {
        host.Restart(Watchdog.ReadLog);
        Application.IsReachable = chance.Chance(0.85f);
        trail.Note(Application.IsReachable ? "restart" : "restart offline");
        Launch();
    }

    private void Launch()
    {
        Watchdog.Attach();
        Game.Start();
        Watchdog.Launched();
    }
}
