using System.CommandLine;

namespace Coverline.Playtest;

/// <summary>
/// The victim of <see cref="KillsCommand"/>. It fights or shops, and prints the time and the ledger at each change.
/// From some reward or purchase on, or from a won level on, it runs at its true speed and prints them after every frame.
/// </summary>
public static class SpreeCommand
{
    public const string TrueSpeed = "true speed";
    public const string TrueSpeedFromWin = "true speed from a win";

    private const int MostChangesSkipped = 8;

    public static Command Create()
    {
        var (folder, seed) = (new Argument<string>("folder"), new Argument<int>("seed"));
        var command = new Command("spree", "Earn or spend until killed.") { folder, seed };
        command.Hidden = true;
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(seed)));
        return command;
    }

    private static void Run(string folder, int seed)
    {
        using var host = new HeadlessHost(folder, new HostSettings { Seed = seed });
        var (game, chance) = (new GameDriver(host), new RandomSequence(seed));
        var player = new WayBack(game, chance, new Trail(host, trace: null));
        game.Launch();
        var shops = chance.Chance(0.5f);
        if (shops)
            game.LeaveForMap();

        host.Stepped += Reporter(chance.Range(0, MostChangesSkipped + 1), awaitsWin: !shops && chance.Chance(0.5f));
        while (true)
        {
            if (shops && game.Map.mapState)
                player.Browse();
            else
                player.FinishLevel(seconds: 60);
        }
    }

    /// <param name="awaitsWin">Keeps to its own pace until a level is won instead, so that the kill comes before the victory
    /// screen or on it.</param>
    private static Action Reporter(int changesToSkip, bool awaitsWin)
    {
        var (ledger, level, isTrueSpeed) = (Ledger.Current, PlayerData.LastPlayedLevel, false);
        Console.WriteLine($"{Time.Real} {ledger}");
        return () =>
        {
            var before = ledger;
            var isChanged = (ledger = Ledger.Current) != before;
            if (!isTrueSpeed && (awaitsWin ? PlayerData.LastPlayedLevel > level : isChanged && changesToSkip-- == 0))
            {
                isTrueSpeed = true;
                Console.WriteLine(awaitsWin ? TrueSpeedFromWin : TrueSpeed);
            }

            if (isChanged || isTrueSpeed)
                Console.WriteLine($"{Time.Real} {ledger}");
            // Before its true speed the clock runs many times faster than the disk, and a save a few milliseconds late would read
            // as seconds lost: so until then each frame's changes are on the disk before the next frame.
            if (isTrueSpeed)
                Thread.Sleep(TimeSpan.FromSeconds(Time.UnscaledDelta));
            else
                Preferences.FlushAndWait();
        };
    }
}
