namespace Coverline.Engine;

/// <summary>Faults in designers' files, each a line of the form "file:line: reason".</summary>
public sealed class ContentException(IReadOnlyList<string> problems) : Exception(string.Join('\n', problems))
{
    public ContentException(SourcePlace place, string reason)
        : this([$"{place}: {reason}"])
    {
    }

    public IReadOnlyList<string> Problems => problems;
}

public readonly record struct SourcePlace(string File, int Line)
{
    public override string ToString() => Line > 0 ? $"{File}:{Line}" : File;
}
