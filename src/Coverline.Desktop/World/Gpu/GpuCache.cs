namespace Coverline.Desktop.World;

/// <summary>Keeps copies of things on the graphics card for as long as they go on being asked for.</summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload) : IDisposable
    where TSource : notnull
    where TCopy : IDisposable
{
    private readonly Dictionary<TSource, Entry> entries = [];
    private int sweeps;

    public int Count => entries.Count;

    public TCopy this[TSource source]
    {
        get
        {
            if (!entries.TryGetValue(source, out var entry))
                entries[source] = entry = new Entry(upload(source));
            entry.LastAsked = sweeps;
            return entry.Copy;
        }
    }

    /// <summary>Frees what nobody has asked for since the sweep before.</summary>
    public void Sweep()
    {
        foreach (var (source, entry) in entries)
        {
            if (entry.LastAsked < sweeps && entries.Remove(source))
                entry.Copy.Dispose();
        }
        sweeps++;
    }

    public void Clear()
    {
        sweeps++;
        Sweep();
    }

    public void Dispose() => Clear();

    private sealed class Entry(TCopy copy)
    {
        public TCopy Copy => copy;

        public int LastAsked { get; set; }
    }
}
