using System.Runtime.CompilerServices;
using Silk.NET.OpenGL;
using static Coverline.Desktop.World.Graphics;

namespace Coverline.Desktop.World;

/// <summary>Paints the sky wherever the solids have left the picture empty.</summary>
internal sealed class SkyPass(MeshDrawer meshes)
{
    private readonly ConditionalWeakTable<Sky, SkyDome> domes = [];

    public void Draw(Shot shot)
    {
        var dome = domes.GetValue(shot.Sky, static sky => new SkyDome(sky));
        Gl.Disable(EnableCap.CullFace);

        Paint(dome.Vault, Quaternion.Identity, blended: false);
        Paint(dome.Disc, Quaternion.LookRotation(shot.Sky.DiscDirection ?? shot.TowardsSun), blended: true);
        Paint(dome.Clouds, Quaternion.Identity, blended: false);
    }

    private void Paint(Mesh mesh, Quaternion turn, bool blended)
    {
        Switch(EnableCap.Blend, blended);
        Gl.DepthMask(false);
        meshes.Pose(Matrix4x4.CreateFromQuaternion(turn), Variant.Sky);
        meshes.Draw(mesh);
    }
}
