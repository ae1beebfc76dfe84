namespace Coverline.Engine;

/// <summary>Loads the game's scenes by index. A load takes effect at the start of a later frame, never inside the call.</summary>
public static class SceneLoader
{
    internal const int NoScene = -1;

    /// <summary>The scene that new objects join.</summary>
    public static int ActiveIndex { get; set; }

    public static string ActiveName => ActiveIndex < Count ? Definitions[ActiveIndex].Name : "";

    public static int Count => Definitions.Count;

    /// <summary>Raised with the index once a scene's objects are created.</summary>
    public static event Action<int>? Loaded;

    internal static IReadOnlyList<SceneDefinition> Definitions { get => field ?? []; set; }

    private static LiveList<SceneLoad> Pending => field ??= new();

    private static HashSet<int> Present => field ??= [];

    public static bool IsLoaded(int index) => Present.Contains(index);

    /// <summary>Starts a load. Unless it is additive, the scene replaces all that is not kept across scenes.</summary>
    public static SceneLoad Load(int index, bool additive = false)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(index);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(index, Count);
        var load = new SceneLoad(index, additive);
        Pending.Add(load);
        return load;
    }

    public static void Unload(int index)
    {
        Present.Remove(index);
        DestroyRoots(sceneIndex => sceneIndex == index);
    }

    internal static void Advance()
    {
        foreach (var load in Pending)
        {
            if (load.Progress < SceneLoad.ReadyProgress)
            {
                load.Progress = SceneLoad.ReadyProgress;
            }
            else if (load.AllowActivation)
            {
                Pending.Remove(load);
                Activate(load.Index, load.IsAdditive);
                load.Finish();
            }
        }
    }

    internal static void Activate(int index, bool additive)
    {
        if (!additive)
        {
            Present.Clear();
            DestroyRoots(sceneIndex => sceneIndex != NoScene);
            Time.MarkSceneLoad();
        }

        var previous = ActiveIndex;
        ActiveIndex = index;
        Present.Add(index);
        using (Scene.Assemble())
            Build(Definitions[index]);
        ActiveIndex = additive ? previous : index;
        Guarded.Call(Loaded, index);
    }

    internal static void DestroyRoots(Func<int, bool> belongs)
    {
        foreach (var root in Scene.Roots.ToArray())
        {
            if (belongs(root.Owner.SceneIndex))
                root.Owner.DestroyNow();
        }
    }

    private static void Build(SceneDefinition scene)
    {
        try
        {
            scene.Build();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Application.Abort(exception);
        }
    }
}

/// <summary>A scene is the code that builds its objects. They come to life together, once all are wired.</summary>
public sealed record SceneDefinition(string Name, Action Build);
