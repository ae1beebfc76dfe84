namespace Models;

/// <summary>One step in a list of shop items that unlock as levels are won.</summary>
public sealed class LockShopItemwAdsModel
{
    public string itemId = "";

    /// <summary>This item is the next one to unlock.</summary>
    public bool isUnlockable;

    public bool isUnlocked;
    public ItemData item;
    public int unlockAdCount = 1;
    public int currentAdCount;
}
