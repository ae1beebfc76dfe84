using Microsoft.Win32.SafeHandles;

namespace Coverline.Engine;

/// <summary>
/// A folder held open by its handle, and the calls into the system that work relative to it: a look at a name, an open, a
/// rename, a delete, a new subfolder, a listing and a lock, each without following a link at the name. One kind for each
/// system, chosen once. It decides nothing: it says what the system answered, and where the system fails a call it throws
/// that failure with the system's own number (<see cref="FaultOf"/> tells its kind), never an answer made up in its place;
/// nothing standing at a name is the one failure that is an answer. What a look or a failure means for the game, and
/// whether a call is made again, is the <see cref="HeldFolder"/>'s.
/// </summary>
internal abstract partial class FolderHandle : IDisposable
{
    protected FolderHandle(string path, SafeFileHandle folder) => (Path, Folder) = (path, folder);

    /// <summary>Where the folder was opened, for messages and for a folder to be made at again.</summary>
    public string Path { get; }

    /// <summary>The folder's own handle, which every call works relative to.</summary>
    public SafeFileHandle Folder { get; }

    /// <summary>The path of a name in the folder, for messages.</summary>
    public string PathOf(string name) => System.IO.Path.Combine(Path, name.Replace('/', System.IO.Path.DirectorySeparatorChar));

    /// <summary>Opens the folder at the path, which must stand there, as this system holds a folder.</summary>
    /// <exception cref="IOException">It cannot be opened, or is no folder.</exception>
    public static FolderHandle Open(string path) => OperatingSystem.IsWindows() ? new OnWindows(path) : new OnUnix(path);

    /// <summary>
    /// The kind of a failure that the runtime or this handle put in an exception's result: the system's own error number, on
    /// Windows with its facility above it.
    /// </summary>
    public static Fault FaultOf(int result) => OperatingSystem.IsWindows() ? OnWindows.FaultOf(result) : OnUnix.FaultOf(result);

    public void Dispose() => Folder.Dispose();

    /// <summary>
    /// Called at each moment where what stands at a name may change under the game between two of its calls, so that a test
    /// can change it there; unset in the game.
    /// </summary>
    internal Action<Moment, string>? Reaching { get; set; }

    /// <summary>A moment between two calls at a name.</summary>
    internal enum Moment
    {
        /// <summary>After the look at a name, before it is opened.</summary>
        Opening,

        /// <summary>After it was opened, before what was opened is looked at.</summary>
        Opened,

        /// <summary>After the file written was checked, before it is renamed into place.</summary>
        Renaming,

        /// <summary>After it was renamed into place, before it is checked there.</summary>
        Renamed,
    }

    public void Reach(Moment moment, string name) => Reaching?.Invoke(moment, name);

    /// <summary>What was opened at the name, looked at through its own handle; closed again where that look fails.</summary>
    protected Opened OpenedAs(SafeFileHandle handle, string name)
    {
        try
        {
            Reach(Moment.Opened, name);
            var entry = StatusOf(handle);
            return new Opened(handle, entry.Kind, entry);
        }
        catch
        {
            handle.Dispose();
            throw;
        }
    }

    /// <summary>The entry's own kind and identity, found without opening it or following a link: opening a pipe waits for its
    /// other end. Absent where nothing stands, or where a folder on the way to it is missing.</summary>
    /// <exception cref="IOException">The system cannot look at it, for any other reason.</exception>
    /// <exception cref="UnauthorizedAccessException">This copy may not look at it.</exception>
    public abstract Entry StatusOf(string name);

    /// <summary>The kind and identity of what was opened.</summary>
    /// <exception cref="IOException">The system cannot look at it: a failure of its kind, never a kind of file.</exception>
    public abstract Entry StatusOf(SafeFileHandle file);

    /// <summary>
    /// Opens what stands there without following a link or waiting for a pipe, or with <paramref name="isNew"/> makes a new
    /// file where nothing stands. Gives what stood there unopened where it cannot be opened so, and nothing where nothing
    /// stands, or, when making one, where something came to stand.
    /// </summary>
    /// <exception cref="IOException">The system refused it for another reason.</exception>
    /// <exception cref="UnauthorizedAccessException">This copy may not open it.</exception>
    public abstract Opened OpenEntry(string name, FileAccess access, FileShare share, bool isNew);

