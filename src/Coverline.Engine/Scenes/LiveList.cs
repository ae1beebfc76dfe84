/*
 * Keeps items in slots whose positions hold still during a walk: removal only empties a slot, and
 * empty slots are dropped by the next addition or walk that begins while no other walk is open.
 * Each walk fixes its end when it starts, which keeps later additions out of it.
 */
namespace Coverline.Engine;

/// <summary>
/// An ordered list that may change while it is walked: a removed item is skipped, an added one waits for the next walk.
/// Walking it allocates nothing.
/// </summary>
public sealed class LiveList<T> where T : class
{
    private readonly List<T?> slots = [];
    private int walkers;

    public int Count { get; private set; }

    public void Add(T item)
    {
        CloseGaps();
        slots.Add(item);
        Count++;
    }

    public bool Remove(T item)
    {
        var index = slots.LastIndexOf(item);
        if (index < 0)
            return false;

        slots[index] = null;
        Count--;
        return true;
    }

    public void Clear()
    {
        for (var i = 0; i < slots.Count; i++)
            slots[i] = null;
        Count = 0;
    }

    public Enumerator GetEnumerator()
    {
        CloseGaps();
        walkers++;
        return new Enumerator(this, slots.Count);
    }

    private void CloseGaps()
    {
        // Closing gaps moves later items down, which would make an open walk miss some.
        if (walkers == 0 && Count < slots.Count)
            slots.RemoveAll(static slot => slot is null);
    }

    public struct Enumerator(LiveList<T> list, int end) : IDisposable
    {
        private int next;

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (next < end)
            {
                if (list.slots[next++] is not { } item)
                    continue;

                Current = item;
                return true;
            }

            return false;
        }

        /// <summary>
        /// Lets gaps close again; foreach gets here even on an early exit, but a walk driven by
        /// hand must call it.
        /// </summary>
        public readonly void Dispose() => list.walkers--;
    }
}
