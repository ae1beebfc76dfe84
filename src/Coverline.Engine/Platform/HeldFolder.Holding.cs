using System.Security.Cryptography;
using Microsoft.Win32.SafeHandles;
using Entry = Coverline.Engine.FolderHandle.Entry;
using Kind = Coverline.Engine.FolderHandle.Kind;
using Moment = Coverline.Engine.FolderHandle.Moment;
using Opened = Coverline.Engine.FolderHandle.Opened;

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

    /// <summary>
    /// From now on, the file there is replaced only while what stands there is what stands now, or what this copy wrote there
    /// last, or nothing. Call it before reading the file, so that what is read is never newer than what is guarded.
    /// </summary>
    public void GuardProgress(string name)
    {
        lock (gate)
            progress[name] = LeftAt(name);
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

    private void ClaimAtStart()
    {
        try
        {
            isLockedItself = TryLockItself() ? true : throw Refusal();
        }
        catch (IOException exception) when (exception is not FolderTakenException)
        {
            // A file system that cannot lock a folder leaves the lock's file alone to keep other copies out.
            isLockedItself = false;
        }

        claim = ClaimLockFile();
        isClaimed = isLockedItself || claim is not null;
    }

    /// <summary>The system drops the lock when the process ends, however it ends. A lock opened for reading holds as well.</summary>
    private FileStream? ClaimLockFile()
    {
        LockSetAside = MakeWayForFile(LockName);
        try
        {
            return LockFile(isNew: null, FileAccess.ReadWrite);
        }
        catch (Exception refused) when (RefusesWrites(refused))
        {
            if (StatusOf(LockName).Kind == Kind.Absent)
            {
                Unlocked = isLockedItself ? null : refused.Message;
                return null;
            }

            try
            {
                return LockFile(isNew: false, FileAccess.Read);
            }
            catch (UnauthorizedAccessException unreadable)
            {
                // A folder that takes writes lets the lock be renamed, whatever the lock's own rights.
                LockSetAside = $"{PathOf(LockName)} could not be read, and was set aside as {System.IO.Path.GetFileName(MoveAsideLock(unreadable))}.";
                return LockFile(isNew: true, FileAccess.ReadWrite);
            }
        }
    }

    /// <summary>Renames the lock out of the way, or fails as it could not be opened, as a read-only folder does.</summary>
    private string MoveAsideLock(UnauthorizedAccessException unreadable)
    {
        try
        {
            return MoveAsideUnchecked(LockName, "unreadable");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw unreadable;
        }
    }

    /// <summary>
    /// The lock's file, opened without sharing and locked by our own call too, which no switch of the runtime undoes: the one
    /// there, a new one, or either.
    /// </summary>
    /// <exception cref="FolderTakenException">Another copy holds it.</exception>
    private FileStream LockFile(bool? isNew, FileAccess access)
    {
        for (var attempt = 0; attempt < OpenAttempts; attempt++)
        {
            Opened opened;
            try
            {
                var isAbsent = isNew ?? StatusOf(LockName).Kind == Kind.Absent;
                Reach(Moment.Opening, LockName);
                opened = isAbsent
                    ? OpenEntry(LockName, access, FileShare.None, isNew: true) with { IsNew = true }
                    : OpenEntry(LockName, access, FileShare.None, isNew: false);
            }
            catch (IOException exception) when (IsSharingViolation(exception))
            {
                throw Refusal();
            }

            if (opened.Handle is not { } handle)
            {
                if (opened.Kind == Kind.Absent && isNew != false)
                    continue;
                throw new IOException($"{PathOf(LockName)} is {Describe(opened.Kind)}, not a file.");
            }

            if (opened.Kind != Kind.File)
            {
                handle.Dispose();
                throw new IOException($"{PathOf(LockName)} is {Describe(opened.Kind)}, not a file.");
            }

            var stream = new FileStream(handle, access, bufferSize: 0);
            if (IsLockedOrUnlockable(handle))
                return stream;

            stream.Dispose();
            throw Refusal();
        }

        throw new IOException($"{PathOf(LockName)} was replaced again and again as it was opened.");
    }

    /// <summary>A file system that cannot lock at all is used unlocked, as the runtime does.</summary>
    private bool IsLockedOrUnlockable(SafeFileHandle file)
    {
        try
        {
            return TryLock(file);
        }
        catch (IOException)
        {
            return true;
        }
    }

    private FolderTakenException Refusal() => new($"Another copy of the game is already running on {Path}.");

    private bool TryLock(SafeFileHandle file) => handle.TryLock(file);

    private bool TryLockItself() => handle.TryLockItself();

    private void UnlockItself() => handle.UnlockItself();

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
            if (isClaimed && !TryLockItself())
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
        if (beside.IsLockedByAnother())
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

    /// <summary>Whether another copy holds the folder itself or its lock, as this copy would find them where it claimed the folder.</summary>
    private bool IsLockedByAnother()
    {
        try
        {
            if (TryLockItself())
                UnlockItself();
            else
                return true;
        }
        catch (IOException exception) when (exception is not FolderTakenException)
        {
            // A file system that cannot lock a folder leaves the lock's file alone to tell.
        }

        Opened opened;
        try
        {
            opened = OpenEntry(LockName, FileAccess.Read, FileShare.None, isNew: false);
        }
        catch (IOException exception) when (IsSharingViolation(exception))
        {
            return true;
        }

        using var handle = opened.Handle;
        return handle is not null && opened.Entry?.Kind == Kind.File && !IsLockedOrUnlockable(handle);
    }

    /// <summary>
    /// Keeps the lock's file in its place. Where the folder itself is locked, a file that cannot be made now is made at a later
    /// check; where it is not, that file is all that keeps other copies out, and a copy in doubt writes nothing more.
    /// </summary>
    private void KeepLockFile()
    {
        try
        {
            if (claim is not null && StatusOf(LockName).IsSameFile(StatusOf(claim.SafeFileHandle)))
                return;

            LogSetAside(MakeWayForFile(LockName));
            var taken = LockFile(isNew: null, FileAccess.ReadWrite);
            var wasHeld = claim is not null;
            claim?.Dispose();
            claim = taken;
            if (wasHeld)
                Log.Warning($"The lock {PathOf(LockName)} was gone or replaced while the game ran, and was made and claimed again.");
        }
        catch (FolderTakenException)
        {
            Lose(FolderLoss.Taken, $"Another copy of the game now holds the data folder {Path}, so this copy writes nothing more there.");
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // A failure of the disk or the network that passes says nothing of who holds the folder: the next check tries again.
            if (!isLockedItself && !PassingFault.Is(exception))
                Lose(FolderLoss.Taken, $"The lock {PathOf(LockName)} was gone or replaced while the game ran, and cannot be claimed again, so this copy writes nothing more there: {exception.Message}");
        }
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

    /// <summary>Whether the file there is unguarded, or as this copy left it.</summary>
    private bool IsAsLeft(string name)
    {
        lock (gate)
        {
            if (!progress.TryGetValue(name, out var left))
                return true;
            if (!IsAsLeft(name, ref left))
                return false;

            progress[name] = left;
            return true;
        }
    }

    /// <summary>A guarded file that is neither what this copy left nor gone was written by another copy since.</summary>
    /// <exception cref="IOException">It was: this copy has lost its folder.</exception>
    private void EnsureAsLeft(string name)
    {
        if (!IsAsLeft(name))
            throw TakenAt(name);
    }

    /// <summary>Loses the folder, for another copy has saved there since; gives the failure of the write that found it.</summary>
    private IOException TakenAt(string name)
    {
        lock (gate)
        {
            if (lost is null)
                Lose(FolderLoss.Taken, $"{PathOf(name)} was written by another copy of the game since this one last read or saved it, so this copy writes nothing more there.");
            return new IOException($"{PathOf(name)} was not written: {lost}");
        }
    }

    /// <summary>
    /// Remembers the file written, read from its own handle the moment that it was renamed into place, and its bytes: a try
    /// that finds it given another name since, and tries again, must find it as this copy left it.
    /// </summary>
    private void RememberWritten(string name, SafeFileHandle written, ReadOnlySpan<byte> bytes)
    {
        lock (gate)
        {
            if (progress.ContainsKey(name))
                progress[name] = new Left(StatusOf(written), SHA256.HashData(bytes));
        }
    }

    /// <summary>
    /// Nothing there, or a link, folder, pipe, device or socket, which no copy ever leaves at a guarded place: a write moves
    /// it aside, or fails on it and tries again, as anywhere else. The same file unchanged is as left, and so are the same
    /// bytes, touched, written back or restored by a rename, or given another number by a file system that numbers anew.
    /// </summary>
    /// <exception cref="IOException">What stands there cannot be read now, so neither answer can be given.</exception>
    private bool IsAsLeft(string name, ref Left left)
    {
        var now = StatusOf(name);
        if (now.Kind != Kind.File || (left.Entry.Kind == Kind.File && now == left.Entry))
        {
            // A file that could not be read when it was first guarded is read once it can be, while it is still the same.
            if (now.Kind == Kind.File && left.Digest is null)
                left = left with { Digest = DigestOf(name) };
            return true;
        }

        if (left.Entry.Kind != Kind.File)
            return false;
        if (left.Digest is null)
            throw PassingFault.Unreadable($"{PathOf(name)} changed since it could last be read, and cannot be checked now.");
        if (DigestOf(name) is not { } digest || !digest.AsSpan().SequenceEqual(left.Digest))
            return false;

        left = left with { Entry = now };
        return true;
    }

    /// <summary>A file that cannot be read just now is guarded by what it is, and by its bytes once it can be read.</summary>
    private Left LeftAt(string name)
    {
        var entry = StatusOf(name);
        if (entry.Kind != Kind.File)
            return new Left(Entry.Absent, []);

        try
        {
            return DigestOf(name) is { } digest ? new Left(entry, digest) : new Left(Entry.Absent, []);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return new Left(entry, null);
        }
    }

    /// <summary>
    /// The digest of the regular file there, or null where none stands or what stands there is nothing that this copy wrote.
    /// </summary>
    /// <exception cref="IOException">It cannot be read now: no answer, and neither this copy's save nor another's.</exception>
    /// <exception cref="UnauthorizedAccessException">This copy may not read it.</exception>
    private byte[]? DigestOf(string name)
    {
        try
        {
            return Read(name, LargestGuarded) is { } bytes ? SHA256.HashData(bytes) : null;
        }
        catch (DamagedFileException)
        {
            return null;
        }
    }

    /// <summary>Windows reports its sharing violation; elsewhere a lock is taken by its own call, and "would block" from an open passes.</summary>
    private static bool IsSharingViolation(IOException exception) => OperatingSystem.IsWindows() && (exception.HResult & 0xFFFF) == 32;

    /// <summary>No right to write, or a file system mounted read-only.</summary>
    private static bool RefusesWrites(Exception exception) =>
        exception is UnauthorizedAccessException || (exception is IOException && (exception.HResult & 0xFFFF) == 30);

    /// <summary>What this copy last read or wrote at a guarded place: the file, and a digest of its bytes where they could be read.</summary>
    private readonly record struct Left(Entry Entry, byte[]? Digest);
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
