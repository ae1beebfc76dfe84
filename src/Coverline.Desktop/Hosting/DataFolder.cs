namespace Coverline.Desktop;

/// <summary>
/// The folder of saves and logs, held and locked for as long as this copy of the game runs, and looked after every half
/// second: a lock that is gone is made and claimed again, and a folder deleted is made again where nothing stands at its
/// path. A folder that refuses writes is played in all the same, since nothing can be saved over there, and the game tells
/// the player that his progress is not saved.
/// </summary>
internal sealed class DataFolder : IDisposable
{
    private const int CheckMilliseconds = 500;

    private readonly Timer watch;

    /// <param name="waiting">Told once, in a sentence for the player, where the claim waits up to ten seconds to see whether
    /// another copy of the game still runs on the folder.</param>
    public DataFolder(string path, Action<string>? waiting = null)
    {
        try
        {
            Folder = HeldFolder.Claim(path, waiting);
        }
        catch (FolderTakenException taken)
        {
            throw new AnotherCopyException(taken.Message);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"The data folder '{path}' cannot be used: {exception.Message}");
        }

        watch = new Timer(_ => Folder.CheckHolding(), null, CheckMilliseconds, CheckMilliseconds);
        // A start that ends at once, as one refused for want of a display does, leaves no beat behind for the next to weigh.
        AppDomain.CurrentDomain.ProcessExit += Release;
    }

    /// <summary>The folder held, to be handed to whatever stores files there.</summary>
    public HeldFolder Folder { get; }

    public string Path => Folder.Path;

    /// <summary>Why the folder is not locked: it refuses writes, and has no lock to open for reading.</summary>
    public string? Unlocked => Folder.Unlocked;

    /// <summary>What stood in the lock's place and was moved aside, if anything, for the log.</summary>
    public string? SetAside => Folder.LockSetAside;

    public void Dispose()
    {
        AppDomain.CurrentDomain.ProcessExit -= Release;
        watch.Dispose();
        Folder.Dispose();
    }

    private void Release(object? sender, EventArgs exiting) => Dispose();
}
