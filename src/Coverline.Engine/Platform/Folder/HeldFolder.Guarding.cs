using System.Collections.Concurrent;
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
    private readonly ConcurrentDictionary<string, Func<byte[], byte[]>> valuesOf = [];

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
    /// <exception cref="IOException">It cannot be told yet; nothing is lost, and the save is tried again.</exception>
    private bool IsAsLeft(string name)
    {
        lock (gate)
        {
            if (!progress.TryGetValue(name, out var left))
                return true;

            switch (AsLeftIn(this, name, ref left))
            {
                case Answer.No:
                    return false;
                case Answer.NotYet:
                    throw new FolderUntoldException($"{PathOf(name)} changed since it could last be read, and cannot be checked until it can be read.");
            }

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
    /// found it: another copy's, where another copy is seen in the folder; else written outside the game, which the next
    /// launch plays. Where that cannot be told yet, nothing is lost, and the failure says so.
    /// </summary>
    private IOException ChangedAt(string name)
    {
        lock (gate)
        {
            if (lost is not null)
                return new IOException($"{PathOf(name)} was not written: {lost}");

            var seen = Probe(this, folderLock?.IsBeatingIn(handle) == true);
            if (seen.Is == Answer.NotYet)
            {
                return seen.Failure ?? new FolderUntoldException($"{PathOf(name)} holds values that this copy never read nor wrote, and whether another copy "
                    + "holds the data folder cannot be told yet: it is looked at again as the save is tried again.");
            }

            if (seen.Is == Answer.Yes)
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
    /// Remembers the file written as it was before it was put in place, and the values that this copy wrote: what stands
    /// there a moment later may be another writer's already. A try that finds it given another name since, and tries again,
    /// must find it as this copy left it.
    /// </summary>
    private void RememberWritten(string name, Entry written, ReadOnlySpan<byte> bytes)
    {
        lock (gate)
        {
            if (progress.ContainsKey(name))
                progress[name] = new Left(written, Digest(name, bytes.ToArray()));
        }
    }

    /// <summary>
    /// The file written, looked at through its own handle before it is put in place: a rename changes neither its time nor
    /// its size, and a look after it may find another writer's change in it already.
    /// </summary>
    /// <remarks>
    /// A file that cannot be looked at through its handle, whatever the failure's kind, is put in place all the same: it is
    /// known by its values alone, so that the next save finds it as this copy left it.
    /// </remarks>
    private Entry WrittenAs(SafeFileHandle written)
    {
        try
        {
            return StatusOf(written);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return new Entry(Kind.File, Names: 0);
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
    /// The one rule for "as this copy left it", before a save and at a folder put back, of the file there in this folder or in
    /// the one that stands at its path now. Nothing there, or a link, folder, pipe, device or socket, which no copy ever leaves
    /// at a guarded place, is as left: a write moves it aside, or fails on it and tries again, as anywhere else. The same values
    /// are as left, touched, written back, laid out anew, restored by a rename, or given another number by a file system that
    /// numbers anew; and the left entry follows it. A file that this copy never could read is as left while it is the same file
    /// unchanged, and once changed cannot be told from another writer's until it is read: not yet, and no loss.
    /// </summary>
    /// <param name="place">Where the file is looked at, if not at its name: the save, as the writer moves it, under a second
    /// name of its own or the name that an exchange gave it.</param>
    /// <exception cref="IOException">What stands there cannot be read now, so no answer can be given.</exception>
    private Answer AsLeftIn(HeldFolder there, string name, ref Left left, string? place = null)
    {
        place ??= name;
        var now = there.StatusOf(place);
        if (now.Kind != Kind.File || IsUnchanged(now, left))
        {
            // A file that could not be read when it was first guarded is read once it can be, while it is still the same.
            if (now.Kind == Kind.File && left.Digest is null)
                left = left with { Digest = DigestIn(there, name, place) };
            return Answer.Yes;
        }

        if (left.Entry.Kind != Kind.File)
            return Answer.No;
        if (left.Digest is null)
            return Answer.NotYet;
        if (DigestIn(there, name, place) is not { } digest || !digest.AsSpan().SequenceEqual(left.Digest))
            return Answer.No;

        left = left with { Entry = now };
        return Answer.Yes;
    }

    /// <summary>
    /// The same file, its content untouched, where this copy never could read its values; under another name as well, as the
    /// writer gives it one. Otherwise its size and time vouch for nothing: they could only where its time is older, by FAT's
    /// two seconds, the coarsest step of any file system's times, than a moment on the file system's own clock from which its
    /// values were known, and this copy knows no such moment of a file but the time of one that it has just written. A change
    /// within the step of that time, or on a file system that keeps whole seconds, leaves both size and time as they were.
    /// </summary>
    private static bool IsUnchanged(Entry now, Left left) =>
        left.Digest is null && left.Entry.Kind == Kind.File && now.IsSameFile(left.Entry)
        && (now.Size, now.Modified) == (left.Entry.Size, left.Entry.Modified);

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

    /// <summary>
    /// As <see cref="DigestOf"/>, of the file of that name in another folder, such as one that stands at the path now, or at
    /// another place that holds it.
    /// </summary>
    private byte[]? DigestIn(HeldFolder there, string name, string? place = null)
    {
        try
        {
            return there.ReadOnce(place ?? name, LargestGuarded) is { } bytes ? Digest(name, bytes) : null;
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

/// <summary>
/// Whether a save may be written cannot be told yet: a file changed that this copy never could read, or a beat there not yet
/// seen to go on or to have stopped. Nothing is lost, and it passes as a failure of the disk does: the save is tried again.
/// </summary>
public sealed class FolderUntoldException(string message) : IOException(message);
