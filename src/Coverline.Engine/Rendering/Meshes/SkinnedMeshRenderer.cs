namespace Coverline.Engine;

/// <summary>Draws a mesh whose vertices follow bones, wherever those go: a whole character in one call.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    public const int MostBones = 64;

    /// <summary>How far the skin reaches beyond the bones, as a share of the mesh's largest measure.</summary>
    private const float Flesh = 0.25f;

    private Matrix4x4[] meshToBone = [];

    public Transform[] Bones { get; private set; } = [];

    public override Bounds Bounds
    {
        get
        {
            if (Mesh is null || Bones.Length == 0)
                return base.Bounds;

            var bounds = Bounds.Empty;
            foreach (var bone in Bones)
                bounds = bounds.Including(bone.Position);

            var size = Mesh.Bounds.Size * Transform.WorldScale;
            return bounds.Grown(MathF.Max(size.X, MathF.Max(size.Y, size.Z)) * Flesh);
        }
    }

    /// <summary>Ties the mesh to bones that stand, right now, in the pose it was modelled in.</summary>
    public void Bind(Transform[] bones)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(bones.Length, MostBones);
        Bones = bones;
        meshToBone = Array.ConvertAll(bones, bone =>
            Matrix4x4.Invert(bone.LocalToWorld, out var worldToBone) ? Transform.LocalToWorld * worldToBone : Matrix4x4.Identity);
    }

    /// <summary>Takes a vertex of the given bone from the mesh's space to its posed place in the world.</summary>
    public Matrix4x4 Skin(int bone) => meshToBone[bone] * Bones[bone].LocalToWorld;

    protected override Matrix4x4 Placement(in Vertex vertex) => Bones.Length == 0 ? base.Placement(vertex) : Skin(vertex.Bone);
}
