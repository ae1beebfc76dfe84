namespace Enumerations;

/// <summary>The weapon in the player's hands.</summary>
public enum CoverWeapon { Sniper, Pistol, Rocket }
