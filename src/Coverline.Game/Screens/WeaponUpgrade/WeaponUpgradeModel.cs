namespace Models;

/// <summary>Browses, equips, buys and upgrades the snipers.</summary>
public sealed class WeaponUpgradeModel;
