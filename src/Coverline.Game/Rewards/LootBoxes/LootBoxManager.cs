namespace Managers;

/// <summary>Knows which loot box lies ahead of a level and how far the player has come towards it.</summary>
public sealed class LootBoxManager : Utilities.SingletonBehaviour<LootBoxManager>
{
    /// <summary>The boxes, in the order in which they are reached.</summary>
    public List<LootBoxData> lootBoxes = [];

    /// <summary>The progress one level ago and at this level, from 0 to 1. There is no box once the last one is passed.</summary>
    public (float Previous, float Now, LootBoxData? Box) GetLootBoxProgress(int level) => default; // TODO

    public bool HasLootBox(int level) => default; // TODO
}
