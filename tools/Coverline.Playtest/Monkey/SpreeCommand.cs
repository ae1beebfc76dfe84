using System.CommandLine;

namespace Coverline.Playtest;

/// <summary>The victim of <see cref="KillsCommand"/>: lets the monkey earn and spend, and prints the ledger at each change.</summary>
public static class SpreeCommand
{
    /// <summary>The game runs at its true speed for this long after a change, so that saving gets no more time than in play.</summary>
    public const float TrueSpeedSeconds = 1.5f;

    public static Command Create()
    {
        var (folder, seed) = (new Argument<string>("folder"), new Argument<int>("seed"));
        var command = new Command("spree", "Earn and spend until killed.") { folder, seed };
        command.Hidden = true;
        command.SetAction(given => Run(given.GetRequiredValue(folder), given.GetValue(seed)));
        return command;
    }

    private static void Run(string folder, int seed)
    {
        using var run = new MonkeyRun(seed, new HostSettings(folder));
        var (host, ledger, slowSeconds) = (run.Game.Host, "", 0f);
        host.Stepped += () =>
        {
            if (SceneLoader.IsLoaded(1) && Ledger.Current is var now && now != ledger)
            {
                slowSeconds = ledger == "" ? 0 : TrueSpeedSeconds;
                Console.WriteLine($"{TimeProvider.System.GetUtcNow().UtcTicks} {ledger = now}");
            }

            if ((slowSeconds -= Time.UnscaledDelta) > 0)
                Thread.Sleep(TimeSpan.FromSeconds(Time.UnscaledDelta));
        };
        run.Play(int.MaxValue);
    }
}
