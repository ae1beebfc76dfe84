namespace Coverline.Engine;

/// <summary>Levels by address: instantiated in a later frame and released through their handle.</summary>
public static class LevelAssets
{
    /// <summary>Fills a root object with the level of an address, or throws with the reason why it cannot.</summary>
    public static Action<string, SceneObject>? Builder { get; set; }

    /// <summary>Goes up with every level that is built in this process.</summary>
    [field: SharedAcrossGames]
    public static int BuiltCount { get; private set; }

    private static Queue<LevelHandle> Pending => field ??= [];

    public static LevelHandle Instantiate(string address, Transform? parent = null)
    {
        var handle = new LevelHandle(address, parent);
        Pending.Enqueue(handle);
        return handle;
    }

    internal static void Advance()
    {
        if (!Pending.TryDequeue(out var handle))
            return;

        handle.Build(Builder);
        BuiltCount++;
    }
}
