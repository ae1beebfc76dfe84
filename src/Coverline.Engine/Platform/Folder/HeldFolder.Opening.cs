using Microsoft.Win32.SafeHandles;
using Entry = Coverline.Engine.FolderHandle.Entry;
using Kind = Coverline.Engine.FolderHandle.Kind;
using Moment = Coverline.Engine.FolderHandle.Moment;
using Opened = Coverline.Engine.FolderHandle.Opened;

namespace Coverline.Engine;

/// <summary>
/// A look at a name says only what stood there a moment ago: by the time it is opened, a link may stand there instead. So a
/// file is opened without following a link, and what was opened, not the name, is asked whether it is a regular file of the
/// game's own, with no other name elsewhere.
/// </summary>
public sealed partial class HeldFolder
{
    /// <summary>
    /// Makes a new, empty file of the game's own there and opens it for writing. Whatever stands there is moved aside as
    /// <see cref="MakeWay"/> does, and what was moved is told to <paramref name="setAside"/>; a file of the game's own there
    /// is replaced. The file is made under a name that no one can foresee and renamed into place, which takes the place of
    /// whatever came to stand there meanwhile and never follows it, so a place filled again and again still gets its file.
    /// Unlike the other writes, it does not ask whether this copy holds the folder: the log, which says so, writes through it.
    /// </summary>
    /// <exception cref="IOException">The file cannot be made, or a folder stands there.</exception>
    public FileStream Create(string name, FileShare share, Action<string> setAside) => PassingFault.Retried(() => WriteWhole(
        name, [], new Writing($"{name}.{System.Security.Cryptography.RandomNumberGenerator.GetHexString(16, lowercase: true)}.new", share, SetAside: setAside)));

    /// <summary>Opens the game's own file there for writing, made if absent, once nothing else stands there.</summary>
    private FileStream OpenOwn(string name, FileShare share, bool isNew, Action<string> setAside)
    {
        for (var tries = new Tries(); tries.Next();)
        {
            if (MakeWay(name) is { } line)
                setAside(line);
            if (isNew && StatusOf(name).Kind == Kind.File)
                Delete(name);

            var before = StatusOf(name);
            Reach(Moment.Opening, name);
            var opened = before.Kind == Kind.Absent
                ? OpenEntry(name, FileAccess.Write, share, isNew: true) with { IsNew = true }
                : OpenEntry(name, FileAccess.Write, share, isNew: false);
            if (opened.Handle is { } handle && IsOwn(opened, before))
                return new FileStream(handle, FileAccess.Write, bufferSize: 0);

            opened.Handle?.Dispose();
            if (opened.Kind == Kind.Folder)
                throw new IOException($"{PathOf(name)} is a folder, and was not written.");
        }

        throw new IOException($"{PathOf(name)} was replaced again and again as it was opened, and was not written.");
    }

    /// <summary>
    /// Whether what was opened is a regular file with one name, and that name the one opened. Its count of names, read from the
    /// handle, can have dropped since it was opened, when its name here was taken away and only the other is left; so the
    /// file must also be the one that stood at the name, with that one name, just before it was opened. A file just made has
    /// no earlier self.
    /// </summary>
    private static bool IsOwn(Opened opened, Entry before) =>
        opened is { Kind: Kind.File, Entry.Names: <= 1 } && (opened.IsNew || (before.Names <= 1 && before.IsSameFile(opened.Entry!.Value)));

    /// <summary>
    /// Whether the file written is still the one at its name, and its only name. A temporary file is made new, but while it is
    /// written another name may be given to it elsewhere, or another thing renamed into its place; either would be what is kept.
    /// </summary>
    private bool IsStillOwn(string name, SafeFileHandle file) =>
        StatusOf(file) is { Kind: Kind.File, Names: 1 } written && StatusOf(name).IsSameFile(written);
}
