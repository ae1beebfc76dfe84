using Kind = Coverline.Engine.FolderHandle.Kind;

namespace Coverline.Engine;

/// <summary>
/// Whether this copy of the game still holds its data folder. A claimed folder is locked itself, where its file system can
/// lock a folder, and so is <c>running.lock</c> in it, for copies that look at that name alone; it is checked before every
/// write there, and every half second by the host. Once another copy holds the folder, nothing more is written there, and
/// <see cref="Lost"/> says why.
/// </summary>
/// <remarks>
/// A lock can be lost without this copy noticing in time: its lock deleted from outside, or its folder deleted and made
/// again by another copy, while the game was held still. So the progress itself is guarded too: a guarded file is replaced
/// only while what stands there is what this copy last read or wrote, the same file or the same bytes, or nothing; other
/// bytes were saved by another copy, and this copy has lost the folder.
/// </remarks>
public sealed partial class HeldFolder
{
    public const string LockName = "running.lock";

    /// <summary>The player's notice of why this copy writes nothing more in its folder, for each way that it found out.</summary>
    [SharedAcrossGames]
    private static readonly Dictionary<FolderLoss, string> Reasons = new()
    {
        [FolderLoss.Taken] = "Another copy of the game now uses this data folder.",
        [FolderLoss.Replaced] = "The data folder was deleted, and another game's folder stands in its place now.",
        [FolderLoss.Blocked] = "The data folder was deleted, and something that is no folder stands in its place now.",
        [FolderLoss.Unmade] = "The data folder was deleted, and cannot be made again.",
    };

    /// <summary>More than any guarded file may hold; one larger is other bytes than this copy wrote.</summary>
    private const int LargestGuarded = 64 << 20;

    private readonly Lock gate = new();
    private readonly Dictionary<string, Left> progress = [];
    private FileStream? claim;
    private bool isClaimed;
    private bool isLockedItself;
    private bool isChecking;
    private bool wasMoved;
    private volatile string? lost;

    /// <summary>Why this copy may write nothing more in its data folder, or null while it may.</summary>
    public string? Lost => lost;

    /// <summary>How this copy lost its data folder, once <see cref="Lost"/> says that it has.</summary>
    public FolderLoss LostAs { get; private set; }

    /// <summary>What stood in the lock's place and was moved aside as the folder was claimed, if anything, for the log.</summary>
    public string? LockSetAside { get; private set; }

    /// <summary>Why the folder is not locked: it refuses writes, and has no lock to open for reading.</summary>
    public string? Unlocked { get; private set; }

    /// <summary>Raised when the folder was deleted and a new one has been made and claimed at its path, before the log says so.</summary>
    public event Action? Remade;

    /// <summary>
    /// Opens the folder at the path, made first if absent, and locks it for this copy alone until it is disposed or the
    /// process ends, however it ends.
    /// </summary>
    /// <exception cref="FolderTakenException">Another copy holds it.</exception>
    /// <exception cref="IOException">It cannot be made, opened or locked.</exception>
    public static HeldFolder Claim(string path)
    {
        var folder = Open(path);
        try
        {
            folder.ClaimAtStart();
            return folder;
        }
        catch
        {
            folder.Dispose();
            throw;
        }
    }

    /// <summary>Null while this copy holds the folder; else why it may write nothing more there. Asked before every write.</summary>
    public string? CheckHolding()
    {
        lock (gate)
        {
            if (lost is not null || isChecking)
                return lost;

            isChecking = true;
            try
            {
                KeepFolder();
                if (lost is null && isClaimed)
                    KeepLockFile();
            }
            finally
            {
                isChecking = false;
            }

            return lost;
        }
    }

