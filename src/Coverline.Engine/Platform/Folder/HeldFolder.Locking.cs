using Microsoft.Win32.SafeHandles;
using Kind = Coverline.Engine.FolderHandle.Kind;
using Moment = Coverline.Engine.FolderHandle.Moment;
using Opened = Coverline.Engine.FolderHandle.Opened;

namespace Coverline.Engine;

/// <summary>
/// The claim of the folder, and the one probe of whether another copy is here. The claim takes the system's locks where the
/// file system grants them: the folder itself, where its file system can lock a folder, and <c>running.lock</c> in it, made
/// again where it is gone. The kind of lock so found (<see cref="FolderLock"/>) is kept from then on; then the beat there is
/// watched, and this copy's own written.
/// </summary>
public sealed partial class HeldFolder
{
    /// <summary>The way this copy keeps other copies out, chosen at the claim; none for a folder only opened.</summary>
    private FolderLock? folderLock;

    /// <summary>As <see cref="Claim(string, Action{string})"/>, on a folder opened already, with the steady clock that the beat is watched by.</summary>
    internal static HeldFolder Claim(FolderHandle opened, TimeProvider clock, Action<string>? waiting = null) =>
        Claimed(new HeldFolder(opened) { clock = clock }, waiting);

    /// <summary>The folder, claimed for this copy alone; closed again where it cannot be.</summary>
    private static HeldFolder Claimed(HeldFolder folder, Action<string>? waiting)
    {
        try
        {
            folder.ClaimAtStart(waiting);
            return folder;
        }
        catch
        {
            folder.Dispose();
            throw;
        }
    }

    /// <summary>
    /// Takes the locks, and tells their kind by what the system says: a failure that passes is tried again, never taken for a
    /// file system that grants no locks. Then the beat there is watched, and this copy's own written.
    /// </summary>
    private void ClaimAtStart(Action<string>? waiting)
    {
        folderLock = PassingFault.Retried(ChooseLock);
        isClaimed = folderLock.IsClaimed;
        if (folderLock.CanBeat)
            ClaimBeat(waiting);
    }

    /// <summary>The locks taken, and so the kind: where the lock's file is refused a lock as none is granted, the beat alone.</summary>
    /// <exception cref="FolderTakenException">Another copy holds a lock.</exception>
    /// <exception cref="IOException">A lock cannot be taken or told now; nothing taken is kept.</exception>
    private FolderLock ChooseLock()
    {
        var isLockedItself = false;
        try
        {
            isLockedItself = LockItself();
            var (file, noLocks) = ClaimLockFile(isLockedItself);
            if (noLocks is null)
                return new SystemLock(this, isLockedItself, file);

            file?.Dispose();
            return new BeatOnly(this, noLocks, isLockedItself);
        }
        catch
        {
            if (isLockedItself)
                UnlockItself();
            throw;
        }
    }

    /// <summary>Locks the folder itself; false where its file system cannot lock a folder, which leaves the lock's file to keep other copies out.</summary>
    /// <exception cref="FolderTakenException">Another copy holds it.</exception>
    /// <exception cref="IOException">A failure that passes: it cannot be told now.</exception>
    private bool LockItself()
    {
        try
        {
            return TryLockItself() ? true : throw Refusal();
        }
        catch (IOException exception) when (Faults.Of(exception) is not (Fault.Passing or Fault.Held))
        {
            return false;
        }
    }

