using Silk.NET.OpenGL;
using static Coverline.Desktop.World.Graphics;
using Texture = Coverline.Engine.Texture;

namespace Coverline.Desktop.World;

/// <summary>Draws meshes in their materials, each with the cheapest shader that does it justice.</summary>
internal sealed class SurfacePass(MeshDrawer meshes, GpuTextures textures, SunShadows shadows)
{
    private readonly Texture smooth = Texture.FromPattern("No bumps", 1, 1, _ => new Color(0.5f, 0.5f, 1));
    private readonly Lamp[] lamps = new Lamp[Lamp.MostPerDraw];

    public void Draw(Shot shot, List<Seen<MeshRenderer>> renderers)
    {
        foreach (var (renderer, bounds, _) in renderers)
        {
            var nearby = LampsReaching(shot, bounds);
            var sections = renderer.Mesh!.Data.Sections;
            for (var i = 0; i < sections.Length; i++)
            {
                Dress(renderer, renderer.Materials[Math.Min(i, renderer.Materials.Length - 1)], nearby);
                meshes.Draw(renderer, sections[i]);
            }
        }
    }

    public void BindMaps(Texture color, Texture? bumps)
    {
        var (colorId, bumpsId) = (textures.IdOf(color), textures.IdOf(bumps ?? smooth));
        Bind(Slot.colorMap, colorId);
        Bind(Slot.normalMap, bumpsId);
    }

    private static Variant VariantOf(Material material, bool hasLamps) =>
        (material.Blend == Blend.Opaque ? Variant.Plain : Variant.Blended) | material switch
        {
            { Shading: Shading.Water } => Variant.Water,
            { Texture: not null } => Variant.Textured | Variant.Lamps,
            { Shading: Shading.Lit } when hasLamps => Variant.Lamps,
            _ => Variant.Plain,
        };

    private void Dress(MeshRenderer renderer, Material material, ReadOnlySpan<Lamp> nearby)
    {
        SeeThrough(material.Blend != Blend.Opaque);
        Switch(EnableCap.CullFace, !material.TwoSided);
        if (material.Texture is not null)
            BindMaps(material.Texture, material.NormalMap);

        var variant = VariantOf(material, nearby.Length > 0);
        var program = meshes.Pose(renderer, variant);
        program.Set(Uniform.tint, (material.Color * renderer.Tint).Rgba);
        program.Set(Uniform.unlit, material.Shading == Shading.Unlit ? 1f : 0f);
        program.Set(Uniform.cover, material.Blend == Blend.Additive ? 0f : 1f);
        program.Set(Uniform.ownShadow, shadows.IsMover(renderer) ? 1f : 0f);
        if ((variant & Variant.Lamps) == 0)
            return;

        program.Set(Uniform.lampCount, nearby.Length);
        program.SetAll(Uniform.lamps, nearby);
    }

    private ReadOnlySpan<Lamp> LampsReaching(Shot shot, in Bounds bounds)
    {
        var count = 0;
        foreach (var lamp in shot.Lamps)
        {
            if (count < lamps.Length && lamp.Reaches(bounds))
                lamps[count++] = lamp;
        }
        return lamps.AsSpan(0, count);
    }
}
