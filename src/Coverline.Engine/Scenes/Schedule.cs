/*
 * Keeps a list of components for each frame callback, and a queue of those whose start is still
 * due. Join and Leave enter and remove a component in the lists of the callbacks that its class
 * overrides, found by reflection once per type. Run empties the start queue, then raises one
 * callback along its list.
 */
using System.Reflection;

namespace Coverline.Engine;

/// <summary>Who is called each frame. A component is listed only for the callbacks that its class overrides.</summary>
internal static class Schedule
{
    [SharedAcrossGames]
    private static readonly Dictionary<Type, Callback[]> Overrides = [];

    private static Queue<Component> Starting => field ??= [];

    private static LiveList<Component> Updates => field ??= new();

    private static LiveList<Component> Animations => field ??= new();

    private static LiveList<Component> LateUpdates => field ??= new();

    private static LiveList<Component> CameraPlacings => field ??= new();

    private static LiveList<Component> FixedUpdates => field ??= new();

    public static void QueueStart(Component component) => Starting.Enqueue(component);

    public static void Join(Component component)
    {
        foreach (var callback in OverridesOf(component.GetType()))
            ListOf(callback).Add(component);
    }

    public static void Leave(Component component)
    {
        // The cached answer for the type is the one Join used, so the same lists are visited.
        foreach (var callback in OverridesOf(component.GetType()))
            ListOf(callback).Remove(component);
    }

    public static void StartNewcomers()
    {
        // Components queued by a Start call are started in this same loop.
        while (Starting.TryDequeue(out var component))
            component.Start();
    }

    public static void Run(Callback callback)
    {
        // Starts come before the walk; a component that joins the list during the walk is first
        // called in a later Run, after the queue has been emptied again.
        StartNewcomers();
        foreach (var component in ListOf(callback))
            component.Raise(callback);
    }

    private static LiveList<Component> ListOf(Callback callback) => callback switch
    {
        Callback.Update => Updates,
        Callback.Animate => Animations,
        Callback.LateUpdate => LateUpdates,
        Callback.PlaceCamera => CameraPlacings,
        _ => FixedUpdates,
    };

    private static Callback[] OverridesOf(Type type)
    {
        if (!Overrides.TryGetValue(type, out var callbacks))
            Overrides[type] = callbacks = FindOverrides(type);
        return callbacks;
    }

    /// <summary>
    /// An override inherited from a class between this one and Component counts too: the lookup
    /// returns the most derived version, and only an untouched callback is still declared by
    /// Component.
    /// </summary>
    private static Callback[] FindOverrides(Type type) =>
    [
        .. new[] { Callback.Update, Callback.Animate, Callback.LateUpdate, Callback.PlaceCamera, Callback.FixedUpdate }
            .Where(callback => Implementation(type, callback)?.DeclaringType != typeof(Component)),
    ];

    private static MethodInfo? Implementation(Type type, Callback callback) =>
        type.GetMethod($"On{callback}", BindingFlags.Instance | BindingFlags.NonPublic, []);
}
