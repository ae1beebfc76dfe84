using System.Reflection;
using System.Runtime.InteropServices;
using HarfBuzzSharp;

namespace Coverline.Engine;

/// <summary>A typeface in one weight, and its measurements as fractions of the font size. Measuring needs no window.</summary>
[SharedAcrossGames]
public sealed class Font : Asset
{
    private static readonly Feature[] NoSubstitutions = [Feature.Parse("-calt"), Feature.Parse("-liga")];

    private readonly HarfBuzzSharp.Font shaper;
    private readonly float unit;
    private readonly Dictionary<int, GlyphMetrics> glyphs = [];
    private readonly Dictionary<(int, int), float> kerning = [];

    private Font(string name)
    {
        (Name, Data) = (name, Unpack($"/Assets/{name}.ttf"));
        using var blob = new Blob(Marshal.UnsafeAddrOfPinnedArrayElement(Data, 0), Data.Length, MemoryMode.ReadOnly);
        using var face = new Face(blob, 0);
        shaper = new HarfBuzzSharp.Font(face);
        unit = 1f / face.UnitsPerEm;
        shaper.TryGetHorizontalFontExtents(out var extents);
        (Ascent, LineHeight) = (extents.Ascender * unit, (extents.Ascender - extents.Descender + extents.LineGap) * unit);
    }

    public static Font Default => LazyInitializer.EnsureInitialized(ref field, () => new Font("Inter-Medium"));

    public static Font Bold => LazyInitializer.EnsureInitialized(ref field, () => new Font("Inter-Bold"));

    public string Name { get; }

    /// <summary>The TrueType file. It never moves in memory, because the shaper reads it in place.</summary>
    public byte[] Data { get; }

    /// <summary>From the top of a line down to its baseline.</summary>
    public float Ascent { get; }

    public float LineHeight { get; }

    /// <summary>The font of that name, for authored data.</summary>
    public static Font Parse(string name) =>
        name == Default.Name ? Default : name == Bold.Name ? Bold : throw new FormatException($"there is no font '{name}'");

    /// <summary>The glyph of a character; number 0, an empty box, where the font has none.</summary>
    public GlyphMetrics GlyphOf(int codePoint)
    {
        if (glyphs.TryGetValue(codePoint, out var known))
            return known;

        shaper.TryGetNominalGlyph(codePoint, out var glyph);
        return glyphs[codePoint] = new GlyphMetrics((ushort)glyph, shaper.GetHorizontalGlyphAdvance(glyph) * unit);
    }

    /// <summary>How much further apart than usual two characters stand; mostly zero or less.</summary>
    public float Kerning(int left, int right)
    {
        if (kerning.TryGetValue((left, right), out var known))
            return known;

        using var pair = new HarfBuzzSharp.Buffer();
        pair.AddCodepoints([left, right]);
        pair.GuessSegmentProperties();
        shaper.Shape(pair, NoSubstitutions);
        return kerning[(left, right)] = pair.Length == 2 ? pair.GlyphPositions[0].XAdvance * unit - GlyphOf(left).Advance : 0;
    }

    /// <summary>
    /// The typeface's package keeps its files in one resource: an index of paths, offsets and sizes, then the data.
    /// </summary>
    private static byte[] Unpack(string path)
    {
        using var package = new BinaryReader(typeof(Font).Assembly.GetManifestResourceStream("Typeface")!);
        var carrier = Assembly.Load(package.ReadBytes((int)package.BaseStream.Length));
        using var reader = new BinaryReader(carrier.GetManifestResourceStream("!AvaloniaResources")!);
        var dataStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32();
        for (var left = reader.ReadInt32(); left > 0; left--)
        {
            var (entry, offset, size) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (entry != path)
                continue;

            reader.BaseStream.Position = dataStart + offset;
            var file = GC.AllocateUninitializedArray<byte>(size, pinned: true);
            reader.BaseStream.ReadExactly(file);
            return file;
        }

        throw new FileNotFoundException($"The typeface has no {path}.");
    }
}

public readonly record struct GlyphMetrics(ushort Index, float Advance);
