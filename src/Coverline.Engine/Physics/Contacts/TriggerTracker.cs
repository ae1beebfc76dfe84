using System.Reflection;

namespace Coverline.Engine;

/// <summary>
/// Finds what enters, stays in and leaves triggers. It starts from the components that take trigger calls,
/// so a trigger that nobody listens to costs nothing.
/// </summary>
internal sealed class TriggerTracker
{
    [SharedAcrossGames]
    private static readonly Dictionary<Type, bool> Listens = [];

    [SharedAcrossGames]
    private static readonly string[] Calls = ["OnTriggerEnter", "OnTriggerStay", "OnTriggerExit"];

    private readonly List<Component> listeners = [];
    private readonly List<Solid> nearby = [];
    private PairSet overlaps = new();
    private PairSet earlier = new();

    /// <summary>Keeps a newly created component if its type takes trigger calls.</summary>
    public void Enlist(Component component)
    {
        var type = component.GetType();
        if (!Listens.TryGetValue(type, out var listens))
            Listens[type] = listens = Calls.Any(call => Overrides(type, call));
        if (listens)
            listeners.Add(component);
    }

    public void Update()
    {
        (overlaps, earlier) = (earlier, overlaps);
        overlaps.Clear();
        listeners.RemoveAll(static listener => !listener.Exists());
        foreach (var listener in listeners)
        {
            if (listener.Owner.ActiveInHierarchy)
                FindOverlapsOf(listener.Owner);
        }

        foreach (var pair in earlier.InOrder)
        {
            if (!overlaps.Contains(pair))
                Announce(pair, ContactKind.TriggerExit);
        }

        foreach (var pair in overlaps.InOrder)
        {
            if (!earlier.Contains(pair))
                Announce(pair, ContactKind.TriggerEnter);
            Announce(pair, ContactKind.TriggerStay);
        }
    }

    private static bool Overrides(Type type, string call) =>
        type.GetMethod(call, BindingFlags.Instance | BindingFlags.NonPublic, [typeof(Collider)])?.DeclaringType
        != typeof(Component);

    private void FindOverlapsOf(SceneObject listener)
    {
        Physics.Solids.Refresh();
        var components = listener.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is Collider { Solid: { } own })
                FindOverlapsOf(own);
            if (components[i] is not Rigidbody body)
                continue;

            foreach (var solid in body.Solids)
            {
                if (solid.Collider.Owner != listener)
                    FindOverlapsOf(solid);
            }
        }
    }

    private void FindOverlapsOf(Solid solid)
    {
        Physics.Solids.Find(solid.Bounds, nearby);
        foreach (var other in nearby)
        {
            // Scenery does not set off a trigger that is scenery itself.
            if (!(solid.Collider.IsTrigger || other.Collider.IsTrigger) || (solid.Body ?? other.Body) is null)
                continue;
            if (Physics.Filter.Allows(solid, other) && solid.Touches(other))
                overlaps.Add(SolidPair.Of(solid, other));
        }

        // The last level's solids would otherwise outlive it here, with all that they hang on.
        nearby.Clear();
    }

    private static void Announce(SolidPair pair, ContactKind kind)
    {
        if (pair.IsGone)
            return;

        Component.Announce(kind, pair.First.Collider, new Collision { Collider = pair.Second.Collider });
        Component.Announce(kind, pair.Second.Collider, new Collision { Collider = pair.First.Collider });
    }
}
