using static Coverline.Desktop.World.Graphics;

namespace Coverline.Desktop.World;

// A driver finishes compiling a shader only at its first draw, and a software one again for each blend and depth test.
// So every pairing that play needs is drawn once behind the loading screen, one a frame, and the first shot does not stutter.
public sealed partial class WorldRenderer
{
    private static readonly Variant[] CommonSurfaces =
    [
        Variant.Plain, Variant.Skinned, Variant.Instanced, Variant.Blended, Variant.Water, Variant.Water | Variant.Blended,
        Variant.Lamps, Variant.Lamps | Variant.Skinned, Variant.Lamps | Variant.Instanced, Variant.Lamps | Variant.Blended,
        Variant.Textured, Variant.Textured | Variant.Skinned, Variant.Lamps | Variant.Textured,
        Variant.Lamps | Variant.Textured | Variant.Skinned, Variant.Unlit | Variant.Blended,
    ];

    private IEnumerator<Action<SampledTarget>>? warmUps;

    /// <summary>True once every shader that play needs has been drawn with.</summary>
    public bool IsWarm { get; private set; }

    private void WarmNext()
    {
        // The first frame is not made to wait.
        if (IsWarm || warmUps is null)
        {
            warmUps ??= WarmUps().GetEnumerator();
            return;
        }

        IsWarm = !warmUps.MoveNext();
        if (IsWarm)
            return;

        // With all uniforms zero, no triangle has any area.
        var target = targets[(1, 1)];
        shadows.Prepare(shot);
        Publish(default);
        target.Use();
        warmUps.Current(target);
    }

    private IEnumerable<Action<SampledTarget>> WarmUps()
    {
        var speck = new Mesh("Speck", new MeshData(new Vertex[1], [0, 0, 0]));
        var white = Texture.FromPattern("White", 4, 4, _ => Color.White);

        yield return _ => sky.Draw(shot);
        foreach (var variant in CommonSurfaces)
        {
            yield return _ =>
            {
                SeeThrough(variant.HasFlag(Variant.Blended));
                surfaces.BindMaps(white, null);
                meshes.Use(variant);
                meshes.Draw(speck);
            };
        }

        yield return _ => effects.Warm();
        yield return target => resolver.ToWindow(target, Vector3.Zero, 0, 0, 0, 0);
        foreach (var body in (Variant[])[Variant.Plain, Variant.Skinned])
        {
            yield return _ => shadows.Warm(body, speck);
            yield return _ => outlines.Warm(body, speck);
        }
    }
}
