namespace Coverline.Engine;

/// <summary>A group of options that joins and leaves the <see cref="DebugPanel"/> as one.</summary>
public sealed class DebugOptionContainer
{
    private readonly List<DebugOption> options = [];

    public IReadOnlyList<DebugOption> Options => options;

    public void Add(DebugOption option)
    {
        options.Add(option);
        DebugPanel.MarkChanged();
    }

    public void Remove(DebugOption option)
    {
        if (options.Remove(option))
            DebugPanel.MarkChanged();
    }
}
