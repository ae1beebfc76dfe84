namespace Models;

/// <summary>A kind of arrow: the textures of its material.</summary>
public sealed class ArrowItem : ItemData
{
    public Texture? texture;
    public Texture? normalMap;
}
