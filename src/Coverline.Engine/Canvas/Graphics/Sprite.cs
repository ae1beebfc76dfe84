using System.Globalization;
using System.Xml;
using System.Xml.Linq;

namespace Coverline.Engine;

/// <summary>A picture for an <see cref="Image"/>: vector art, which is drawn anew for each size, or a texture.</summary>
public sealed class Sprite : Asset
{
    [SharedAcrossGames]
    private static readonly Dictionary<string, Sprite> Known = [];

    private Sprite(string name, Vector2 size) => (Name, Size) = (name, size);

    /// <summary>A white disc, to be tinted.</summary>
    public static Sprite Circle =>
        Shared("circle", () => Draw("circle", new Vector2(128), """<circle cx="64" cy="64" r="64" fill="#fff"/>"""));

    public string Name { get; }

    /// <summary>The size it was designed at, in screen units.</summary>
    public Vector2 Size { get; }

    /// <summary>The edges that keep their thickness while the middle stretches.</summary>
    public Insets Border { get; private init; }

    /// <summary>Promises that nothing shows through, so that a screen filled with it hides all behind it.</summary>
    public bool IsOpaque { get; private init; }

    public string? Svg { get; private init; }

    public Texture? Texture { get; private init; }

    /// <summary>A convex shape that a texture is cut to, as up to twelve corners in 0..1; null for the whole.</summary>
    public Vector2[]? Cutout { get; private init; }

    /// <summary>An SVG file of the content folder, named without its extension: "ui/icons/gold".</summary>
    public static Sprite Load(string path)
    {
        var file = Path.Combine(Application.ContentPath, path + ".svg");
        return Shared(file, () => Assets.Essential(Read, file));
    }

    /// <summary>Vector art from SVG elements, which are laid out with y down in a box of the given size.</summary>
    public static Sprite Draw(
        string name, Vector2 size, string elements, Insets border = default, bool isOpaque = false) => new(name, size)
        {
            Svg = $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 {size.X} {size.Y}">{elements}</svg>""",
            Border = border,
            IsOpaque = isOpaque,
        };

    public static Sprite FromTexture(string name, Texture texture, Vector2[]? cutout = null) =>
        new(name, new Vector2(texture.Width, texture.Height)) { Texture = texture, Cutout = cutout };

    /// <summary>A white box with round corners, to be tinted and stretched.</summary>
    public static Sprite Rounded(float radius)
    {
        var (name, side) = ($"rounded {radius}", 2 * radius + 8);
        return Shared(name, () =>
            Draw(name, new Vector2(side), $"""<rect width="{side}" height="{side}" rx="{radius}" fill="#fff"/>""", radius + 2));
    }

    /// <summary>The one sprite of that key, made on first use, so that all its users share a place in the atlas.</summary>
    public static Sprite Shared(string key, Func<Sprite> make) =>
        Known.TryGetValue(key, out var known) ? known : Known[key] = make();

    public override string ToString() => Name;

    private static Sprite Read(string file)
    {
        try
        {
            return Parse(Path.GetFileNameWithoutExtension(file), File.ReadAllText(file));
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException or XmlException or FormatException)
        {
            throw new ContentException(new SourcePlace(file, 0), fault.Message);
        }
    }

    /// <summary>Checks what the window's rasteriser would otherwise fail on, or draw as nothing, long after loading.</summary>
    private static Sprite Parse(string name, string svg)
    {
        var root = XElement.Parse(svg);
        if (root.Name.LocalName != "svg")
            throw new FormatException($"A picture's outermost element must be <svg>, not <{root.Name.LocalName}>.");
        if (root.Attribute("viewBox")?.Value.Split(' ') is not ["0", "0", var width, var height])
            throw new FormatException("A picture needs a viewBox that starts at 0 0.");

        var size = new Vector2(
            float.Parse(width, CultureInfo.InvariantCulture), float.Parse(height, CultureInfo.InvariantCulture));
        if (!(float.IsFinite(size.X) && float.IsFinite(size.Y) && size.X > 0 && size.Y > 0))
            throw new FormatException($"A picture's viewBox needs a width and a height above 0, not {width} and {height}.");
        return new Sprite(name, size) { Svg = svg };
    }
}
