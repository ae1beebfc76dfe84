namespace Models;

/// <summary>One day of the daily reward: its item when it has one, else its coins.</summary>
public sealed class DailyRewardItemData : Asset
{
    public ItemData? rewardedItem;
    public int coinReward;
}
