namespace Coverline.BattlePasses;

/// <summary>One tier of the battle pass.</summary>
public sealed class BattlePassRewardContainer
{
    /// <summary>The star total at which the tier is reached.</summary>
    public int Treshold;

    public BattlePassRewardData FreeReward;
    public BattlePassRewardData PremiumReward;

    /// <summary>The tier's number, under which its claims are stored.</summary>
    public int LevelNumberOnRewardsList;
}