    /// <summary>Renames the entry itself, over a file that stands at the new name.</summary>
    /// <param name="opened">The file, where this copy holds it open: Windows renames an open file through its handle.</param>
    public abstract void Rename(string name, string newName, SafeFileHandle? opened = null);

    public abstract void Delete(string name, bool isFolder = false);

    /// <summary>
    /// Whether this folder's file system has not yet been seen to refuse <see cref="TryExchange"/>, which is not asked again
    /// once it has; a test sets it false to take the way of a file system that cannot.
    /// </summary>
    internal bool CanExchange { get; set; } = true;

    /// <summary>
    /// Exchanges the two entries, both of which stand, in one step, where the system and the folder's file system can; false
    /// where they cannot, and <see cref="CanExchange"/> false from then on.
    /// </summary>
    public abstract bool TryExchange(string name, string otherName);

    /// <summary>Renames the entry itself in one step to a name where nothing stands; false where something stands there, which is kept.</summary>
    /// <param name="opened">The file, where this copy holds it open: Windows renames an open file through its handle.</param>
    public abstract bool RenameNew(string name, string newName, SafeFileHandle? opened = null);

    /// <summary>
    /// Gives the regular file at the name, never what a link there names, a new name too, where nothing stands; false where
    /// the folder's file system keeps one name a file.
    /// </summary>
    public abstract bool TryLink(string name, string newName);

    /// <summary>Makes the names in the folder that holds the name, such as one just renamed there, last through a power cut, where the system can.</summary>
    public abstract void FlushNames(string name);

    public abstract void MakeSubfolder(string name);

    /// <summary>The names in the subfolder, or in the folder itself for an empty name.</summary>
    public abstract IEnumerable<string> NamesIn(string folder);

    /// <summary>What stands at a name, and which file it is.</summary>
    public readonly record struct Entry(Kind Kind, ulong Device = 0, ulong Inode = 0, long Names = 1, long Size = 0, long Modified = 0)
    {
        public static readonly Entry Absent = new(Kind.Absent);

        /// <summary>Whether both are the same file, whatever became of its content.</summary>
        public bool IsSameFile(Entry other) => (Kind, Device, Inode) == (other.Kind, other.Device, other.Inode);
    }

    /// <summary>What was opened at a name, or what stood there unopened; new when it was made by this opening.</summary>
    public readonly record struct Opened(SafeFileHandle? Handle, Kind Kind, Entry? Entry)
    {
        public static readonly Opened Nothing = new(null, Kind.Absent, null);

        public bool IsNew { get; init; }
    }

    public enum Kind { Absent, File, Folder, Link, Pipe, Device, Socket }

    /// <summary>Locks the open file for this process alone, as no switch of the runtime can undo; false if another holds it.</summary>
    /// <exception cref="IOException">The file's system cannot lock it.</exception>
    public abstract bool TryLock(SafeFileHandle file);

    /// <summary>Locks the folder itself, which has no name in it that anyone could delete or replace; false if another holds it.</summary>
    /// <exception cref="IOException">The folder's system cannot lock it.</exception>
    public abstract bool TryLockItself();

    public abstract void UnlockItself();

    /// <summary>Whether the folder held has been deleted.</summary>
    /// <exception cref="IOException">The system cannot look at the folder held.</exception>
    public abstract bool IsGone { get; }

    /// <summary>Whether the path still names the folder held; not where nothing stands there, or a folder on the way is missing.</summary>
    /// <exception cref="IOException">The system cannot look at the path, or at the folder held, for another reason.</exception>
    public abstract bool IsAtPath { get; }

    /// <summary>
    /// What stands at the folder's path now, looked at without following a link at its last step, and the folder there opened so;
    /// with <paramref name="isMade"/>, a folder is made first where nothing stands. Absent, too, where the folder above is
    /// missing, or what stood there went or was replaced between the look and the opening.
    /// </summary>
    /// <exception cref="IOException">It cannot be made, or looked at, for another reason.</exception>
    public abstract (Kind Kind, FolderHandle? Folder) AtPath(bool isMade);
}
