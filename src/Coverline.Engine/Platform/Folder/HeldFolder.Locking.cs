using Microsoft.Win32.SafeHandles;
using Kind = Coverline.Engine.FolderHandle.Kind;
using Moment = Coverline.Engine.FolderHandle.Moment;
using Opened = Coverline.Engine.FolderHandle.Opened;

namespace Coverline.Engine;

/// <summary>
/// The locks that keep other copies out: the folder itself, where its file system can lock a folder, and <c>running.lock</c>
/// in it, made again where it is gone.
/// </summary>
public sealed partial class HeldFolder
{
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

    /// <summary>Windows reports its sharing violation as an open fails; elsewhere a lock is taken by its own call.</summary>
    private static bool IsSharingViolation(IOException exception) => Faults.Of(exception) == Fault.Held;

    /// <summary>No right to write, or a file system mounted read-only.</summary>
    private static bool RefusesWrites(Exception exception) => Faults.Of(exception).RefusesWrites();
}
