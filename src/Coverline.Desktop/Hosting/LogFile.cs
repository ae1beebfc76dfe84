using System.Text;

namespace Coverline.Desktop;

/// <summary>
/// Writes the log to the console and to a file that never grows past a bound; one older file is kept. Where the data folder
/// is deleted and a new one made at its path, the log is begun again there, at the line that says so or the one before it.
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

    /// <summary>Whether the next line begins a file, and so checks the folder first; not where the log has failed or ended.</summary>
    private volatile bool checksFirst = true;

    /// <summary>The folder's count of remakes when the file open now was begun.</summary>
    private int begunIn;

    /// <summary>Where the log could not be written: the folder's count of remakes then, until a folder made again is tried.</summary>
    private int? failedIn;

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
        var remakes = folder.Remakes;
        if (isDisposed || folder.Lost is not null || failedIn == remakes)
            return;

        var line = Encoding.UTF8.GetBytes($"{TimeProvider.System.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {entry}\n");
        try
        {
            if (stream is null || begunIn != remakes || stream.Position + line.Length > LargestSize)
                StartNewFile(remakes);
            HeldFolder.AppendWhole(stream!, line);
            failedIn = null;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            (failedIn, checksFirst) = (remakes, false);
            Terminal.Error.WriteLine($"The log cannot be written to {Path}: {exception.Message}");
        }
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
