using System.Runtime.InteropServices;

namespace Coverline.Engine;

/// <summary>
/// Every enabled collider, with its world box in one flat array. At a level's size a scan takes a microsecond or two,
/// which is less than keeping a tree in order while a few hundred bones move through it.
/// </summary>
internal sealed class SolidIndex
{
    private readonly List<Solid> solids = [];
    private readonly List<Bounds> boxes = [];
    private readonly List<Solid> stale = [];
    private int created;

    public Solid Add(Collider collider)
    {
        var solid = new Solid(collider, created++) { Slot = solids.Count };
        solids.Add(solid);
        boxes.Add(Bounds.Empty);
        collider.Transform.Moved += solid.Invalidate;
        solid.Invalidate();
        return solid;
    }

    public void Remove(Solid solid)
    {
        var last = solids.Count - 1;
        solids[solid.Slot] = solids[last];
        boxes[solid.Slot] = boxes[last];
        solids[last].Slot = solid.Slot;
        solids.RemoveAt(last);
        boxes.RemoveAt(last);
        solid.Collider.Transform.Moved -= solid.Invalidate;
        solid.Retire();
    }

    public void MarkStale(Solid solid) => stale.Add(solid);

    /// <summary>Catches up with everything that has moved. Nothing is spent on a moving collider until someone asks.</summary>
    public void Refresh()
    {
        for (var i = 0; i < stale.Count; i++)
        {
            var solid = stale[i];
            solid.IsQueued = false;
            if (solid.IsGone)
                continue;

            solid.Refresh();
            boxes[solid.Slot] = solid.Bounds;
        }

        stale.Clear();
    }

    /// <summary>Replaces the list's contents with the solids whose boxes overlap a box.</summary>
    public void Find(Bounds bounds, List<Solid> found)
    {
        Refresh();
        found.Clear();
        var all = CollectionsMarshal.AsSpan(boxes);
        for (var i = 0; i < all.Length; i++)
        {
            if (all[i].Overlaps(bounds))
                found.Add(solids[i]);
        }
    }

    /// <summary>Replaces the list's contents with the solids whose boxes a path meets.</summary>
    public void Find(in Sweep sweep, List<Solid> found)
    {
        Refresh();
        found.Clear();
        var reach = sweep.Bounds;
        var all = CollectionsMarshal.AsSpan(boxes);
        for (var i = 0; i < all.Length; i++)
        {
            if (all[i].Overlaps(reach) && sweep.Enters(all[i], out _))
                found.Add(solids[i]);
        }
    }
}
