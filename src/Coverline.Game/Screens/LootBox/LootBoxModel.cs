namespace Models;

/// <summary>The progress towards a loot box, and its second reward for watching an advert.</summary>
public sealed class LootBoxModel
{
    /// <summary>Opens the screen and fills its gauge from one progress to the other. Without a box nothing happens.</summary>
    public static void LootBox(float progressPrevious, float progressNow, LootBoxData? lootBox) { } // TODO
}
