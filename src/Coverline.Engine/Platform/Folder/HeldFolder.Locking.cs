using Microsoft.Win32.SafeHandles;
using Kind = Coverline.Engine.FolderHandle.Kind;
using Moment = Coverline.Engine.FolderHandle.Moment;
using Opened = Coverline.Engine.FolderHandle.Opened;

namespace Coverline.Engine;

/// <summary>
/// The locks that keep other copies out: the folder itself, where its file system can lock a folder, and <c>running.lock</c>
/// in it, made again where it is gone. Where the file system grants no lock on that file, its beat keeps them out instead.
/// </summary>
public sealed partial class HeldFolder
{
    /// <summary>As <see cref="Claim(string)"/>, on a folder opened already, with the steady clock that the beat is watched by.</summary>
    internal static HeldFolder Claim(FolderHandle opened, TimeProvider clock) => Claimed(new HeldFolder(opened) { clock = clock });

    /// <summary>The folder, claimed for this copy alone; closed again where it cannot be.</summary>
    private static HeldFolder Claimed(HeldFolder folder)
    {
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
        if (noLocks is not null)
        {
            var isMadeNew = isLockNew;
            claim?.Dispose();
            claim = null;
            ClaimBeat(isMadeNew);
        }

        isClaimed = isLockedItself || claim is not null || noLocks is not null;
    }

    /// <summary>Locks the folder made again at the path itself, where its file system can lock a folder; false where another copy holds it.</summary>
    private bool IsLockedItselfAgain()
    {
        try
        {
            return isLockedItself = TryLockItself();
        }
        catch (IOException exception) when (exception is not FolderTakenException)
        {
            isLockedItself = false;
            return true;
        }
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
    /// there, a new one, or either. Where the file system refuses the lock, as it grants none, the file is opened all the same,
    /// and the beat keeps other copies out.
    /// </summary>
    /// <exception cref="FolderTakenException">Another copy holds it.</exception>
    private FileStream LockFile(bool? isNew, FileAccess access)
    {
        for (var attempt = 0; attempt < OpenAttempts; attempt++)
        {
            Opened opened;
            try
            {
                opened = OpenLock(isNew, access, FileShare.None);
            }
            catch (IOException exception) when (IsSharingViolation(exception))
            {
                throw Refusal();
            }
            catch (IOException exception) when (OperatingSystem.IsWindows() && Faults.Of(exception) == Fault.NoLock)
            {
                // A share that cannot hold a file unshared grants no lock on it.
                GrantsNoLocks(exception);
                opened = OpenLock(isNew, access, FileShare.ReadWrite);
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
            isLockNew = opened.IsNew;
            if (IsLockedOrUngranted(handle))
                return stream;

            stream.Dispose();
            throw Refusal();
        }

        throw new IOException($"{PathOf(LockName)} was replaced again and again as it was opened.");
    }

    private Opened OpenLock(bool? isNew, FileAccess access, FileShare share)
    {
        var isAbsent = isNew ?? StatusOf(LockName).Kind == Kind.Absent;
        Reach(Moment.Opening, LockName);
        return isAbsent
            ? OpenEntry(LockName, access, share, isNew: true) with { IsNew = true }
            : OpenEntry(LockName, access, share, isNew: false);
    }

    /// <summary>Locked by this copy now; or refused by a file system that grants no locks, which the beat then makes up for.</summary>
    private bool IsLockedOrUngranted(SafeFileHandle file)
    {
        try
        {
            return TryLock(file);
        }
        catch (IOException exception)
        {
            GrantsNoLocks(exception);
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
        if (noLocks is not null)
        {
            KeepBeat();
            return;
        }

        try
        {
            if (claim is not null && StatusOf(LockName).IsSameFile(StatusOf(claim.SafeFileHandle)))
                return;

            LogSetAside(MakeWayForFile(LockName));
            var taken = LockFile(isNew: null, FileAccess.ReadWrite);
            if (noLocks is not null)
            {
                taken.Dispose();
                BeginBeat();
                return;
            }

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

    /// <summary>
    /// Whether another copy holds the folder that stands at the path now, looked in through it: the folder itself or its lock,
    /// as this copy would find them where it claimed the folder; or, where its file system grants no lock on that, a beat of
    /// another copy's that goes on there.
    /// </summary>
    /// <exception cref="IOException">It cannot be told just now: the next check looks again.</exception>
    private bool IsLockedByAnother(HeldFolder there)
    {
        try
        {
            if (there.TryLockItself())
                there.UnlockItself();
            else
                return true;
        }
        catch (IOException exception) when (exception is not FolderTakenException)
        {
            // A file system that cannot lock a folder leaves the lock's file alone to tell.
        }

        Opened opened;
        var isUngranted = false;
        try
        {
            opened = there.OpenEntry(LockName, FileAccess.Read, FileShare.None, isNew: false);
        }
        catch (IOException exception) when (IsSharingViolation(exception))
        {
            return true;
        }
        catch (IOException exception) when (OperatingSystem.IsWindows() && Faults.Of(exception) == Fault.NoLock)
        {
            (opened, isUngranted) = (Opened.Nothing, true);
        }

        using (var handle = opened.Handle)
        {
            try
            {
                if (handle is not null && opened.Entry?.Kind == Kind.File && !there.TryLock(handle))
                    return true;
            }
            catch (IOException)
            {
                isUngranted = true;
            }
        }

        return isUngranted && IsBeatingIn(there);
    }

    /// <summary>Windows reports its sharing violation as an open fails; elsewhere a lock is taken by its own call.</summary>
    private static bool IsSharingViolation(IOException exception) => Faults.Of(exception) == Fault.Held;

    /// <summary>No right to write, or a file system mounted read-only.</summary>
    private static bool RefusesWrites(Exception exception) => Faults.Of(exception).RefusesWrites();
}