    /// <summary>
    /// Writes go on into the folder held wherever it is moved. Where it was deleted, the folder that stands at the path is
    /// claimed, made first where nothing stands there, when no copy holds it and it holds none of the progress guarded, or
    /// only what this copy last read or wrote, as a folder moved to another disk and linked back does; anything else there is
    /// said for what it is, and nothing more is written.
    /// </summary>
    private void KeepFolder()
    {
        if (!handle.IsGone)
        {
            if (!wasMoved && !handle.IsAtPath)
            {
                wasMoved = true;
                Log.Warning($"The data folder {Path} was moved, or its path now names another folder; this copy goes on saving in the folder that it opened.");
            }

            return;
        }

        FolderHandle? again = null;
        try
        {
            var (kind, opened) = handle.AtPath(isMade: true);
            again = opened;
            if (kind != Kind.Folder)
            {
                // Nothing there where the folder above is missing, as in the midst of a move: the next check looks again.
                if (kind != Kind.Absent)
                    Lose(FolderLoss.Blocked, $"The data folder {Path} was deleted while the game ran, and {Describe(kind)} stands at its path now, so this copy writes nothing more there.");
                return;
            }

            if (WhoseIs(opened!) is { } loss)
            {
                Lose(loss.Loss, loss.Line);
                return;
            }

            retired.Add(handle);
            handle = opened!;
            handle.Reaching = reaching;
            again = null;
            wasMoved = false;
            if (isClaimed && !IsLockedItselfAgain())
            {
                Lose(FolderLoss.Taken, $"Another copy of the game now holds the data folder {Path}, so this copy writes nothing more there.");
                return;
            }
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            if (!PassingFault.Is(exception))
                Lose(FolderLoss.Unmade, $"The data folder {Path} was deleted while the game ran, and cannot be made and claimed again, so this copy writes nothing more there: {exception.Message}");
            return;
        }
        finally
        {
            again?.Dispose();
        }

        claim?.Dispose();
        claim = null;
        Remade?.Invoke();
        Log.Warning($"The data folder {Path} was gone or replaced while the game ran, and was made and claimed again.");
    }

    /// <summary>
    /// Why the folder that stands at the path now is not this copy's to claim, or null where it is: another copy holds it, or
    /// it holds progress that this copy never read nor wrote.
    /// </summary>
    /// <exception cref="IOException">It cannot be read just now.</exception>
    private (FolderLoss Loss, string Line)? WhoseIs(FolderHandle there)
    {
        var taken = (FolderLoss.Taken, $"Another copy of the game now holds the data folder {Path}, so this copy writes nothing more there.");
        // Looked in as this copy looks in its own, and never disposed: the handle is kept where the folder is claimed.
        var beside = new HeldFolder(there);
        if (IsLockedByAnother(beside))
            return taken;

        foreach (var (name, left) in progress)
        {
            var digest = beside.DigestOf(name);
            if (digest is not null && (left.Digest is null || !digest.AsSpan().SequenceEqual(left.Digest)))
            {
                return (FolderLoss.Replaced, $"The data folder {Path} was deleted while the game ran, and another game's folder stands at its path now, "
                    + $"with a {name} that this copy never saved, so this copy writes nothing more there.");
            }
        }

        return null;
    }

    /// <summary>Says why in the log while it may still write there, and then lets go of the folder's locks for good.</summary>
    private void Lose(FolderLoss loss, string line)
    {
        Log.Warning(line);
        (lost, LostAs) = (Reasons[loss], loss);
        claim?.Dispose();
        claim = null;
        if (isLockedItself)
            UnlockItself();
    }

    /// <exception cref="IOException">Another copy of the game holds the folder now.</exception>
    private void EnsureHeld(string name)
    {
        if (CheckHolding() is { } reason)
            throw new IOException($"{PathOf(name)} was not written: {reason}");
    }
}

/// <summary>How a copy of the game came to write nothing more in its data folder.</summary>
public enum FolderLoss
{
    /// <summary>Another copy holds it, or has saved there since.</summary>
    Taken,

    /// <summary>It was deleted, and a folder with another game's progress stands at its path.</summary>
    Replaced,

    /// <summary>It was deleted, and something that is no folder, such as a file, stands at its path.</summary>
    Blocked,

    /// <summary>It was deleted, and cannot be made again.</summary>
    Unmade,
}

/// <summary>Another copy of the game holds the data folder.</summary>
public sealed class FolderTakenException(string message) : IOException(message);
