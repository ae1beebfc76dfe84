namespace Coverline.Rewards;

/// <summary>A reward that waits at a fixed level, with a second one on offer for watching an advert.</summary>
public abstract class LootBoxData
{
    public string adRewardId = "";
    public string rewardId = "";

    /// <summary>The level index at which the box is reached.</summary>
    public int rewardedAt;

    public int quantity = 1;

    public virtual void Collect() => Claim(rewardId);

    public void CollectWithAd() => Claim(adRewardId);

    /// <summary>Runs once an item that the player lacked has been added.</summary>
    protected virtual void OnClaimed(string id) { }

    /// <summary>Puts an item to use, unless the shop does not list it.</summary>
    protected static bool TrySelect(string id)
    {
        if (ShopManager.Instance.Find(id) is not { } entry)
            return false;

        ShopManager.Instance.SetSelected(entry.category, id);
        return true;
    }

    private void Claim(string id)
    {
        if (InventoryManager.Instance.GetQuantity(id) > 0)
            return;

        InventoryManager.Instance.AddItem(id, quantity);
        OnClaimed(id);
    }
}

public sealed class CoinLootBox : LootBoxData;

public sealed class WeaponLootBox : LootBoxData
{
    protected override void OnClaimed(string id) => TrySelect(id);
}

/// <summary>May have no free reward.</summary>
public sealed class ArmorLootBox : LootBoxData
{
    public override void Collect()
    {
        if (rewardId != "")
            base.Collect();
    }

    protected override void OnClaimed(string id)
    {
        if (!TrySelect(id))
            Log.Error($"Item with id \"{id}\" cannot be selected because it is not a shop item!");
    }
}
