/*
 * Forwards calls on a template or a copy to ObjectPool.Instance, which is found or made on first
 * use. The Spawn overloads without a pose read the template's current one and go through those
 * that take it.
 */
namespace Utilities;

/// <summary>Spawns and recycles through the game's pool. Without a pose, a copy stands where its template does.</summary>
public static class ObjectPoolExtensions
{
    public static SceneObject Spawn(this SceneObject template, Transform? parent = null) =>
        template.Spawn(template.Transform.Position, template.Transform.Rotation, parent);

    public static SceneObject Spawn(this SceneObject template, Vector3 position, Quaternion rotation, Transform? parent = null) =>
        ObjectPool.Instance.Spawn(template, position, rotation, parent);

    public static T Spawn<T>(this T template, Transform? parent = null) where T : Component =>
        template.Spawn(template.Transform.Position, template.Transform.Rotation, parent);

    public static T Spawn<T>(this T template, Vector3 position, Quaternion rotation, Transform? parent = null)
        where T : Component => ObjectPool.Instance.Spawn(template, position, rotation, parent);

    public static void Recycle(this SceneObject? copy) => ObjectPool.Instance.Recycle(copy);

    public static void Recycle<T>(this T component) where T : Component => ObjectPool.Instance.Recycle(component);

    public static void RecycleDelay(this SceneObject? copy, float delay)
    {
        // A missing copy is skipped without a word here, whereas Recycle hands it on and the pool
        // logs an error. One that goes missing during the delay still ends in that log.
        if (copy.Exists())
            ObjectPool.Instance.Recycle(copy, delay);
    }
}
