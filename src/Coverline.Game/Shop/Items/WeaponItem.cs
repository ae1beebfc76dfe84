namespace Models;

/// <summary>A bow: its look, and the numbers that selecting it copies into the player's profile.</summary>
public sealed class WeaponItem : ItemData
{
    public Texture? texture;
    public Texture? normalMap;
    public Texture? texture2;
    public Texture? normalMap2;
    public float gunStability;
    public int gunDamege;
    public int gunAmmo;
}
