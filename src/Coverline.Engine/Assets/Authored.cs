namespace Coverline.Engine;

/// <summary>A record that remembers where it was written, so that a check made after reading can still name file and line.</summary>
public abstract record Authored
{
    public SourcePlace Source { get; internal set; }

    public ContentException Fault(string reason) => new(Source, reason);
}
