namespace Coverline.Desktop;

/// <summary>
/// The folder of saves and logs, locked for as long as this copy of the game runs. A folder that refuses writes is played
/// in all the same, since nothing can be saved over there, and the game tells the player that his progress is not saved.
/// </summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream? claim;

    public DataFolder(string path)
    {
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
            claim = Claim(System.IO.Path.Combine(Path, "running.lock"));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The data folder '{path}' cannot be used: {exception.Message}");
        }
    }

    public string Path { get; }

    /// <summary>Why the folder is not locked: it refuses writes, and has no lock to open for reading.</summary>
    public string? Unlocked { get; private set; }

    /// <summary>What stood in the lock's place and was moved aside, if anything, for the log.</summary>
    public string? SetAside { get; private set; }

    public void Dispose() => claim?.Dispose();

    /// <summary>The system drops the lock when the process ends, however it ends. A lock opened for reading holds as well.</summary>
    private FileStream? Claim(string lockFile)
    {
        SetAside = DataFile.MakeWay(lockFile);
        try
        {
            return Lock(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite);
        }
        catch (Exception refused) when (RefusesWrites(refused))
        {
            if (File.Exists(lockFile))
                return Lock(lockFile, FileMode.Open, FileAccess.Read);

            Unlocked = refused.Message;
            return null;
        }
    }

    private FileStream Lock(string lockFile, FileMode mode, FileAccess access)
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

    /// <summary>Windows reports its sharing violation; Linux and macOS their numbers for "would block".</summary>
    private static bool IsSharingViolation(IOException exception) => (exception.HResult & 0xFFFF) is 32 or 11 or 35;

    /// <summary>No right to write, or a file system mounted read-only.</summary>
    private static bool RefusesWrites(Exception exception) =>
        exception is UnauthorizedAccessException || (exception is IOException && (exception.HResult & 0xFFFF) == 30);
}
