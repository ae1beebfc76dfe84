namespace Managers;

/// <summary>The regeneration interval that holds up to and including a level.</summary>
public record struct LevelReloadPair(int level, int second);

/// <summary>
/// Energy pays for starting and retrying levels. It grows back by the wall clock, and may be infinite for a while.
/// </summary>
public sealed class EnergyManager : Kestrum.SingletonBehaviour<EnergyManager>
{
    public int SpendEnergyPerLevel = 1;
    public int SpendEnergyPerRetryLevel = 1;
    public int SpendEnergyPerReviveLevel = 2;
    public int MaxEnergy = 15;
    public int EnergyPriceAsDiamond = 5;
    public LevelReloadPair IncreaseEnergyByThisAmountInThisTime;
    public int ThenIncreaseEnergyInThisAmountOfTime = 180;

    public static event Action<Resources_Enum, int>? ResourcesGet;

    public int GetEnergyCount() => default; // TODO

    /// <summary>False, with nothing spent, when there is too little.</summary>
    public bool SpendEnergy(int count) => default; // TODO

    public void AddEnergy(int count, EnergyFirebaseMethod method) { } // TODO

    public void AddInfinityEnergyTime(double hours, EnergyFirebaseMethod method) { } // TODO

    public void UpdateEnergySystem() { } // TODO

    /// <summary>Changes the player's diamonds: the store's energy offers pay with a negative value.</summary>
    public void ResourceGetEvent(int value) => ResourcesGet?.Invoke(Resources_Enum.Diamond, value);
}
