namespace Views;

/// <summary>The widgets of the loot-box screen.</summary>
public sealed class LootBoxView : AnimatedView;
