namespace Coverline.Desktop;

/// <summary>
/// The folder of saves and logs, locked for as long as this copy of the game runs. A folder that refuses writes is played
/// in all the same, since nothing can be saved over there, and the game tells the player that his progress is not saved.
/// </summary>
/// <remarks>
/// On Linux and macOS the lock is only a name, which a player may delete or replace while the game runs, with its folder too.
/// So the copy checks every half second, and before every write in the folder, that the file at the lock's place is still
/// the one that it holds. A lock that is gone is made and claimed again; a lock that another copy holds now means that this
/// copy has lost the folder, and it writes nothing more there. Windows lets no one delete or rename a file held as the lock
/// is, nor the folder around it, so nothing is checked there.
/// </remarks>
internal sealed class DataFolder : IDisposable
{
    private const int CheckMilliseconds = 500;

    private readonly Lock gate = new();
    private readonly string lockFile;
    private readonly Timer? watch;
    private FileStream? claim;
    private string? lost;

    public DataFolder(string path)
    {
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
            lockFile = System.IO.Path.Combine(Path, "running.lock");
            claim = Claim();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The data folder '{path}' cannot be used: {exception.Message}");
        }

        if (claim is null || OperatingSystem.IsWindows())
            return;

        DataFile.GuardFolder(Path, Check);
        watch = new Timer(_ => DataFile.CheckHolding(), null, CheckMilliseconds, CheckMilliseconds);
    }

    public string Path { get; }

    /// <summary>Why the folder is not locked: it refuses writes, and has no lock to open for reading.</summary>
    public string? Unlocked { get; private set; }

    /// <summary>What stood in the lock's place and was moved aside, if anything, for the log.</summary>
    public string? SetAside { get; private set; }

    /// <summary>Where to say what became of the lock while the game ran, from the moment that the log is open.</summary>
    public Action<LogEntry>? LogSink { get; set; }

    public void Dispose()
    {
        watch?.Dispose();
        if (watch is not null)
            DataFile.GuardFolder(Path, null);
        lock (gate)
        {
            claim?.Dispose();
            claim = null;
        }
    }

    /// <summary>The system drops the lock when the process ends, however it ends. A lock opened for reading holds as well.</summary>
    private FileStream? Claim()
    {
        SetAside = DataFile.MakeWayForFile(lockFile);
        try
        {
            return Lock(FileMode.OpenOrCreate, FileAccess.ReadWrite);
        }
        catch (Exception refused) when (RefusesWrites(refused))
        {
            if (!File.Exists(lockFile))
            {
                Unlocked = refused.Message;
                return null;
            }

            try
            {
                return Lock(FileMode.Open, FileAccess.Read);
            }
            catch (UnauthorizedAccessException unreadable)
            {
                // A folder that takes writes lets the lock be renamed, whatever the lock's own rights.
                SetAside = $"{lockFile} could not be read, and was set aside as {System.IO.Path.GetFileName(MoveAside(unreadable))}.";
                return Lock(FileMode.CreateNew, FileAccess.ReadWrite);
            }
        }
    }

    /// <summary>Renames the lock out of the way, or fails as it could not be opened, as a read-only folder does.</summary>
    private string MoveAside(UnauthorizedAccessException unreadable)
    {
        try
        {
            return DataFile.MoveAside(lockFile, "unreadable");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw unreadable;
        }
    }

    private FileStream Lock(FileMode mode, FileAccess access)
    {
        try
        {
            return new FileStream(lockFile, mode, access, FileShare.None);
        }
        catch (IOException exception) when (IsSharingViolation(exception))
        {
            throw new AnotherCopyException($"Another copy of the game is already running on {Path}.");
        }
    }

    /// <summary>Null while this copy holds the folder; else why it may write nothing more there.</summary>
    private string? Check()
    {
        lock (gate)
        {
            if (lost is not null || claim is null || DataFile.IsSameFile(lockFile, claim.SafeFileHandle))
                return lost;

            try
            {
                Directory.CreateDirectory(Path);
                var setAside = DataFile.MakeWayForFile(lockFile);
                var taken = new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
                claim.Dispose();
                claim = taken;
                if (setAside is not null)
                    Warn(setAside);
                Warn($"The lock {lockFile} was gone or replaced while the game ran, and was made and claimed again.");
            }
            catch (IOException exception) when (IsSharingViolation(exception))
            {
                Warn($"Another copy of the game now holds the data folder {Path}, so this copy writes nothing more there.");
                claim.Dispose();
                (lost, claim) = ("Another copy of the game now uses this data folder.", null);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // The writes that follow fail on their own and say why; the lock is tried again at the next check.
            }

            return lost;
        }
    }

    private void Warn(string line) => LogSink?.Invoke(new LogEntry(LogSeverity.Warning, line));

    /// <summary>Windows reports its sharing violation; Linux and macOS their numbers for "would block".</summary>
    private static bool IsSharingViolation(IOException exception) => (exception.HResult & 0xFFFF) is 32 or 11 or 35;

    /// <summary>No right to write, or a file system mounted read-only.</summary>
    private static bool RefusesWrites(Exception exception) =>
        exception is UnauthorizedAccessException || (exception is IOException && (exception.HResult & 0xFFFF) == 30);
}
