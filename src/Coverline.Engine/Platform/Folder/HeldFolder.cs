using Microsoft.Win32.SafeHandles;
using Entry = Coverline.Engine.FolderHandle.Entry;
using Kind = Coverline.Engine.FolderHandle.Kind;
using Moment = Coverline.Engine.FolderHandle.Moment;
using Opened = Coverline.Engine.FolderHandle.Opened;

namespace Coverline.Engine;

/// <summary>
/// The data folder, opened once and held through its <see cref="FolderHandle"/> for as long as this copy runs, and what the
/// game makes of what it finds there. Every file in it is opened, made, renamed, deleted and looked at relative to the
/// handle, never through a path that may by then name another folder: a folder moved away goes on receiving this copy's
/// writes, and one deleted makes them fail, until a folder stands at the path again that is this copy's to claim.
/// </summary>
/// <remarks>
/// Names are relative to the folder, with <c>/</c> before a file in a subfolder, such as <c>Languages/en.txt</c>; each step
/// into a subfolder is taken through the handle as well, and never through a link. The game reads only a regular file there,
/// and no more of it than its kind may hold; it writes only a regular file of its own. A link, pipe, device or socket that
/// stands in such a file's place is never followed: a read refuses it, and a write first moves it aside as
/// <c>&lt;name&gt;.set-aside-N</c> and logs so. A write moves aside a file with a hard link elsewhere too.
/// <para>
/// The handle reports what the system says, a failure with its number; what a look or a failure means is decided here, by the
/// failure's kind (<see cref="Faults.Of"/>). A failure that passes is tried again at the public calls alone, each made again
/// whole (<see cref="PassingFault.Retried{T}"/>), and what they call within is made once.
/// </para>
/// </remarks>
public sealed partial class HeldFolder : IDisposable
{
    /// <summary>The fewest tries at a place that another keeps filling again as fast as it is cleared.</summary>
    private const int OpenAttempts = 10;

    /// <summary>
    /// How long the tries at such a place go on after the fewest: only someone who keeps filling it all that while outlasts
    /// them, on however slow or busy a machine, where each try loses the race far more often than on a quiet one.
    /// </summary>
    private static readonly TimeSpan TryingFor = TimeSpan.FromSeconds(1);

    /// <summary>How many files set aside under one name and mark are kept; older ones are deleted.</summary>
    private const int KeptAside = 10;

    /// <summary>
    /// The folder held now, which every call reads on whatever thread it runs; replaced, under the gate, only where a folder
    /// made again at the path is adopted.
    /// </summary>
    private volatile FolderHandle handle;
    private Action<FolderHandle.Moment, string>? reaching;

    private HeldFolder(FolderHandle handle) => (Path, this.handle) = (handle.Path, handle);

    /// <summary>Where the folder was opened: for messages, and for a new folder to be made at when this one is deleted.</summary>
    public string Path { get; }

    /// <summary>The path of a name in the folder, for messages.</summary>
    public string PathOf(string name) => System.IO.Path.Combine(Path, name.Replace('/', System.IO.Path.DirectorySeparatorChar));

    /// <summary>
    /// Opens the folder at the path, made first if absent, without locking it: for a game whose host keeps other copies out
    /// in its own way, such as a test's.
    /// </summary>
    /// <exception cref="IOException">It cannot be made or opened, or is no folder.</exception>
    public static HeldFolder Open(string path)
    {
        return new(FolderHandle.Open(System.IO.Path.TrimEndingDirectorySeparator(Directory.CreateDirectory(path).FullName)));
    }

    /// <summary>As <see cref="Open(string)"/>, through a handle already open, such as a test's that fails where it is told to.</summary>
    internal static HeldFolder Open(FolderHandle opened) => new(opened);

    public void Dispose()
    {
        lock (gate)
        {
            folderLock?.End();
            folderLock = null;
            if (!isLookedInto)
                handle.Dispose();
        }

        GC.SuppressFinalize(this);
    }

    // Each call into the system is made through the folder held now, and relative to it.
    private Entry StatusOf(string name) => Through(held => held.StatusOf(name));

