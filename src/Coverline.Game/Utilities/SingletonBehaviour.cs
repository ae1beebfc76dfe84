namespace Utilities;

/// <summary>
/// The base of a manager that exists once in the game. It is found in the scene, or else made, when it is first asked for.
/// </summary>
public abstract class SingletonBehaviour<T> : Component where T : SingletonBehaviour<T>, new()
{
    private static T? instance;
    private static bool resolved;
    private static bool shuttingDown;

    /// <summary>
    /// Always the same object, even once that is destroyed. Null only when it is first asked for during shutdown.
    /// </summary>
    public static T Instance => resolved ? instance! : CreateSingleton()!;

    protected override void OnDestroy() => shuttingDown = true;

    protected override void OnQuit() => shuttingDown = true;

    private static T? CreateSingleton()
    {
        resolved = true;
        if (shuttingDown)
        {
            Log.Warning($"[Singleton] Instance '{typeof(T).Name}' already destroyed. Returning null.");
            return null;
        }

        if (Scene.Find<T>() is { } placed)
            return instance = placed;

        var holder = new SceneObject($"{typeof(T).Name} (singleton)");
        holder.KeepAcrossScenes();

        // Stored before it is added, because its creation may already ask for it.
        instance = new T();
        return holder.Add(instance);
    }
}
