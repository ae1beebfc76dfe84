namespace Coverline.Engine;

/// <summary>
/// A record that remembers where it was written, so that a check made after reading can still name file and line.
/// </summary>
public abstract record Authored
{
    public SourcePlace Source { get; internal set; }

    public ContentException Fault(string reason) => new(Source, reason);

    /// <summary>Gives this record's place to a part that it made out of a shorthand, and that so has none.</summary>
    protected T WrittenHere<T>(T part) where T : Authored
    {
        if (part.Source == default)
            part.Source = Source;
        return part;
    }
}
