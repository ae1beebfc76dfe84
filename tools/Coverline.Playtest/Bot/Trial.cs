using System.CommandLine;

namespace Coverline.Playtest;

/// <summary>A fresh game with a seed, and the marksman who plays it.</summary>
public sealed class Trial : IDisposable
{
    private readonly Skill skill;
    private readonly RandomSequence seeds;

    /// <param name="content">The game's content folder, beside the program unless given.</param>
    public Trial(long seed, Skill skill, string? content = null)
    {
        (this.skill, seeds) = (skill, new RandomSequence(seed));
        Host.Settings = Host.Settings with { Seed = seed, ContentPath = content ?? Host.Settings.ContentPath };
        Host.Restart();
        Game = new GameDriver(Host);
    }

    public HeadlessHost Host { get; } = new();

    public GameDriver Game { get; }

    public static Option<int> CreateSeedOption() => new("--seed") { Description = "Decides the game's luck and the player's." };

    public static Option<bool> CreateCarelessOption() =>
        new("--careless") { Description = "Play slowly and sloppily, to see which levels forgive it." };

    /// <summary>Plays the level that is in view to its end.</summary>
    public LevelResult Play(bool takesWayB)
    {
        var marksman = new Marksman(Game, skill, (long)seeds.Next());
        var started = Time.Real;
        var faults = Attempt(() => marksman.PlayLevel(takesWayB));
        var defeat = Game.Outcome is { success: false } outcome ? outcome.firebaseParams["Fail_Reason"].ToString() : null;

        // The defeat screen has healed a dead player already.
        var health = defeat == FailReasons.PlayerDied ? 0 : Game.Player.Health;
        return new LevelResult(defeat, Time.Real - started, marksman.Shots, health, faults);
    }

    /// <summary>
    /// Acts in the game, and returns what went wrong: a stall, a faulty file, each fault a line with its file and line, and the
    /// faults logged since the last call.
    /// </summary>
    public List<string> Attempt(Action action)
    {
        List<string> faults = [];
        try
        {
            action();
        }
        catch (ContentException fault)
        {
            faults.AddRange(fault.Problems);
        }
        catch (Exception stall) when (stall is TimeoutException or InvalidOperationException)
        {
            faults.Add(stall.Message);
        }

        faults.AddRange(Host.Logged.Where(entry => entry.IsFault).Select(entry => entry.Message).Distinct());
        Host.ForgetLogged(_ => true);
        return faults;
    }

    public void Dispose() => Host.Dispose();
}

/// <summary>How one attempt at a level went.</summary>
/// <param name="Defeat">The reason, if it was lost.</param>
public sealed record LevelResult(string? Defeat, float Seconds, int Shots, int Health, IReadOnlyList<string> Faults)
{
    public bool IsWon => Defeat is null && Faults.Count == 0;

    private string Verdict => Faults.Count > 0 ? "FAULT" : Defeat ?? "won";

    public override string ToString() => $"{Verdict,-17} {Seconds,4:0} s  {Shots,2} shots  {Health,3} health";
}
