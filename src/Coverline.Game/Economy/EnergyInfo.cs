namespace Managers;

public enum EnergyButtonCostType
{
    Rewarded,
    Diamond,
}

/// <summary>One of the store's offers of infinite energy.</summary>
public sealed class EnergyInfo
{
    public EnergyButtonCostType CostType;
    public float DurationInHours;

    /// <summary>The price in diamonds, or the number of adverts to watch.</summary>
    public int Cost;

    public bool IsBestValue;
}
