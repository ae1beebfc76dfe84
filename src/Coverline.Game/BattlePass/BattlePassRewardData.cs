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

    /// <summary>Weapons and their skins grant nothing.</summary>
    public void Grant()
    {
        switch (battlePassReward)
        {
            case BattlePassReward.Resource:
                ResourcesManager.Instance.GameManager_ResourceGet(resourceType, Size);
                break;
            case BattlePassReward.UnlockAllBoosters:
                Preferences.SetInt("UnlockAllBoosters", 1);
                HintManager.Instance.CheckUnlockAllBoostersReward();
                BottomMenuController.Instance?.Initialize();
                break;
            case BattlePassReward.InfinityEnergy:
                EnergyManager.Instance.AddInfinityEnergyTime(
                    TimeSpan.FromMinutes(Size).TotalHours, EnergyFirebaseMethod.BattlePass);
                break;
            case BattlePassReward.Hint:
                HintManager.Instance.HintBoughtEvent(hintType, Size, HintFirebaseAcquiredMethod.BattlePass);
                break;
        }
    }
}