    private Entry StatusOf(SafeFileHandle file) => Through(held => held.StatusOf(file));

    private Opened OpenEntry(string name, FileAccess access, FileShare share, bool isNew) => Through(held => held.OpenEntry(name, access, share, isNew));

    private void Rename(string name, string newName, SafeFileHandle? opened = null) => Through(held => held.Rename(name, newName, opened));

    private void Delete(string name, bool isFolder = false) => Through(held => held.Delete(name, isFolder));

    private void MakeSubfolder(string name) => Through(held => held.MakeSubfolder(name));

    private IEnumerable<string> NamesIn(string folder) => Through(held => held.NamesIn(folder));

    /// <summary>
    /// Called at each moment where what stands at a name may change under the game between two of its calls, so that a test
    /// can change it there; unset in the game.
    /// </summary>
    internal Action<FolderHandle.Moment, string>? Reaching
    {
        get => reaching;
        set => (reaching, handle.Reaching) = (value, value);
    }

    private void Reach(FolderHandle.Moment moment, string name) => reaching?.Invoke(moment, name);

    /// <summary>
    /// The file's bytes, or null when nothing stands there. A failure of the disk or the network that passes is tried again
    /// before it is given up, and is never taken for damage.
    /// </summary>
    /// <exception cref="DamagedFileException">Something other than a regular file stands there, or it holds more than
    /// <paramref name="largestSize"/> bytes: nothing that the game writes.</exception>
    /// <exception cref="UnauthorizedAccessException">This copy may not read it.</exception>
    /// <exception cref="IOException">It cannot be read just now, and may be later.</exception>
    public byte[]? Read(string name, int largestSize) => PassingFault.Retried(() => ReadOnce(name, largestSize));

    /// <summary>As <see cref="Read"/>, once: for a call within another, which tries again for it.</summary>
    private byte[]? ReadOnce(string name, int largestSize)
    {
        Reach(Moment.Opening, name);
        var opened = OpenEntry(name, FileAccess.Read, FileShare.ReadWrite, isNew: false);
        if (opened.Kind != Kind.File)
        {
            opened.Handle?.Dispose();
            return opened.Kind == Kind.Absent
                ? null
                : throw new DamagedFileException($"{PathOf(name)} is {Describe(opened.Kind)}, not a file, and was not read.");
        }

        using var stream = new FileStream(opened.Handle!, FileAccess.Read, bufferSize: 1);
        var bytes = ReadBounded(stream, largestSize, PathOf(name));
        RememberRead(name, opened.Entry!.Value, bytes);
        return bytes;
    }

    /// <summary>As <see cref="Read"/>, as text in UTF-8 or in the encoding that its byte-order mark names.</summary>
    public string? ReadText(string name, int largestSize) => Read(name, largestSize) is { } bytes ? Decode(bytes) : null;

    /// <summary>
    /// Reads a file outside any data folder, such as a designer's, as <see cref="Read"/> does: through its folder's handle,
    /// and never through a link at the file's place.
    /// </summary>
    public static byte[]? ReadFile(string path, int largestSize)
    {
        var folder = System.IO.Path.GetDirectoryName(System.IO.Path.GetFullPath(path));
        if (folder is null || !Directory.Exists(folder))
            return null;

        return PassingFault.Retried(() =>
        {
            using var opened = new HeldFolder(FolderHandle.Open(folder));
            return opened.ReadOnce(System.IO.Path.GetFileName(path), largestSize);
        });
    }

