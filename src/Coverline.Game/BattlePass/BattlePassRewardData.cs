namespace Coverline.BattlePasses;

public enum BattlePassReward
{
    Resource,
    WeaponIAP,
    UnlockAllBoosters,
    InfinityEnergy,
    WeaponSkin,
    Hint,
}

/// <summary>One reward on the free or the premium track.</summary>
public sealed class BattlePassRewardData
{
    public Sprite Icon;
    public BattlePassReward battlePassReward;
    public Resources_Enum resourceType;
    public HintType hintType;

    /// <summary>Units of the resource, a number of hints, or minutes of infinite energy.</summary>
    public int Size;
}
