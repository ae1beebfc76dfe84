namespace Coverline.Upgrades;

/// <summary>The character's numbers at one level, and the price of reaching that level from the one below.</summary>
public sealed class CharacterUpgradeData
{
    public int level;
    public int health;
    public int MoneyCost;
    public int FighterBadgeCost;

    /// <summary>The colour of the health bar.</summary>
    public Color color;
}

/// <summary>The character's level table.</summary>
public sealed class CharacterSettings : Asset
{
    /// <summary>The rows by level, from 0 without gaps.</summary>
    public OrderedDictionary<int, CharacterUpgradeData> CharacterData = [];
}
