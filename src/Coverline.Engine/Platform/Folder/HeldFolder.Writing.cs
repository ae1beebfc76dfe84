using Microsoft.Win32.SafeHandles;
using Kind = Coverline.Engine.FolderHandle.Kind;
using Moment = Coverline.Engine.FolderHandle.Moment;

namespace Coverline.Engine;

/// <summary>
/// The one way that the game writes a file whole: a new file of this copy's own, written under a temporary name and put at
/// the file's place in one step, so that the place holds at every moment either what stood there or the new file, whole.
/// </summary>
/// <remarks>
/// A guarded file, and one whose replaced content is kept as a previous copy, is never absent from its place, and nothing
/// that another writer put there is written over, however it is timed. Where the system can, the new file is exchanged with
/// the one there in one call (Linux's exchange, macOS's swap), and what came out is checked against what this copy left:
/// another writer's is swapped back in, and the folder is lost as changed. Elsewhere (Windows, and a file system that refuses
/// the exchange) the previous copy is made by a link, or where the file system keeps one name a file by a copy, and the file
/// is replaced by one rename just after a check that it is still what this copy left. Then the folder is flushed, so that
/// no power cut brings the older save back.
/// </remarks>
public sealed partial class HeldFolder
{
    /// <summary>
    /// Whether the folder's file system is still asked to exchange two names in one call; a test sets it false to take the way
    /// of one that cannot.
    /// </summary>
    internal bool CanExchange
    {
        get => handle.CanExchange;
        set => handle.CanExchange = value;
    }

    /// <summary>
    /// Writes the bytes whole to a new file of this copy's own and puts it at the name, and gives it still open for writing,
    /// where the caller may write on. Whatever else stands there (a link, pipe, device, socket, or a file with another name
    /// elsewhere) is moved aside first, and so is a folder with <see cref="Writing.ClearsFolder"/>; a folder left there is
    /// failed on. The file that stands there is replaced over what this copy left there alone where the name is guarded or
    /// what it replaces is kept, and in one rename otherwise. A file renamed over the new one as it is checked is tried again.
    /// It does not ask whether this copy holds the folder: that is for the caller, and the log, which says so, writes through it.
    /// </summary>
    /// <exception cref="IOException">It cannot be written now, a folder stands there, or the guarded file there holds values
    /// that this copy never read nor wrote, which stay there.</exception>
    private FileStream WriteWhole(string name, ReadOnlySpan<byte> bytes, Writing how)
    {
        var isKept = how.PreviousName is not null;
        for (var tries = new Tries(); tries.Next();)
        {
            var stream = OpenOwn(how.Temporary, how.Share, isNew: true, how.SetAside ?? Log.Warning);
            try
            {
                stream.Write(bytes);
                if (how.IsDurable)
                    stream.Flush(flushToDisk: true);
                if (IsStillOwn(how.Temporary, stream.SafeFileHandle) && PutInPlace(name, bytes, stream.SafeFileHandle, how, ref isKept))
                {
                    Reach(Moment.Renamed, name);
                    if (how.IsDurable)
                        FlushNames(name);
                    if (IsStillOwn(name, stream.SafeFileHandle))
                        return stream;
                }
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // What was written goes with the failure, rather than stay in the folder beside the file.
                DeleteIfOwn(how.Temporary, stream.SafeFileHandle);
                stream.Dispose();
                throw;
            }

            stream.Dispose();
        }

        throw new IOException($"{PathOf(how.Temporary)} was replaced again and again as it was written, and {PathOf(name)} was not written.");
    }

