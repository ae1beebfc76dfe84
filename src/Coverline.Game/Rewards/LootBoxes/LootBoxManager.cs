namespace Managers;

/// <summary>Knows which loot box lies ahead of a level and how far the player has come towards it.</summary>
public sealed class LootBoxManager : Utilities.SingletonBehaviour<LootBoxManager>
{
    /// <summary>The boxes, in the order in which they are reached.</summary>
    public List<LootBoxData> lootBoxes = [];

    /// <summary>The progress one level ago and at this level, from 0 to 1. There is no box once the last one is passed.</summary>
    public (float Previous, float Now, LootBoxData? Box) GetLootBoxProgress(int level)
    {
        var index = lootBoxes.FindIndex(box => box.rewardedAt >= level);
        if (index < 0)
            return default;

        var start = index > 0 ? lootBoxes[index - 1].rewardedAt : 0;
        float span = lootBoxes[index].rewardedAt - start;
        return ((level - start - 1) / span, (level - start) / span, lootBoxes[index]);
    }

    public bool HasLootBox(int level) => lootBoxes.Exists(box => box.rewardedAt == level);
}
