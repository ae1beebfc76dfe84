namespace Coverline.Screens;

/// <summary>One of the store's offers of infinite energy.</summary>
public sealed class EnergyStoreButton : Component
{
    public void Init(EnergyButtonCostType costType, float durationInHours, int cost, bool isBestValue) { } // TODO
}
