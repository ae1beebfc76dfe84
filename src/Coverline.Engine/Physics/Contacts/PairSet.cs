namespace Coverline.Engine;

/// <summary>
/// A set of pairs that keeps the order in which they were found, so that calls come in the same order every run.
/// </summary>
internal sealed class PairSet
{
    private readonly HashSet<SolidPair> members = [];

    public List<SolidPair> InOrder { get; } = [];

    public bool Contains(SolidPair pair) => members.Contains(pair);

    public bool Add(SolidPair pair)
    {
        if (!members.Add(pair))
            return false;

        InOrder.Add(pair);
        return true;
    }

    public void Clear()
    {
        members.Clear();
        InOrder.Clear();
    }
}
