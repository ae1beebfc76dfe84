namespace Views;

/// <summary>The widgets of the sniper screen.</summary>
public sealed class WeaponUpgradeView : AnimatedView;
