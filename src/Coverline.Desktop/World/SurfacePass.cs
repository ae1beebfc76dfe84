/*
 * Draws a list of renderers section by section, once per picture for the solids and again for the
 * see-through things. The sieve must have sifted the shot beforehand, since its answer decides
 * whether a renderer is skipped, drawn from picked triangles or drawn whole. Lamps are picked once
 * per renderer into a shared array, which dressing each section then uploads if its variant uses
 * lamps.
 */
using Silk.NET.OpenGL;
using static Coverline.Desktop.World.Graphics;
using Texture = Coverline.Engine.Texture;

namespace Coverline.Desktop.World;

/// <summary>Draws meshes in their materials, each with the cheapest shader that does it justice.</summary>
internal sealed class SurfacePass(MeshDrawer meshes, GpuTextures textures, TriangleSieve sieve)
{
    /// <summary>
    /// The map is too coarse for a figure to shadow itself, so movers ignore casters nearer than this many metres.
    /// </summary>
    private const float MoverClearance = 0.6f;

    /// <summary>
    /// One texel that encodes a normal pointing straight out, bound when a material has a texture
    /// but no normal map.
    /// </summary>
    private readonly Texture smooth = Texture.FromPattern("No bumps", 1, 1, _ => new Color(0.5f, 0.5f, 1));
    /// <summary>
    /// Refilled for each renderer, so it holds good only until the next one is reached.
    /// </summary>
    private readonly Lamp[] lamps = new Lamp[Lamp.MostPerDraw];

    public void Draw(Shot shot, List<Seen<MeshRenderer>> renderers)
    {
        foreach (var (renderer, bounds, _) in renderers)
        {
            var isSifted = sieve.TryPick(renderer, out var picked);
            if (isSifted && picked.IsEmpty)
                continue;

            var hasLamps = PickLamps(shot, bounds);
            var sections = renderer.Mesh!.Data.Sections;
            for (var i = 0; i < sections.Length; i++)
            {
                // Surplus sections reuse the last material: four sections with two materials take
                // 0, 1, 1, 1. At least one material is required, or the index becomes -1.
                Dress(renderer, renderer.Materials[Math.Min(i, renderer.Materials.Length - 1)], hasLamps);
                if (isSifted)
                    meshes.Draw(renderer.Mesh, picked);
                else
                    meshes.Draw(renderer, sections[i]);
            }
            meshes.SubmitWhenDue();
        }
    }

    public void BindMaps(Texture color, Texture? bumps)
    {
        var (colorId, bumpsId) = (textures.IdOf(color), textures.IdOf(bumps ?? smooth));
        Bind(Slot.colorMap, colorId);
        Bind(Slot.normalMap, bumpsId);
    }

    /// <summary>
    /// The first match wins, so water never gets lamps, even when textured. Opaque unlit surfaces
    /// without a texture fall through to Plain and rely on the unlit uniform.
    /// </summary>
    private static Variant VariantOf(Material material, bool hasLamps) =>
        (material.Blend == Blend.Opaque ? Variant.Plain : Variant.Blended) | material switch
        {
            { Shading: Shading.Water } => Variant.Water,
            { Texture: not null } when hasLamps => Variant.Textured | Variant.Lamps,
            { Texture: not null } => Variant.Textured,
            { Shading: Shading.Lit } when hasLamps => Variant.Lamps,
            { Shading: Shading.Unlit, Blend: not Blend.Opaque } => Variant.Unlit,
            _ => Variant.Plain,
        };

    private void Dress(MeshRenderer renderer, Material material, bool hasLamps)
    {
        SeeThrough(material.Blend != Blend.Opaque);
        Switch(EnableCap.CullFace, !material.TwoSided);
        if (material.Texture is not null)
            BindMaps(material.Texture, material.NormalMap);

        var variant = VariantOf(material, hasLamps);
        var program = meshes.Pose(renderer, variant);
        program.Set(Uniform.tint, (material.Color * renderer.Tint).Rgba);
        program.Set(Uniform.unlit, material.Shading == Shading.Unlit ? 1f : 0f);
        // Under the renderer's One, OneMinusSrcAlpha blending, a source alpha of 0 keeps all of
        // the backdrop, so colours add up.
        program.Set(Uniform.cover, material.Blend == Blend.Additive ? 0f : 1f);
        program.Set(Uniform.clearance, renderer.Shadow == ShadowMode.Moving ? MoverClearance : 0);
        if ((variant & Variant.Lamps) != 0)
            program.SetAll<Lamp>(Uniform.lamps, lamps);
    }

    private bool PickLamps(Shot shot, in Bounds bounds)
    {
        // The whole array is uploaded, so lamps left from the previous renderer must go.
        Array.Clear(lamps);
        var count = 0;
        foreach (var lamp in shot.Lamps)
        {
            // When too many lamps reach the bounds, the earliest in the shot's list win.
            if (count < lamps.Length && lamp.Reaches(bounds))
                lamps[count++] = lamp;
        }
        return count > 0;
    }
}
