namespace Coverline.Upgrades;

/// <summary>Keeps the character's level, which sets the player's full health.</summary>
public sealed class CharacterUpgradeManager : Kestrum.SingletonBehaviour<CharacterUpgradeManager>
{
    public CharacterSettings CharacterSettings;

    /// <summary>The flat price in diamonds of an upgrade that the player lacks the resources for.</summary>
    public int UpgradeGoldPrice = 50;

    /// <summary>Raised with a negative amount for each resource that an upgrade spends.</summary>
    public static event Action<Resources_Enum, int>? CharacterUpgraded { add { } remove { } } // TODO

    public CharacterData ActiveCharacter { get; } = new() { health = 100, color = Color.Hex(0x3D9BFF) }; // TODO: from the table
}
