namespace Coverline.Desktop;

/// <summary>The folder of saves and logs, locked for as long as this copy of the game runs.</summary>
internal sealed class DataFolder : IDisposable
{
    private readonly FileStream claim;

    public DataFolder(string path)
    {
        try
        {
            Path = Directory.CreateDirectory(path).FullName;
            var lockFile = System.IO.Path.Combine(Path, "running.lock");
            claim = Claim(lockFile) ?? throw new LaunchException($"Another copy of the game is already running on {Path}.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The data folder '{path}' cannot be used: {exception.Message}");
        }
    }

    public string Path { get; }

    /// <summary>What stood in the lock's place and was moved aside, if anything, for the log.</summary>
    public string? SetAside { get; private set; }

    public void Dispose() => claim.Dispose();

    /// <summary>The system drops the lock when the process ends, however it ends.</summary>
    private FileStream? Claim(string lockFile)
    {
        SetAside = DataFile.MakeWay(lockFile);
        try
        {
            return new FileStream(lockFile, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException exception) when (IsSharingViolation(exception))
        {
            return null;
        }
    }

    /// <summary>Windows reports its sharing violation; Linux and macOS their numbers for "would block".</summary>
    private static bool IsSharingViolation(IOException exception) => (exception.HResult & 0xFFFF) is 32 or 11 or 35;
}
