namespace Managers;

/// <summary>How energy was gained, for analytics. None sends nothing.</summary>
public enum EnergyFirebaseMethod
{
    None,
    EnergyWasGivenOverTime,
    FromMissingEnergyPanel,
    WithRewardedAd,
    FromStoreWithRewarded,
    FromStoreWithDiamond,
    Mission,
    BattlePass,
}
