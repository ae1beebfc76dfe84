using System.Runtime.InteropServices;

namespace Coverline.Engine;

/// <summary>All living objects, whichever scene brought them. The searches walk everything: keep them out of frames.</summary>
public static class Scene
{
    private static int assemblyDepth;

    public static ReadOnlySpan<Transform> Roots => CollectionsMarshal.AsSpan(RootList);

    internal static List<Transform> RootList => field ??= [];

    private static Queue<Component> Postponed => field ??= [];

    private static PriorityQueue<Entity, (float Time, int Order)> Condemned => field ??= new();

    private static int CondemnedSoFar { get; set; }

    /// <summary>The first component of a kind, on an active object unless told otherwise.</summary>
    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var root in Roots)
        {
            if ((includeInactive || root.Owner.ActiveSelf) && root.GetInChildren<T>(includeInactive) is { } found)
                return found;
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in Roots)
        {
            if (includeInactive || root.Owner.ActiveSelf)
                root.Owner.Collect(found, includeInactive);
        }

        return found;
    }

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? FindByName(string name) => FirstActive(Roots, name, static (item, name) => item.Name == name);

    /// <summary>The first active object with that tag.</summary>
    public static SceneObject? FindByTag(string tag) => FirstActive(Roots, tag, static (item, tag) => item.Tag == tag);

    public static List<SceneObject> FindAllByTag(string tag)
    {
        var found = new List<SceneObject>();
        FindAllByTag(tag, found);
        return found;
    }

    /// <summary>Replaces the list's contents with the active objects that carry the tag. Allocates nothing.</summary>
    public static void FindAllByTag(string tag, List<SceneObject> found)
    {
        found.Clear();
        CollectTagged(Roots, tag, found);
    }

    /// <summary>
    /// Holds back the creation of every component added until the scope ends, so that objects can be wired to each other first.
    /// They then come to life in the order in which they were added.
    /// </summary>
    public static AssemblyScope Assemble()
    {
        assemblyDepth++;
        return default;
    }

    internal static bool Postpone(Component component)
    {
        if (assemblyDepth == 0 || component.IsCreated)
            return false;

        Postponed.Enqueue(component);
        return true;
    }

    internal static void Condemn(Entity entity, float delay) =>
        Condemned.Enqueue(entity, (Time.Scaled + delay, CondemnedSoFar++));

    internal static void DestroyCondemned()
    {
        while (Condemned.TryPeek(out _, out var due) && due.Time <= Time.Scaled)
        {
            var entity = Condemned.Dequeue();
            (entity as Component)?.RemoveNow();
            (entity as SceneObject)?.DestroyNow();
        }
    }

    /// <summary>Tells every component on an active object of a pause, a change of focus or the quit.</summary>
    internal static void Broadcast(Callback callback, bool flag = false)
    {
        foreach (var component in FindAll<Component>())
        {
            if (component is { IsCreated: true, IsDestroyed: false })
                component.Raise(callback, flag);
        }
    }

    private static void CollectTagged(ReadOnlySpan<Transform> among, string tag, List<SceneObject> found)
    {
        foreach (var transform in among)
        {
            if (!transform.Owner.ActiveSelf)
                continue;
            if (transform.Tag == tag)
                found.Add(transform.Owner);
            CollectTagged(transform.Children, tag, found);
        }
    }

    private static SceneObject? FirstActive(ReadOnlySpan<Transform> among, string key, Func<SceneObject, string, bool> matches)
    {
        foreach (var transform in among)
        {
            if (!transform.Owner.ActiveSelf)
                continue;
            if (matches(transform.Owner, key))
                return transform.Owner;
            if (FirstActive(transform.Children, key, matches) is { } found)
                return found;
        }

        return null;
    }

    public readonly struct AssemblyScope : IDisposable
    {
        public void Dispose()
        {
            assemblyDepth--;
            while (assemblyDepth == 0 && Postponed.TryDequeue(out var component))
                component.SyncLifeCycle();
        }
    }
}
