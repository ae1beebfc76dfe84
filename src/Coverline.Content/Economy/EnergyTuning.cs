/*
 * Holds the authored energy numbers and turns them into a manager, after checks that throw on
 * values the game could not run with.
 */
namespace Coverline.Content.Economy;

/// <summary>How much energy the player can hold, how fast it grows back and what it costs.</summary>
public sealed record EnergyTuning(
    int Max, LevelReloadPair Early, int Seconds, int RetryCost, int ReviveCost, int DiamondsPerPoint) : Authored
{
    public const string Path = "Tuning/Energy";

    public EnergyManager ToManager()
    {
        if (Math.Min(Early.second, Seconds) <= 0)
            throw Fault("a point must take at least a second");
        // The inner 1 keeps room for a start even when retry and revive are free. With a retry at
        // 3 and a revive at 6, a Max of 5 fails.
        if (Max < Math.Max(1, Math.Max(RetryCost, ReviveCost)))
            throw Fault("the most that can be held must pay for a start, a retry and a revive");

        return new()
        {
            MaxEnergy = Max,
            IncreaseEnergyByThisAmountInThisTime = Early,
            ThenIncreaseEnergyInThisAmountOfTime = Seconds,
            SpendEnergyPerRetryLevel = RetryCost,
            SpendEnergyPerReviveLevel = ReviveCost,
            EnergyPriceAsDiamond = DiamondsPerPoint,
        };
    }
}
