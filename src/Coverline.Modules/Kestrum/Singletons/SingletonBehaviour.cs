namespace QuillfortGames.Kestrum;

/// <summary>A component of which there is one: found in the scene on first use, or else made on an object of its own.</summary>
public abstract class SingletonBehaviour<T> : Component
    where T : SingletonBehaviour<T>, new()
{
    private static T? instance;
    private static bool resolved;
    private static object? resolutionLock;
    private static bool shuttingDown;

    /// <summary>
    /// The first read, which belongs on the main thread, decides for good: the component stays even once it is destroyed,
    /// and there is none if that read came after the application quit or a component of this type was destroyed.
    /// </summary>
    public static T Instance => LazyInitializer.EnsureInitialized(ref instance, ref resolved, ref resolutionLock, FindOrCreate)!;

    protected override void OnQuit() => shuttingDown = true;

    protected override void OnDestroy() => shuttingDown = true;

    private static T? FindOrCreate()
    {
        if (shuttingDown)
        {
            Log.Warning($"{typeof(T).Name} has already destroyed, returning null.");
            return null;
        }

        if (Scene.Find<T>() is { } found)
            return found;

        var host = new SceneObject($"[{typeof(T).Name}]");
        host.KeepAcrossScenes();
        return host.Add<T>();
    }
}
