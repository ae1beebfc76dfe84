namespace Coverline.Engine;

/// <summary>One row of the <see cref="DebugPanel"/>. Within a category, a lower priority comes first.</summary>
public abstract class DebugOption(string name, string category, int sortPriority)
{
    public string Name => name;

    public string Category => category;

    public int SortPriority => sortPriority;
}
