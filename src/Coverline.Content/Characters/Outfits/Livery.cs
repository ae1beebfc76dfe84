using Coverline.Content.Modelling;

namespace Coverline.Content.Characters;

/// <summary>
/// The textures of one shop item: a patterned main one, a second for its trim, and a bump map that serves both.
/// </summary>
public sealed class Livery(string name, Color ground, Color figure, Weave weave, Color trim)
{
    private const int Size = 64;

    /// <summary>The metres of surface that one repeat of a texture covers.</summary>
    private const float Repeat = 0.42f;

    public Texture Main => field ??= Texture.FromPattern(name, Size, Size, at => ground.Mix(figure, Pattern(at)));

    public Texture Trim =>
        field ??= Texture.FromPattern(name + " trim", Size, Size, at => trim.Shade(0.94f + 0.06f * Blotches(at, 1)));

    public Texture Bumps => field ??= Texture.FromPattern(name + " bumps", Size, Size, at =>
    {
        float Slope(Vector2 step) => 0.06f * (Pattern(at - step / Size) - Pattern(at + step / Size));
        return new Color(0.5f + Slope(Vector2.UnitX), 0.5f + Slope(Vector2.UnitY), 1);
    });

    /// <summary>Makes a table of liveries by item id, from colours in hexadecimal.</summary>
    public static Dictionary<string, Livery> Table(params (string Id, uint Ground, uint Figure, Weave Weave, uint Trim)[] rows) =>
        rows.ToDictionary(
            row => row.Id,
            row => new Livery(row.Id, Color.Hex(row.Ground), Color.Hex(row.Figure), row.Weave, Color.Hex(row.Trim)));

    /// <summary>The three materials that a <see cref="Wearer"/> mesh takes, new and so free to be changed.</summary>
    public Material[] ToMaterials() =>
    [
        new(name) { Texture = Main, NormalMap = Bumps },
        new(name + " trim") { Texture = Trim, NormalMap = Bumps },
        Material.Default,
    ];

    /// <summary>
    /// A mesh in three sections: cloth, which takes the main texture; metal, which takes the trim; and the rest.
    /// </summary>
    public static Mesh Wearer(string name, Func<Model> recipe) => new(name, () =>
    {
        var model = recipe();
        foreach (ref var vertex in model.Vertices)
        {
            var (at, facing) = (vertex.Position / Repeat, Vector3.Abs(vertex.Normal));
            vertex.Uv = facing.Y > 0.8f ? at.XZ : new(facing.X > facing.Z ? at.Z : at.X, at.Y);
        }

        List<int>[] sections = [[], [], []];
        foreach (var face in model.Faces)
        {
            var section = sections[face.Surface switch { Surface.Cloth => 0, Surface.Metal => 1, _ => 2 }];
            for (var i = 2; i < face.Count; i++)
                section.AddRange(face.First, face.First + i - 1, face.First + i);
        }

        var (first, second) = (sections[0].Count, sections[0].Count + sections[1].Count);
        int[] indices = [.. sections.SelectMany(section => section)];
        return new MeshData([.. model.Vertices], indices) { Sections = [0..first, first..second, second..] };
    });

    /// <summary>Smooth noise that tiles, because it is made of whole waves.</summary>
    private static float Blotches(Vector2 at, float shift) =>
        (float.SinPi(4 * at.X + shift + 0.7f * float.SinPi(2 * at.Y))
         * float.SinPi(4 * at.Y + 0.8f * float.SinPi(6 * at.X + shift))
        + 0.5f * float.SinPi(2 * at.X + 6 * at.Y)) / 1.5f;

    private float Pattern(Vector2 at) => weave switch
    {
        Weave.Camouflage => Blotches(at, 0) switch { > 0.22f => 1, > -0.2f => 0, _ => 0.45f },
        Weave.Pixels => Noise.At((int)(at.X * 12), (int)(at.Y * 12), seed: 1) switch { > 0.4f => 1, > -0.2f => 0, _ => 0.4f },
        Weave.Herringbone => Step(6 * at.Y + Maths.PingPong(8 * at.X, 1), 0.5f),
        Weave.Stripes => Step(4 * at.Y + at.X + 0.25f * float.SinPi(4 * at.X), 0.32f),
        Weave.Tartan => (Step(3 * at.X, 0.4f) + Step(3 * at.Y, 0.4f)) / 2,
        Weave.Scales => MathF.Max(Step(4 * (at.X + at.Y), 0.16f), Step(4 * (at.X - at.Y), 0.16f)),
        _ => MathF.Abs(Blotches(at, 0)) < 0.06f ? 1 : 0,
    };

    private static float Step(float position, float share) => Maths.Repeat(position, 1) < share ? 1 : 0;
}

public enum Weave { Camouflage, Pixels, Herringbone, Stripes, Tartan, Scales, Veins }
