using System.Security.Cryptography;
using Microsoft.Win32.SafeHandles;
using Entry = Coverline.Engine.FolderHandle.Entry;
using Kind = Coverline.Engine.FolderHandle.Kind;

namespace Coverline.Engine;

/// <summary>
/// The progress guarded against other writers: a guarded file is replaced only while what stands there holds the values that
/// this copy last read or wrote, whatever their layout. Other values there were written by another copy where one holds the
/// folder now, and else outside the game (an editor, a sync, a restore, or a copy that has since quit); either way this copy
/// writes nothing more in the folder, and leaves them as they are.
/// </summary>
public sealed partial class HeldFolder
{
    /// <summary>How each guarded file's bytes are read into the values that are compared; its bytes as they are by default.</summary>
    private readonly Dictionary<string, Func<byte[], byte[]>> valuesOf = [];

    /// <summary>
    /// From now on, the file there is replaced only while what stands there holds the values of what stands now, or of what
    /// this copy wrote there last, or nothing. Call it before reading the file, so that what is read is never newer than what
    /// is guarded. A file that cannot be read just now is guarded from the first read of it that the game makes.
    /// </summary>
    /// <param name="values">
    /// The file's values from its bytes, in one form for each set of values, however they were laid out: for a file whose
    /// layout an editor may change without changing what it holds. It must not throw: bytes that hold no values of the kind
    /// are given back as they are. Without it, the bytes themselves are compared.
    /// </param>
    public void GuardProgress(string name, Func<byte[], byte[]>? values = null)
    {
        lock (gate)
        {
            valuesOf[name] = values ?? (bytes => bytes);
            progress[name] = LeftAt(name);
        }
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

    /// <summary>A guarded file that is neither what this copy left nor gone holds values that this copy never read nor wrote.</summary>
    /// <exception cref="IOException">It does: this copy has lost its folder.</exception>
    private void EnsureAsLeft(string name)
    {
        if (!IsAsLeft(name))
            throw ChangedAt(name);
    }

    /// <summary>
    /// Loses the folder, for its file holds values that this copy never read nor wrote, and gives the failure of the write that
    /// found it: another copy's, where one holds the folder now; else written outside the game, which the next launch plays.
    /// </summary>
    /// <exception cref="IOException">Who holds the folder cannot be seen just now; nothing is lost, and the save is tried again.</exception>
    private IOException ChangedAt(string name)
    {
        lock (gate)
        {
            if (lost is not null)
                return new IOException($"{PathOf(name)} was not written: {lost}");

            if (IsHeldByAnother())
            {
                Lose(FolderLoss.Taken, $"{PathOf(name)} was written by another copy of the game since this one last read or saved it, "
                    + "and that copy holds the data folder now, so this copy writes nothing more there.");
            }
            else
            {
                Lose(FolderLoss.ChangedOutside, $"{PathOf(name)} was changed outside the game since this copy last read or saved it, "
                    + "and no other copy holds the data folder, so this copy writes nothing more there and leaves the change as it is: "
                    + "the game must be started again to play from the changed save.");
            }

            return new IOException($"{PathOf(name)} was not written: {lost}");
        }
    }

    /// <summary>
    /// Whether another process holds the folder itself or the lock that stands in it now, or, where the file system grants no
    /// locks, another copy's beat stands there whose process is not gone. What this copy holds is no one else's: a lock held
    /// by one process is held by no other.
    /// </summary>
    /// <exception cref="IOException">The lock cannot be looked at just now.</exception>
    private bool IsHeldByAnother()
    {
        if (noLocks is not null)
            return LookAtBeat().Beat is { } beat && beat.Copy != copyMark && !IsGoneHere(beat);

        if (!isLockedItself)
        {
            try
            {
                if (!TryLockItself())
                    return true;
                UnlockItself();
            }
            catch (IOException exception) when (exception is not FolderTakenException && !PassingFault.Is(exception))
            {
                // A file system that cannot lock a folder leaves the lock's file alone to tell.
            }
        }

        var there = StatusOf(LockName);
        if (there.Kind != Kind.File || (claim is not null && there.IsSameFile(StatusOf(claim.SafeFileHandle))))
            return false;

        FolderHandle.Opened opened;
        try
        {
            opened = OpenEntry(LockName, FileAccess.Read, FileShare.None, isNew: false);
        }
        catch (IOException exception) when (IsSharingViolation(exception))
        {
            return true;
        }

        using var handle = opened.Handle;
        return handle is not null && opened.Entry?.Kind == Kind.File && !TryLock(handle);
    }

    /// <summary>
    /// Remembers the file written, read from its own handle the moment that it was renamed into place, and its values: a try
    /// that finds it given another name since, and tries again, must find it as this copy left it.
    /// </summary>
    /// <remarks>
    /// A file that cannot be looked at through its handle, whatever the failure's kind, is in place all the same: it is known
    /// by its values alone, so that the next save finds it as this copy left it.
    /// </remarks>
    private void RememberWritten(string name, SafeFileHandle written, ReadOnlySpan<byte> bytes)
    {
        lock (gate)
        {
            if (!progress.ContainsKey(name))
                return;

            Entry entry;
            try
            {
                entry = StatusOf(written);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                entry = new Entry(Kind.File, Names: 0);
            }

            progress[name] = new Left(entry, Digest(name, bytes.ToArray()));
        }
    }

    /// <summary>
    /// The game's first good read of a guarded file that could not be read when it was guarded fills the guard: the file as it
    /// was opened, and what was read from it. What the game plays from is what it guards, and a file touched or written back
    /// with the same values later is still as this copy left it.
    /// </summary>
    private void RememberRead(string name, Entry opened, byte[] bytes)
    {
        lock (gate)
        {
            if (progress.TryGetValue(name, out var left) && left.Digest is null && opened.Kind == Kind.File)
                progress[name] = new Left(opened, Digest(name, bytes));
        }
    }

    /// <summary>
    /// Nothing there, or a link, folder, pipe, device or socket, which no copy ever leaves at a guarded place: a write moves
    /// it aside, or fails on it and tries again, as anywhere else. The same file unchanged is as left, and so are the same
    /// values, touched, written back, laid out anew, restored by a rename, or given another number by a file system that
    /// numbers anew.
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
        // Never read, it cannot be told from another writer's until it is: no answer yet, and no loss.
        if (left.Digest is null)
            throw PassingFault.Unreadable($"{PathOf(name)} changed since it could last be read, and cannot be checked now.");
        if (DigestOf(name) is not { } digest || !digest.AsSpan().SequenceEqual(left.Digest))
            return false;

        left = left with { Entry = now };
        return true;
    }

    /// <summary>A file that cannot be read just now is guarded by what it is, and by its values once it can be read.</summary>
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
    /// The digest of the values of the regular file there, read as this copy reads its own file of that name; null where none
    /// stands or what stands there is nothing that this copy wrote.
    /// </summary>
    /// <exception cref="IOException">It cannot be read now: no answer, and neither this copy's save nor another's.</exception>
    /// <exception cref="UnauthorizedAccessException">This copy may not read it.</exception>
    private byte[]? DigestOf(string name) => DigestIn(this, name);

    /// <summary>As <see cref="DigestOf"/>, of the file of that name in another folder, such as one that stands at the path now.</summary>
    private byte[]? DigestIn(HeldFolder there, string name)
    {
        try
        {
            return there.ReadOnce(name, LargestGuarded) is { } bytes ? Digest(name, bytes) : null;
        }
        catch (DamagedFileException)
        {
            return null;
        }
    }

    private byte[] Digest(string name, byte[] bytes) =>
        SHA256.HashData(valuesOf.TryGetValue(name, out var values) ? values(bytes) : bytes);

    /// <summary>What this copy last read or wrote at a guarded place: the file, and a digest of its values where they could be read.</summary>
    private readonly record struct Left(Entry Entry, byte[]? Digest);
}
