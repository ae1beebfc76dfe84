namespace Coverline.Content.Characters;

/// <summary>Shorthand for hanging a rigid mesh on a bone or a socket.</summary>
internal static class MeshChildren
{
    public static SceneObject AddMesh(this SceneObject parent, string name, Mesh mesh, Vector3 offset = default) =>
        parent.AddChild(name, offset).Add(new MeshRenderer { Mesh = mesh }).Owner;

    public static SceneObject AddHidden(this SceneObject parent, string name, Mesh mesh, Vector3 offset = default)
    {
        var child = parent.AddMesh(name, mesh, offset);
        child.SetActive(false);
        return child;
    }
}
