namespace Models;

/// <summary>A suit of armour: the textures of its two materials.</summary>
public sealed class ArmorItem : ItemData
{
    public Texture? texture;
    public Texture? normalMap;
    public Texture? texture2;
    public Texture? normalMap2;
}
