using System.Text;

namespace Coverline.Desktop;

/// <summary>
/// Writes the log to the console and to a file that never grows past a bound; one older file is kept. Where the data folder
/// is deleted and a new one made at its path, the log is begun again there, at the line that says so or the one before it.
/// A line that cannot be written costs that line alone: a failure that passes is tried again at once, and the next line
/// writes on, first saying how many were lost before it.
/// </summary>
/// <remarks>
/// The folder's check takes its own lock and writes to the log what it finds, on whatever thread it runs; so this lock is
/// never held while the folder is checked, or the two could each wait on the other. A file is begun only once the folder
/// has been checked, which adopts a folder made again first; the lines that come while a file is begun, on this thread, are
/// written into it once it stands.
/// </remarks>
internal sealed class LogFile(HeldFolder folder) : IDisposable
{
    private const int LargestSize = 1 << 20;
    private const string Name = "coverline.log";
    private const string PreviousName = "coverline.previous.log";

    private readonly Lock gate = new();
    private FileStream? stream;

    /// <summary>Whether the next line begins a file, and so checks the folder first; not where the log has ended.</summary>
    private volatile bool checksFirst = true;

    /// <summary>The folder's count of remakes when the file open now was begun.</summary>
    private int begunIn;

    /// <summary>How many lines in a row could not be written, to be said by the next line that is.</summary>
    private int missed;

    /// <summary>The lines that came while a file was begun, to be written into it; null while none is being begun.</summary>
    private List<LogEntry>? held;
    private bool isDisposed;

    public string Path { get; } = folder.PathOf(Name);

    public void Write(LogEntry entry)
    {
        if (checksFirst && !gate.IsHeldByCurrentThread)
            folder.CheckHolding();
        lock (gate)
        {
            // What follows from a failure would bury the one line that explains it.
            if (Application.Failure is null)
                (entry.Severity == LogSeverity.Info ? Terminal.Out : Terminal.Error).WriteLine(entry);
            if (held is not null)
                held.Add(entry);
            else
                Append(entry);
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            (isDisposed, checksFirst) = (true, false);
            stream?.Dispose();
        }
    }

    private void Append(LogEntry entry)
    {
        // A copy that no longer holds its folder writes there nothing after the line that says so.
        if (isDisposed || folder.Lost is not null)
            return;

        var stamp = $"{TimeProvider.System.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} ";
        try
        {
            // While lines fail, each is tried once, so that a disk that stays failing holds up no line for long.
            if (missed == 0)
                PassingFault.Retried(() => WriteLine(stamp, entry));
            else
                PassingFault.Once(() => WriteLine(stamp, entry));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // Whatever the failure's kind, it costs this line: the next line tries again, beginning a file where none is open.
            if (missed++ == 0)
                Terminal.Error.WriteLine($"The log cannot be written to {Path}, and goes on with the next line that can be: {exception.Message}");
            checksFirst = stream is null;
        }
    }

    /// <summary>
    /// Writes the line at the end of the file open now, begun first where none is, or it is full or in a folder deleted; after
    /// lines that could not be written, it says first how many.
    /// </summary>
    private void WriteLine(string stamp, LogEntry entry)
    {
        var text = $"{stamp}{entry}\n";
        var remakes = folder.Remakes;
        if (stream is null || begunIn != remakes || stream.Position + Encoding.UTF8.GetByteCount(text) > LargestSize)
            StartNewFile(remakes);
        if (missed > 0)
        {
            var gap = new LogEntry(LogSeverity.Warning, $"{missed} line{(missed == 1 ? "" : "s")} before this one could not be written to the log.");
            text = $"{stamp}{gap}\n{text}";
        }

        HeldFolder.AppendWhole(stream!, Encoding.UTF8.GetBytes(text));
        missed = 0;
    }

    /// <summary>
    /// Begins a file of its own in the folder held now; the one before is set aside, unless it is in a folder deleted. What was
    /// set aside to make room is the first thing that the new file says, before the lines that came meanwhile.
    /// </summary>
    private void StartNewFile(int remakes)
    {
        stream?.Dispose();
        stream = null;
        List<string?> setAside = [];
        held = [];
        List<LogEntry> came;
        try
        {
            folder.MoveUnchecked(Name, PreviousName, setAside.Add);
            stream = folder.Create(Name, FileShare.Read, setAside.Add);
            (begunIn, checksFirst) = (remakes, false);
        }
        finally
        {
            came = held;
            held = null;
        }

        foreach (var line in setAside.OfType<string>())
            Write(new LogEntry(LogSeverity.Warning, line));
        foreach (var entry in came)
            Append(entry);
    }
}
