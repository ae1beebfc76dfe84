using System.Diagnostics.CodeAnalysis;

namespace Coverline.Engine;

/// <summary>Something that lives in the scene and can be destroyed: an object, its transform or a component.</summary>
public abstract class Entity
{
    public abstract bool IsDestroyed { get; }

    /// <summary>The object that this is, or is part of.</summary>
    internal abstract SceneObject Holder { get; }
}

/// <summary>Destroyed means absent: test a held reference with these, never against null.</summary>
public static class EntityExtensions
{
    public static bool Exists([NotNullWhen(true)] this Entity? entity) => entity is { IsDestroyed: false };

    /// <summary>The entity while it exists, else null, for use with <c>?.</c> and <c>??</c>.</summary>
    public static T? OrNull<T>(this T? entity) where T : Entity => entity.Exists() ? entity : null;

    /// <summary>Copies the entity's object with all below it, and returns the entity's counterpart in the copy.</summary>
    public static T Clone<T>(this T original, Transform? parent = null) where T : Entity => Cloner.Clone(original, parent, null);

    /// <summary>Copies as above, and places the copy in the world before it comes to life.</summary>
    public static T Clone<T>(this T original, Vector3 position, Quaternion rotation, Transform? parent = null) where T : Entity =>
        Cloner.Clone(original, parent, (position, rotation));
}
