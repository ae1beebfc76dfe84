using Microsoft.Win32.SafeHandles;

namespace Coverline.Desktop;

/// <summary>
/// The folder of saves and logs, locked for as long as this copy of the game runs. A folder that refuses writes is played
/// in all the same, since nothing can be saved over there, and the game tells the player that his progress is not saved.
/// </summary>
/// <remarks>
/// On Linux and macOS the copy locks the folder itself, through a handle of its own: that has no name in the folder that a
/// player could delete, replace or make unreadable, a folder that refuses writes gives one too, and no switch of the runtime
/// turns the system's lock off. The folder's path can still come to name another folder, or the folder be deleted and made
/// again, so the copy checks every half second, and before every write there, that the path names the folder that it
/// holds. Another folder there is claimed only while no other copy holds it or has saved there since this copy last did;
/// else this copy has lost the folder, and it writes nothing more there.
/// <c>running.lock</c> is locked as well, for copies that look at that name alone, and is made again when it is gone. It is
/// the whole lock on Windows, which lets no one delete or rename a file held so, nor the folder around it; nothing is
/// checked there.
/// </remarks>
internal sealed class DataFolder : IDisposable
{
    private const int CheckMilliseconds = 500;
    private const string TakenReason = "Another copy of the game now uses this data folder.";

    private readonly Lock gate = new();
    private readonly string lockFile;
    private readonly Timer? watch;
    private SafeFileHandle? folder;
    private FileStream? claim;
    private string? lost;

    public DataFolder(string path)
    {
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
            lockFile = System.IO.Path.Combine(Path, "running.lock");
            folder = LockFolder();
            claim = Claim();
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            folder?.Dispose();
            throw new LaunchException($"The data folder '{path}' cannot be used: {exception.Message}");
        }
        catch
        {
            folder?.Dispose();
            throw;
        }

        if (OperatingSystem.IsWindows() || (folder is null && claim is null))
            return;

