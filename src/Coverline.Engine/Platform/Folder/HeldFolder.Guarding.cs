using System.Security.Cryptography;
using Microsoft.Win32.SafeHandles;
using Entry = Coverline.Engine.FolderHandle.Entry;
using Kind = Coverline.Engine.FolderHandle.Kind;

namespace Coverline.Engine;

/// <summary>
/// The progress guarded against other writers: a guarded file is replaced only while what stands there is what this copy
/// last read or wrote.
/// </summary>
public sealed partial class HeldFolder
{
    /// <summary>
    /// From now on, the file there is replaced only while what stands there is what stands now, or what this copy wrote there
    /// last, or nothing. Call it before reading the file, so that what is read is never newer than what is guarded.
    /// </summary>
    public void GuardProgress(string name)
    {
        lock (gate)
            progress[name] = LeftAt(name);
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

    /// <summary>What this copy last read or wrote at a guarded place: the file, and a digest of its bytes where they could be read.</summary>
    private readonly record struct Left(Entry Entry, byte[]? Digest);
}
