namespace Coverline.Playtest;

/// <summary>Counts a run's frames across restarts, and remembers the last events for the report of a fault.</summary>
public sealed class Trail
{
    private const int Length = 16;

    private readonly Queue<string> notes = [];
    private readonly TextWriter? trace;

    public Trail(HeadlessHost host, TextWriter? trace)
    {
        this.trace = trace;
        host.Stepped += () => Frame++;
    }

    public int Frame { get; private set; }

    public void Note(string what)
    {
        var note = $"{Frame,8} {what}";
        trace?.WriteLine(note);
        notes.Enqueue(note);
        if (notes.Count > Length)
            notes.Dequeue();
    }

    public override string ToString() => string.Join('\n', notes);
}
