using System.Text;

namespace Coverline.Desktop;

/// <summary>Writes the log to the console and to a file that never grows past a bound; one older file is kept.</summary>
internal sealed class LogFile(HeldFolder folder) : IDisposable
{
    private const int LargestSize = 1 << 20;
    private const string Name = "coverline.log";
    private const string PreviousName = "coverline.previous.log";

    private readonly Lock gate = new();
    private FileStream? stream;
    private bool hasFailed;

    public string Path { get; } = folder.PathOf(Name);

    public void Write(LogEntry entry)
    {
        lock (gate)
        {
            // What follows from a failure would bury the one line that explains it.
            if (Application.Failure is null)
                (entry.Severity == LogSeverity.Info ? Terminal.Out : Terminal.Error).WriteLine(entry);
            // A copy that no longer holds its folder writes there nothing after the line that says so.
            hasFailed |= folder.Lost is not null;
            if (!hasFailed)
                Append(Encoding.UTF8.GetBytes($"{TimeProvider.System.GetLocalNow():yyyy-MM-dd HH:mm:ss.fff} {entry}\n"));
        }
    }

    /// <summary>Begins a new file at the next line, where the folder was deleted and made again around the one open now.</summary>
    public void StartAgain()
    {
        lock (gate)
        {
            stream?.Dispose();
            stream = null;
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            hasFailed = true;
            stream?.Dispose();
        }
    }

    private void Append(byte[] line)
    {
        try
        {
            if (stream is null || stream.Position + line.Length > LargestSize)
                StartNewFile();
            HeldFolder.AppendWhole(stream!, line);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            hasFailed = true;
            Terminal.Error.WriteLine($"The log cannot be written to {Path}: {exception.Message}");
        }
    }

    /// <summary>Begins a file of its own; what was set aside to make room is the first thing that it says.</summary>
    private void StartNewFile()
    {
        stream?.Dispose();
        stream = null;
        List<string?> setAside = [];
        folder.Move(Name, PreviousName, setAside.Add);
        stream = folder.Create(Name, FileShare.Read, setAside.Add);
        foreach (var line in setAside.OfType<string>())
            Write(new LogEntry(LogSeverity.Warning, line));
    }
}
