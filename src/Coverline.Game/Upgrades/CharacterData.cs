namespace Coverline.Upgrades;

/// <summary>The player's character as it stands: its level, its full health and the colour of its health bar.</summary>
public sealed class CharacterData
{
    public int health;
    public int level;
    public Color color;
}