    /// <summary>
    /// The lock's file, locked, and what the system said where it grants no lock on it. The system drops the lock when the
    /// process ends, however it ends. A lock opened for reading holds as well.
    /// </summary>
    private (FileStream? File, string? NoLocks) ClaimLockFile(bool isLockedItself)
    {
        LockSetAside = MakeWayForFile(LockName) ?? LockSetAside;
        try
        {
            return LockFile(isNew: null, FileAccess.ReadWrite);
        }
        catch (Exception refused) when (RefusesWrites(refused))
        {
            if (StatusOf(LockName).Kind == Kind.Absent)
            {
                Unlocked = isLockedItself ? null : refused.Message;
                return (null, null);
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
    /// there, a new one, or either. Where the file system refuses the lock as it grants none, the file is opened all the same,
    /// with what the system said, and the beat alone keeps other copies out.
    /// </summary>
    /// <exception cref="FolderTakenException">Another copy holds it.</exception>
    /// <exception cref="IOException">It cannot be opened or locked now, for another reason.</exception>
    private (FileStream File, string? NoLocks) LockFile(bool? isNew, FileAccess access)
    {
        for (var tries = new Tries(); tries.Next();)
        {
            Opened opened;
            string? noLocks = null;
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
                noLocks = exception.Message;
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
            try
            {
                if (noLocks is not null || TryLock(handle))
                    return (stream, noLocks);
            }
            catch (IOException exception) when (Faults.Of(exception) == Fault.NoLock)
            {
                return (stream, exception.Message);
            }
            catch
            {
                stream.Dispose();
                throw;
            }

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

    private FolderTakenException Refusal() => new($"Another copy of the game is already running on {Path}.");

    private string TakenLine => $"Another copy of the game now holds the data folder {Path}, so this copy writes nothing more there.";

    private bool TryLock(SafeFileHandle file) => handle.TryLock(file);

    private bool TryLockItself() => handle.TryLockItself();

    private void UnlockItself() => handle.UnlockItself();

    /// <summary>The half-second check of the lock and the beat, by the lock's own kind.</summary>
    private void KeepLockFile() => folderLock?.Keep();

    /// <summary>The answer to a question about the folder: no, yes, or not yet, as where it cannot be told just now.</summary>
    private enum Answer { No, Yes, NotYet }

    /// <summary>
    /// What the probe saw: whether another copy is here, the beat that stands there, if any, why it was found stopped, and
    /// the failure that passes that kept it from telling.
    /// </summary>
    private readonly record struct Seen(Answer Is, Beat? Beat = null, string? Stopped = null, IOException? Failure = null);

    /// <summary>
    /// Whether another copy is here, in this copy's folder or in one that stands at its path now: the one probe for the claim,
    /// each check, a save that finds values it never wrote, and a folder put back. Yes where another process holds the folder
    /// itself or the lock that stands there, or where another copy's beat goes on there; and at the place of this copy's own
    /// beat (<paramref name="isOurPlace"/>), where another copy's beat stands at all, as only a copy that took over writes one
    /// there. No where none of them is seen, or the beat there has stopped: its process gone on this very machine, or the
    /// beat unchanged for the bound on this copy's steady clock. Not yet while that is watched, or a failure passes.
    /// </summary>
    private Seen Probe(HeldFolder there, bool isOurPlace)
    {
        try
        {
            if (IsLockHeldIn(there))
            {
                watched = null;
                return new(Answer.Yes);
            }

            var (bytes, beat) = BeatIn(there);
            return Watch(there, bytes, beat, isOurPlace);
        }
        catch (IOException failure) when (PassingFault.Is(failure))
        {
            return new(Answer.NotYet, Failure: failure);
        }
    }

    /// <summary>
    /// Whether another process holds the folder itself or the lock's file that stands there. What this copy holds is no one
    /// else's, and is not tried: a lock held by one process is held by no other. A file system that grants no lock tells
    /// nothing by it, and leaves the beat to tell.
    /// </summary>
    /// <exception cref="IOException">A failure that passes.</exception>
    private bool IsLockHeldIn(HeldFolder there)
    {
        var isOwn = there == this;
        if (!isOwn || folderLock?.IsLockedItself != true)
        {
            try
            {
                if (!there.TryLockItself())
                    return true;
                there.UnlockItself();
            }
            catch (IOException exception) when (Faults.Of(exception) is not (Fault.Passing or Fault.Held))
            {
                // A file system that cannot lock a folder leaves the lock's file alone to tell.
            }
        }

        var entry = there.StatusOf(LockName);
        if (entry.Kind != Kind.File || (isOwn && folderLock?.Holds(entry) == true))
            return false;

        Opened opened;
        try
        {
            opened = there.OpenEntry(LockName, FileAccess.Read, FileShare.None, isNew: false);
        }
        catch (IOException exception) when (IsSharingViolation(exception))
        {
            return true;
        }
        catch (Exception exception) when (exception is UnauthorizedAccessException
            || (exception is IOException && Faults.Of(exception) is not Fault.Passing))
        {
            // A lock that cannot be opened to try tells nothing, nor does a share that grants no lock.
            return false;
        }

        using var file = opened.Handle;
        try
        {
            return file is not null && opened.Entry?.Kind == Kind.File && !there.TryLock(file);
        }
        catch (IOException exception) when (Faults.Of(exception) is not Fault.Passing)
        {
            // No lock granted on it: the beat tells.
            return false;
        }
    }

    /// <summary>Windows reports its sharing violation as an open fails; elsewhere a lock is taken by its own call.</summary>
    private static bool IsSharingViolation(IOException exception) => Faults.Of(exception) == Fault.Held;

    /// <summary>No right to write, or a file system mounted read-only.</summary>
    private static bool RefusesWrites(Exception exception) => Faults.Of(exception).RefusesWrites();
}
