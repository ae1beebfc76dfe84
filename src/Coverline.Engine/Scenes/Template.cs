namespace Coverline.Engine;

/// <summary>Builds objects that stand outside every scene and never come to life. Their clones do.</summary>
public static class Template
{
    public static SceneObject Create(string name, Transform? transform = null) =>
        new(name, parent: null, transform, isTemplateRoot: true);

    public static SceneObject Build(string name, Action<SceneObject> build)
    {
        var root = Create(name);
        build(root);
        return root;
    }
}
