namespace Coverline.Rewards;

/// <summary>The map's loot bar, which fills as levels are won and gives the next sniper, or hints after the last one.</summary>
public sealed class WeaponLootPanel : Kestrum.SingletonBehaviour<WeaponLootPanel>
{
    /// <summary>Refreshes the map's loot button, and tells whether its dot is on.</summary>
    public bool CheckNotification() => default; // TODO

    /// <summary>True when the bar is full: the panel has then opened itself, and no level may start.</summary>
    public bool CheckLootAvailable() => default; // TODO

    /// <summary>The offset by which loot has shifted the levels at which snipers unlock.</summary>
    public int GetLevelDown() => default; // TODO
}
