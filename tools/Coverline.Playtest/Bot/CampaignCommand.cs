/*
 * Plays the whole game on one profile, carrying money, energy and upgrades from level to level.
 * Play starts each level through Launch or GoOn and hands it to Win, which fights until the level
 * is won or the attempts run out. Steps between fights go through trial.Attempt, and Report turns
 * the faults it returns into a yes or no, so that the first fault ends the campaign. The trial's
 * game, host and clock are shared by all of it.
 */
using System.CommandLine;
using Coverline.Content.Levels;
using static Managers.Resources_Enum;

namespace Coverline.Playtest;

/// <summary>Plays from a first launch through every level and into the next loop, spending only what it earns.</summary>
public sealed class CampaignCommand(Trial trial, Skill skill, RandomSequence chance)
{
    private const int MostAttempts = 4;

    private readonly Quartermaster quartermaster = new(trial.Game);
    private int defeats;

    private GameDriver Game => trial.Game;

    private static string Purse =>
        $"{Gold.Held,5} money {Diamond.Held,3} gold {WeaponPart.Held,2} parts {FighterBagde.Held,2} badges "
        + $"{InventoryManager.Instance.GetCoin(),5} coins {Resources_Enum.Energy.Held,2} energy";

    public static Command Create()
    {
        var (seed, careless) = (Trial.CreateSeedOption(), Trial.CreateCarelessOption());
        var command = new Command("campaign", "Play the whole game from a fresh profile.") { seed, careless };
        command.SetAction(given => Run(given.GetValue(seed), given.GetValue(careless) ? Skill.Careless : Skill.Careful));
        return command;
    }

    private static int Run(int seed, Skill skill)
    {
        using var trial = new Trial(seed, skill);
        // One win more than there are levels is asked for, which reaches into the next loop: 20
        // levels need 21 wins. The seed also decides the ways taken, so a run can be repeated.
        return new CampaignCommand(trial, skill, new RandomSequence(seed)).Play(LevelCatalog.Addresses.Count + 1) ? 0 : 1;
    }

    private static bool Report(IReadOnlyList<string> faults)
    {
        foreach (var fault in faults)
            Console.Error.WriteLine(fault);
        return faults.Count == 0;
    }

    private bool Play(int levelCount)
    {
        var won = 0;
        // The conditions run in order: the level is fought only if it started without a fault, and
        // counted only once its win has been collected.
        while (won < levelCount && Report(trial.Attempt(won == 0 ? () => Game.Launch() : GoOn)) && Win(won + 1))
            won++;

        Console.WriteLine($"{won} of {levelCount} levels won in {Time.Real / 60:0} minutes, with {defeats} defeats");
        return won == levelCount;
    }

    private bool Win(int level)
    {
        for (var attempt = 1; attempt <= MostAttempts; attempt++)
        {
            var result = trial.Play(takesWayB: chance.Chance(0.5f));
            Console.WriteLine($"level {level,2}  {result}  {Purse}");
            if (!Report(result.Faults))
                return false;
            if (result.IsWon)
                return Report(trial.Attempt(() => Collect(level)));

            defeats++;
            if (!Report(trial.Attempt(Retry)))
                return false;
        }

        return false;
    }

    private void Collect(int level)
    {
        Game.ReturnToMap();
        // The win must have reached the profile too, or the next level would be started from the
        // wrong place.
        if (PlayerData.LastPlayedLevel != level)
            throw new InvalidOperationException($"Level {level} is won, but the profile counts {PlayerData.LastPlayedLevel}.");
    }

    private void GoOn()
    {
        if (skill.TakesCare && quartermaster.DoRounds() is [_, ..] gains)
            Console.WriteLine($"          new: {string.Join(", ", gains)}");

        // Energy is awaited after the quartermaster's rounds and before the level is asked for,
        // since starting costs points.
        WaitForEnergy(EnergyManager.Instance.SpendEnergyPerLevel);
        Game.PlayNextLevel();
    }

    private void Retry()
    {
        Game.AwaitResult();
        WaitForEnergy(EnergyManager.Instance.SpendEnergyPerReviveLevel);
        Game.Retry();
    }

    /// <summary>Puts the game down for as long as a point takes, as often as it must.</summary>
    private void WaitForEnergy(int points) => Game.Await(() =>
    {
        // The condition does the waiting itself: each failed check moves the clock on and is tried
        // again. With 3 points held, 5 needed and one gained a round, the third check succeeds.
        var energy = EnergyManager.Instance;
        if (energy.InfinityEnergy || energy.GetEnergyCount() >= points)
            return true;

        trial.Host.Loop.SetPaused(true);
        trial.Host.Clock.Advance(TimeSpan.FromSeconds(energy.GetSecondsLimit()));
        trial.Host.Loop.SetPaused(false);
        trial.Host.Run(2);
        return false;
    }, timeout: 1);
}
