using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using static Coverline.Desktop.World.Graphics;

namespace Coverline.Desktop.World;

/// <summary>
/// Paints the sky at the far end of the depths, after the solid things and before the see-through ones, so that only the
/// pixels that nothing covers are shaded. What lies below its vault is left to the colour the picture was cleared to.
/// </summary>
internal sealed class SkyPass(MeshDrawer meshes)
{
    private readonly ConditionalWeakTable<Sky, SkyDome> domes = [];

    public void Draw(Shot shot)
    {
        var dome = domes.GetValue(shot.Sky, static sky => new SkyDome(sky));
        Gl.Disable(EnableCap.CullFace);
        Gl.DepthMask(false);

        Paint(dome.Vault, Quaternion.Identity, blended: false);
        Paint(dome.Disc, Quaternion.LookRotation(shot.Sky.DiscDirection ?? shot.TowardsSun), blended: true);
        Paint(dome.Clouds, Quaternion.Identity, blended: false);
        Gl.DepthMask(true);
    }

    private void Paint(Mesh mesh, Quaternion turn, bool blended)
    {
        Switch(EnableCap.Blend, blended);
        meshes.Pose(Matrix4x4.CreateFromQuaternion(turn), Variant.Sky);
        meshes.Draw(mesh);
    }
}
