namespace Models;

/// <summary>Raises the character's level and sells med kits.</summary>
public sealed class CharacterUpgradeModel;
