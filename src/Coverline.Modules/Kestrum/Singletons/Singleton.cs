namespace QuillfortGames.Kestrum;

/// <summary>A plain object of which there is one, made on first use from any thread.</summary>
public abstract class Singleton<T>
    where T : class, new()
{
    private static T? instance;
    private static object? creationLock;

    public static T Instance => LazyInitializer.EnsureInitialized(ref instance, ref creationLock, static () => new T());
}