    /// <summary>
    /// Puts the file written at the name; false where what stood at either name changed under it in a way that a next try
    /// deals with. What it replaces, where that is kept, is kept once: a try after one that put its file in place replaces
    /// that file alone.
    /// </summary>
    private bool PutInPlace(string name, ReadOnlySpan<byte> bytes, SafeFileHandle written, Writing how, ref bool isKept)
    {
        // A second name of the file there that a crash left behind is taken away before that file is looked at; anything
        // else at that name is moved aside.
        var (temporary, kept) = (how.Temporary, $"{how.Temporary}.kept");
        if (isKept && StatusOf(kept).Kind is var leftover and not Kind.Absent)
        {
            if (leftover == Kind.File)
                Delete(kept);
            else
                LogSetAside(SetAside(kept));
        }
        if ((how.ClearsFolder ? MakeWayForFile(name) : MakeWay(name)) is { } line)
            (how.SetAside ?? Log.Warning)(line);

        if (!isKept && !IsGuarded(name))
        {
            Reach(Moment.Renaming, temporary);
            Rename(temporary, name, written);
            return true;
        }

        var own = WrittenAs(written);
        var there = StatusOf(name).Kind;
        if (there == Kind.Folder)
            throw new IOException($"{PathOf(name)} is a folder, and was not written.");
        if (there != Kind.File)
        {
            // Nothing to keep or check, and nothing that comes to stand there meanwhile is written over.
            Reach(Moment.Renaming, temporary);
            if (!RenameNew(temporary, name, written))
                return false;
            RememberWritten(name, own, bytes);
            return true;
        }

        if (CanExchange)
        {
            Reach(Moment.Renaming, temporary);
            if (TryExchange(temporary, name))
            {
                // What came out is checked: anything but what this copy left goes back, and stays as it is.
                if (IsOutAsLeft(name, temporary, written) is not true)
                {
                    var isChanged = StatusOf(temporary).Kind == Kind.File;
                    SwapBack(name, temporary, written);
                    return isChanged ? throw ChangedAt(name) : false;
                }

                RememberWritten(name, own, bytes);
                if (isKept)
                    Keep(temporary, how.PreviousName!, ref isKept);
                else
                    Delete(temporary);
                return true;
            }
        }

        // No exchange: what is replaced is kept by a second name first, and the file is replaced by one rename, checked
        // just before it.
        if (isKept && !TryLink(name, kept) && !CopyAside(name, kept, how))
            return false;

        var isLeft = isKept ? IsLeftAt(name, kept) : true;
        if (isLeft is true)
        {
            Reach(Moment.Renaming, temporary);
            isLeft = IsLeftAt(name, name);
        }

        if (isLeft is not true)
        {
            if (isKept)
                Delete(kept);
            return isLeft is null ? false : throw ChangedAt(name);
        }

        Rename(temporary, name, written);
        RememberWritten(name, own, bytes);
        if (isKept)
            Keep(kept, how.PreviousName!, ref isKept);
        return true;
    }

    /// <summary>What the file replaced, renamed over the previous copy in one step, once whatever else stands there is moved aside.</summary>
    private void Keep(string replaced, string previousName, ref bool isKept)
    {
        LogSetAside(MakeWay(previousName));
        Rename(replaced, previousName);
        isKept = false;
    }

    /// <summary>
    /// Where the file system keeps one name a file, what it replaces is copied aside instead; false where it is gone, or no
    /// regular file, and the next try deals with it.
    /// </summary>
    private bool CopyAside(string name, string kept, Writing how)
    {
        var opened = OpenEntry(name, FileAccess.Read, FileShare.ReadWrite, isNew: false);
        using var handle = opened.Handle;
        if (handle is null || opened.Entry is not { Kind: Kind.File })
            return false;

        byte[] bytes;
        using (var stream = new FileStream(handle, FileAccess.Read, bufferSize: 1))
            bytes = ReadBounded(stream, LargestGuarded, PathOf(name));
        using var copy = OpenOwn(kept, FileShare.None, isNew: true, how.SetAside ?? Log.Warning);
        copy.Write(bytes);
        if (how.IsDurable)
            copy.Flush(flushToDisk: true);
        return true;
    }