    /// <summary>
    /// True when a folder, not a link to one, stands there; false where that cannot be seen, of whatever kind the failure: it
    /// tells why a write failed, and a look that fails says nothing of what stands there.
    /// </summary>
    public bool IsFolder(string name)
    {
        try
        {
            return StatusOf(name).Kind == Kind.Folder;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// The size of the regular file there; 0 where none stands, or where that cannot be seen just now, which is an answer
    /// that needs no second look.
    /// </summary>
    /// <exception cref="IOException">It cannot be looked at, for a failure that does not pass.</exception>
    /// <exception cref="UnauthorizedAccessException">This copy may not look at it.</exception>
    public long SizeOf(string name)
    {
        try
        {
            return StatusOf(name) is { Kind: Kind.File } entry ? entry.Size : 0;
        }
        catch (IOException exception) when (PassingFault.Is(exception))
        {
            return 0;
        }
    }

    /// <summary>
    /// Whether the folder held was deleted; not where that cannot be told now, of whatever kind the failure: the folder is
    /// then written in while it takes writes, and looked at again at the next check.
    /// </summary>
    private bool IsHeldGone()
    {
        try
        {
            return handle.IsGone;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>
    /// Whether the path still names the folder held; so where that cannot be told now, of whatever kind the failure: a move
    /// only changes what the log says, and the folder held is written in either way.
    /// </summary>
    private bool IsHeldAtPath()
    {
        try
        {
            return handle.IsAtPath;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return true;
        }
    }

    /// <summary>
    /// Replaces the file so that a crash at any moment leaves either the old content or the new, whole, and on the disk; the file
    /// is never absent from its place meanwhile. A failure of the disk or the network that passes, in the check of what stands
    /// there too, is tried again, and is never taken for another copy's save. A guarded file is replaced only while it holds
    /// the values that this copy last read or wrote there, and what another writer puts there, however it is timed, is kept.
    /// </summary>
    /// <param name="previousName">Where the replaced content is kept, if anywhere.</param>
    /// <exception cref="IOException">It cannot be written, or checked, now; or another copy holds the folder, or the file was
    /// changed outside the game.</exception>
    public void Replace(string name, ReadOnlySpan<byte> bytes, string? previousName = null)
    {
        var copy = bytes.ToArray();
        PassingFault.Retried(() => ReplaceOnce(name, copy, previousName));
    }

    private bool ReplaceOnce(string name, ReadOnlySpan<byte> bytes, string? previousName)
    {
        EnsureHeld(name);
        EnsureAsLeft(name);
        using var written = WriteWhole(name, bytes, new Writing(name + ".tmp", IsDurable: true, PreviousName: previousName));
        return true;
    }

    /// <summary>
    /// Adds to the end of the file, which is made if absent, whole or not at all; tried again whole after a failure that passes.
    /// </summary>
    public void Append(string name, ReadOnlySpan<byte> bytes)
    {
        var copy = bytes.ToArray();
        PassingFault.Retried(() =>
        {
            EnsureHeld(name);
            // Unbuffered, and not in the append mode, which forbids cutting the file back to where the bytes began.
            using var stream = OpenOwn(name, FileShare.Read, isNew: false, Log.Warning);
            AppendWhole(stream, copy);
        });
    }

    /// <summary>
    /// Writes at the end of the stream, whole or not at all: what a full disk took of the bytes before it refused the rest is
    /// cut off again, so that a line half written never runs into the next one.
    /// </summary>
    /// <exception cref="IOException">The bytes could not all be written.</exception>
    public static void AppendWhole(Stream stream, ReadOnlySpan<byte> bytes)
    {
        var length = stream.Seek(0, SeekOrigin.End);
        try
        {
            stream.Write(bytes);
            stream.Flush();
        }
        catch (IOException)
        {
            try
            {
                stream.SetLength(length);
            }
            catch (IOException)
            {
                // The first refusal is the one to report.
            }

            throw;
        }
    }

    /// <summary>Renames a regular file, moving aside whatever else stands in either place.</summary>
    /// <param name="setAside">Told what was moved aside; by default the log is.</param>
    public void Move(string name, string newName, Action<string>? setAside = null) => PassingFault.Retried(() =>
    {
        EnsureHeld(newName);
        MoveUnchecked(name, newName, setAside);
    });

    /// <summary>
    /// As <see cref="Move"/>, once, and without asking first whether this copy holds the folder: for the log, which asks before
    /// it takes a lock of its own, since the check writes to the log what it finds, and which tries its line again itself.
    /// </summary>
    internal void MoveUnchecked(string name, string newName, Action<string>? setAside = null)
    {
        foreach (var place in (string[])[name, newName])
        {
            if (MakeWay(place) is { } line)
                (setAside ?? Log.Warning)(line);
        }

        if (StatusOf(name).Kind == Kind.File)
            Rename(name, newName);
    }

    /// <summary>Makes a folder of the game's own there; whatever else stands in its place, a link to a folder too, is moved aside.</summary>
    public void MakeFolder(string name) => PassingFault.Retried(() =>
    {
        EnsureHeld(name);
        var kind = StatusOf(name).Kind;
        if (kind is not (Kind.Absent or Kind.Folder))
            LogSetAside(SetAside(name));
        if (kind != Kind.Folder)
            MakeSubfolder(name);
    });

    /// <summary>Deletes the folder there and all that it holds, never what a link in it names; nothing there is no fault.</summary>
    public void DeleteFolder(string name) => PassingFault.Retried(() =>
    {
        EnsureHeld(name);
        DeleteFolderUnchecked(name);
    });

    private void DeleteFolderUnchecked(string name)
    {
        if (StatusOf(name).Kind != Kind.Folder)
            return;

        foreach (var inside in NamesIn(name))
        {
            var entry = $"{name}/{inside}";
            if (StatusOf(entry).Kind == Kind.Folder)
                DeleteFolderUnchecked(entry);
            else
                Delete(entry);
        }

        Delete(name, isFolder: true);
    }

    /// <summary>
    /// Clears the place for a regular file: a link, pipe, device or socket there is moved aside, and so is a file with another
    /// name elsewhere. A folder is left, for the write to fail on. Says what was moved, or null if nothing was.
    /// </summary>
    /// <exception cref="IOException">The thing cannot be moved.</exception>
    private string? MakeWay(string name) => StatusOf(name) switch
    {
        { Kind: Kind.Absent or Kind.Folder } => null,
        { Kind: Kind.File, Names: <= 1 } => null,
        _ => SetAside(name),
    };

    /// <summary>
    /// Clears the place for a regular file of the game's own as <see cref="MakeWay"/> does, and moves a folder aside as well.
    /// Says what was moved, or null if nothing was.
    /// </summary>
    /// <exception cref="IOException">The thing cannot be moved.</exception>
    private string? MakeWayForFile(string name) => StatusOf(name).Kind == Kind.Folder ? SetAside(name) : MakeWay(name);

    /// <summary>
    /// Renames whatever stands there to <c>&lt;name&gt;.&lt;mark&gt;-N</c>, numbered after the newest such one, and gives that
    /// name. Of the files so set aside, the newest ten are kept.
    /// </summary>
    /// <exception cref="IOException">It cannot be moved.</exception>
    public string MoveAside(string name, string mark) => PassingFault.Retried(() =>
    {
        EnsureHeld(name);
        return MoveAsideUnchecked(name, mark);
    });

    private string MoveAsideUnchecked(string name, string mark) =>
        // A rename moves the entry itself, never what a link names.
        PathOf(NumberAside(name, mark, aside =>
        {
            Rename(name, aside);
            return true;
        }));

    /// <summary>
    /// Writes the bytes whole to a new file of the game's own beside the name, <c>&lt;name&gt;.&lt;mark&gt;-N</c>, numbered as
    /// <see cref="MoveAside"/> numbers what it moves, and gives that name: a copy kept under a name of its own, which takes
    /// the place of nothing that stands there. Of the files so kept, the newest ten are kept.
    /// </summary>
    /// <exception cref="IOException">It cannot be written now.</exception>
    public string WriteAside(string name, string mark, ReadOnlySpan<byte> bytes)
    {
        var copy = bytes.ToArray();
        return PassingFault.Retried(() =>
        {
            EnsureHeld(name);
            var temporary = $"{name}.{mark}.tmp";
            using var stream = OpenOwn(temporary, FileShare.None, isNew: true, Log.Warning);
            try
            {
                stream.Write(copy);
                stream.Flush(flushToDisk: true);
                if (!IsStillOwn(temporary, stream.SafeFileHandle))
                    throw new IOException($"{PathOf(temporary)} was replaced as it was written, and was not kept.");

                var aside = NumberAside(name, mark, place => RenameNew(temporary, place, stream.SafeFileHandle));
                FlushNames(aside);
                return PathOf(aside);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                // What was written goes with the failure, rather than stay in the folder beside the file.
                DeleteIfOwn(temporary, stream.SafeFileHandle);
                throw;
            }
        });
    }

    /// <summary>
    /// Puts an entry at <c>&lt;name&gt;.&lt;mark&gt;-N</c>, numbered on from the newest such one, by the move given, which is
    /// false where something came to stand at that number meanwhile; then deletes all but the newest ten. Gives the name.
    /// </summary>
    private string NumberAside(string name, string mark, Func<string, bool> move)
    {
        var numbers = NumbersAside(name, mark);
        for (var next = numbers.Count == 0 ? 1 : numbers.Max() + 1; ; next++)
        {
            var aside = $"{name}.{mark}-{next}";
            if (StatusOf(aside).Kind == Kind.Absent && move(aside))
            {
                PruneAside(name, mark, numbers);
                return aside;
            }
        }
    }

    /// <summary>A failure to prune costs room, never the move that was asked for, so it is only logged.</summary>
    private void PruneAside(string name, string mark, List<int> older)
    {
        foreach (var number in older.OrderDescending().Skip(KeptAside - 1))
        {
            var aside = $"{name}.{mark}-{number}";
            try
            {
                if (StatusOf(aside).Kind == Kind.Folder)
                    DeleteFolderUnchecked(aside);
                else
                    Delete(aside);
            }
            catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"{PathOf(aside)} is older than the ten kept, and cannot be deleted: {failure.Message}");
            }
        }
    }

    /// <summary>The numbers of the files set aside from the name with the mark.</summary>
    private List<int> NumbersAside(string name, string mark)
    {
        var slash = name.LastIndexOf('/');
        var (folder, leaf) = slash < 0 ? ("", name) : (name[..slash], name[(slash + 1)..]);
        var prefix = $"{leaf}.{mark}-";
        return NamesIn(folder)
            .Where(entry => entry.StartsWith(prefix, StringComparison.Ordinal))
            .Select(entry => int.TryParse(entry.AsSpan(prefix.Length), System.Globalization.NumberStyles.None, null, out var number) ? number : 0)
            .Where(number => number > 0)
            .ToList();
    }

    private string SetAside(string name)
    {
        var entry = StatusOf(name);
        var what = entry is { Kind: Kind.File, Names: > 1 } ? "a hard link" : Describe(entry.Kind);
        var aside = MoveAsideUnchecked(name, "set-aside");
        return $"{PathOf(name)} was {what}, not the game's own, and was set aside as {System.IO.Path.GetFileName(aside)}.";
    }

    private static void LogSetAside(string? line)
    {
        if (line is not null)
            Log.Warning(line);
    }

    private static string Describe(Kind kind) => kind switch
    {
        Kind.Link => "a link",
        Kind.Pipe => "a pipe",
        Kind.Device => "a device",
        Kind.Socket => "a socket",
        Kind.Folder => "a folder",
        _ => "a file",
    };

    /// <summary>The tries at a place that another may keep filling: the fewest, and on until a while has passed since the first.</summary>
    private struct Tries()
    {
        private readonly long began = TimeProvider.System.GetTimestamp();
        private int made;

        public bool Next() => made++ < OpenAttempts || TimeProvider.System.GetElapsedTime(began) < TryingFor;
    }

    /// <summary>Some files, such as those of /proc, claim no length, so the bound holds for what is read, not for what is claimed.</summary>
    private static byte[] ReadBounded(Stream stream, int largestSize, string path)
    {
        using var bytes = new MemoryStream();
        var buffer = new byte[Math.Min(largestSize + 1, 1 << 16)];
        for (int count; (count = stream.Read(buffer)) > 0;)
        {
            if (bytes.Length + count > largestSize)
                throw new DamagedFileException($"{path} holds more than the {largestSize} bytes that it may, and was not read.");
            bytes.Write(buffer, 0, count);
        }

        return bytes.ToArray();
    }

    private static string Decode(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes));
        return reader.ReadToEnd();
    }
}

/// <summary>What stands where the game reads is nothing that it writes: not a regular file, or larger than its kind may hold.</summary>
public sealed class DamagedFileException(string message) : IOException(message);
