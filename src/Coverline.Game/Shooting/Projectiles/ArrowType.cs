namespace Coverline.Shooting;

/// <summary>The kind of a projectile, which decides what its hit does.</summary>
public enum ArrowType { DefaultArrow, ExplosiveArrow, PiercingArrow, FireArrow, StealthArrow }