    /// <summary>
    /// Puts back what an exchange took out of the place, and deletes this copy's own file that comes out. Where another writer
    /// renamed a second change over this copy's file in the very moment, the second is the one that it meant to stand there:
    /// it is exchanged into the place again, and the first is kept under the temporary name and said.
    /// </summary>
    private void SwapBack(string name, string temporary, SafeFileHandle written)
    {
        if (!TryExchange(temporary, name))
            throw new IOException($"{PathOf(name)} was exchanged with {PathOf(temporary)}, and cannot be exchanged back: what stood at the save's place is at {PathOf(temporary)}.");

        if (StatusOf(temporary).IsSameFile(StatusOf(written)))
        {
            Delete(temporary);
            return;
        }

        if (!TryExchange(temporary, name))
            throw new IOException($"{PathOf(name)} was replaced twice by another writer as this copy replaced it, and the later of the two is at {PathOf(temporary)}.");
        Log.Warning($"{PathOf(name)} was replaced twice by another writer as this copy replaced it; the later of the two stands in its place, and the earlier is kept as {PathOf(temporary)}.");
    }

    /// <summary>
    /// Whether the regular file at the place is as this copy left it at the guarded name, by the guard's one rule; null where
    /// no regular file stands there, which no copy leaves at a guarded place: a next try moves it aside, or finds the place
    /// empty. An unguarded name is as left.
    /// </summary>
    /// <exception cref="IOException">What stands there cannot be read now, or cannot be told yet.</exception>
    private bool? IsLeftAt(string name, string place)
    {
        if (!progress.TryGetValue(name, out var left))
            return true;
        if (StatusOf(place).Kind != Kind.File)
            return null;

        return AsLeftIn(this, name, ref left, place) switch
        {
            Answer.Yes => true,
            Answer.No => false,
            _ => throw new FolderUntoldException($"{PathOf(name)} changed since it could last be read, and cannot be checked until it can be read."),
        };
    }

    /// <summary>
    /// As <see cref="IsLeftAt"/>, of what an exchange took out of the place: whatever the look at it throws, it goes back
    /// first, so that the place holds what the other writer put there.
    /// </summary>
    private bool? IsOutAsLeft(string name, string temporary, SafeFileHandle written)
    {
        try
        {
            return IsLeftAt(name, temporary);
        }
        catch
        {
            SwapBack(name, temporary, written);
            throw;
        }
    }

    private bool IsGuarded(string name) => progress.ContainsKey(name);

    /// <summary>Deletes the temporary file where it is still this copy's own: after an exchange it may hold what was replaced.</summary>
    private void DeleteIfOwn(string name, SafeFileHandle file)
    {
        try
        {
            if (StatusOf(name).IsSameFile(StatusOf(file)))
                Delete(name);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The failure to report is the one before.
        }
    }

    private bool TryExchange(string name, string otherName) => Through(held => held.TryExchange(name, otherName));

    private bool RenameNew(string name, string newName, SafeFileHandle? opened = null) => Through(held => held.RenameNew(name, newName, opened));

    private bool TryLink(string name, string newName) => Through(held => held.TryLink(name, newName));

    private void FlushNames(string name) => Through(held => held.FlushNames(name));

    /// <summary>How <see cref="WriteWhole"/> writes a file.</summary>
    /// <param name="Temporary">The name that it is written under before it is put in place; only this copy writes there.</param>
    /// <param name="Share">What others may do with it while this copy holds it open.</param>
    /// <param name="IsDurable">Whether it, and its name in the folder, are flushed to the disk: for progress.</param>
    /// <param name="PreviousName">Where what it replaces is kept, if anywhere.</param>
    /// <param name="SetAside">Told what was moved aside from its places; by default the log is.</param>
    /// <param name="ClearsFolder">Whether a folder at its place is moved aside too, rather than failed on.</param>
    internal readonly record struct Writing(
        string Temporary,
        FileShare Share = FileShare.None,
        bool IsDurable = false,
        string? PreviousName = null,
        Action<string>? SetAside = null,
        bool ClearsFolder = false);
}