        DataFile.GuardFolder(Path, Check);
        watch = new Timer(_ => KeepHolding(), null, CheckMilliseconds, CheckMilliseconds);
    }

    public string Path { get; }

    /// <summary>Why the folder is not locked: it refuses writes, and has no lock to open for reading.</summary>
    public string? Unlocked { get; private set; }

    /// <summary>What stood in the lock's place and was moved aside, if anything, for the log.</summary>
    public string? SetAside { get; private set; }

    /// <summary>Where to say what became of the lock while the game ran, from the moment that the log is open.</summary>
    public Action<LogEntry>? LogSink { get; set; }

    /// <summary>Called when the folder was gone and has been made again, before the log says so: the log begins a file there.</summary>
    public Action? Remade { get; set; }

    public void Dispose()
    {
        watch?.Dispose();
        if (watch is not null)
            DataFile.GuardFolder(Path, null);
        Release();
    }

    /// <summary>
    /// The folder itself, locked; null on Windows, and where its file system cannot lock it, which leaves the lock's file alone
    /// to keep other copies out.
    /// </summary>
    private SafeFileHandle? LockFolder()
    {
        if (OperatingSystem.IsWindows())
            return null;

        try
        {
            return DataFile.LockFolder(Path) ?? throw Refusal();
        }
        catch (IOException)
        {
            return null;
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
                Unlocked = folder is null ? refused.Message : null;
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

    /// <summary>Locked by the runtime as it opens the file, and on Linux and macOS by our own call too, which no switch undoes.</summary>
    private FileStream Lock(FileMode mode, FileAccess access)
    {
        FileStream stream;
        try
        {
            stream = new FileStream(lockFile, mode, access, FileShare.None);
        }
        catch (IOException exception) when (IsSharingViolation(exception))
        {
            throw Refusal();
        }

        if (OperatingSystem.IsWindows() || IsLockedOrUnlockable(stream))
            return stream;

        stream.Dispose();
        throw Refusal();
    }

    /// <summary>A file system that cannot lock at all is used unlocked, as the runtime does.</summary>
    private static bool IsLockedOrUnlockable(FileStream stream)
    {
        try
        {
            return DataFile.TryLock(stream.SafeFileHandle);
        }
        catch (IOException)
        {
            return true;
        }
    }

    private AnotherCopyException Refusal() => new($"Another copy of the game is already running on {Path}.");

    private void KeepHolding()
    {
        if (!DataFile.CheckHolding())
            Release();
    }

    /// <summary>Null while this copy holds the folder; else why it may write nothing more there.</summary>
    private string? Check()
    {
        lock (gate)
        {
            if (lost is not null || (folder is null && claim is null))
                return lost;

            if (folder is not null && !DataFile.IsSameFolder(Path, folder))
                ClaimFolderAgain();
            if (lost is null)
                KeepLockFile();
            return lost;
        }
    }

    /// <summary>The folder that the path names now, made again if it is gone, and claimed if no other copy has been there.</summary>
    private void ClaimFolderAgain()
    {
        SafeFileHandle? again;
        try
        {
            Directory.CreateDirectory(Path);
            again = DataFile.LockFolder(Path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Lose($"The data folder {Path} was gone or replaced while the game ran, and cannot be claimed again, so this copy writes nothing more there: {exception.Message}");
            return;
        }

        if (again is null || !DataFile.IsProgressAsLeft())
        {
            again?.Dispose();
            Lose(again is null
                ? $"Another copy of the game now holds the data folder {Path}, so this copy writes nothing more there."
                : $"Another copy of the game has saved in the data folder {Path} since this one last did, so this copy writes nothing more there.");
            return;
        }

        Release();
        folder = again;
        Remade?.Invoke();
        Warn($"The data folder {Path} was gone or replaced while the game ran, and was made and claimed again.");
    }

    /// <summary>
    /// Keeps the lock's file in its place. Where the folder itself is held, a file that cannot be made now is made at a later
    /// check; where it is not, that file is all that keeps other copies out, and a copy in doubt writes nothing more.
    /// </summary>
    private void KeepLockFile()
    {
        if (claim is not null && DataFile.IsSameFile(lockFile, claim.SafeFileHandle))
            return;

        try
        {
            var setAside = DataFile.MakeWayForFile(lockFile);
            var taken = Lock(FileMode.OpenOrCreate, FileAccess.ReadWrite);
            var wasHeld = claim is not null;
            claim?.Dispose();
            claim = taken;
            if (setAside is not null)
                Warn(setAside);
            if (wasHeld)
                Warn($"The lock {lockFile} was gone or replaced while the game ran, and was made and claimed again.");
        }
        catch (AnotherCopyException)
        {
            Lose($"Another copy of the game now holds the data folder {Path}, so this copy writes nothing more there.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (folder is null)
                Lose($"The lock {lockFile} was gone or replaced while the game ran, and cannot be claimed again, so this copy writes nothing more there: {exception.Message}");
        }
    }

    /// <summary>Says why in the log while it may still write there, and then lets go of the folder for good.</summary>
    private void Lose(string line)
    {
        Warn(line);
        Release();
        lost = TakenReason;
    }

    private void Release()
    {
        lock (gate)
        {
            claim?.Dispose();
            folder?.Dispose();
            (claim, folder) = (null, null);
        }
    }

    private void Warn(string line) => LogSink?.Invoke(new LogEntry(LogSeverity.Warning, line));

    /// <summary>Windows reports its sharing violation; Linux and macOS their numbers for "would block".</summary>
    private static bool IsSharingViolation(IOException exception) => (exception.HResult & 0xFFFF) is 32 or 11 or 35;

    /// <summary>No right to write, or a file system mounted read-only.</summary>
    private static bool RefusesWrites(Exception exception) =>
        exception is UnauthorizedAccessException || (exception is IOException && (exception.HResult & 0xFFFF) == 30);
}
