namespace Coverline.Rewards;

/// <summary>A reward that waits at a fixed level, with a second one on offer for watching an advert.</summary>
public abstract class LootBoxData
{
    public string adRewardId = "";
    public string rewardId = "";

    /// <summary>The level index at which the box is reached.</summary>
    public int rewardedAt;

    public int quantity = 1;

    public abstract void Collect();

    public abstract void CollectWithAd();
}
