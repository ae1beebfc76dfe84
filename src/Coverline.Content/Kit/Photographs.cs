using Coverline.Content.Places;

namespace Coverline.Content.Kit;

/// <summary>Pictures of the game's own places and models, which <c>playtest pictures</c> takes into <c>content/ui</c>.</summary>
public static class Photographs
{
    public static readonly Format Campaign = new("map", 782, 2160);
    public static readonly Format Hexagon = new("map/hexagons", 280, 320);
    public static readonly Format Item = new("items", 256, 256);

    public static Sprite? OfCampaign => Campaign.Load("campaign");

    /// <summary>The level's own picture or, until one has been taken, that of its location.</summary>
    public static Sprite? OfLevel(LevelName level, LocationName location) =>
        Hexagon.Load($"{level}", Skins.HexagonCutout) ?? Hexagon.Load($"{location}", Skins.HexagonCutout);

    public static Sprite? OfItem(string id) => Item.Load(id);

    /// <summary>Where the pictures of one kind are kept, and their size in pixels.</summary>
    public sealed record Format(string Folder, int Width, int Height)
    {
        /// <summary>The file's path within the content folder.</summary>
        public string FileOf(string name) =>
            Path.Combine("ui", Folder, name.Trim().Replace(' ', '-').ToLowerInvariant() + ".webp");

        internal Sprite? Load(string name, Vector2[]? cutout = null)
        {
            var file = Path.Combine(Application.ContentPath, FileOf(name));
            return File.Exists(file)
                ? Sprite.Shared(file, () => Sprite.FromTexture(name, Texture.FromFile(file, Width, Height), cutout))
                : null;
        }
    }
}
