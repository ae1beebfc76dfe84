using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Coverline.Engine;

/// <summary>
/// Whether this copy of the game still holds its data folder. The host that locks the folder is asked before every write in
/// it; once another copy holds the folder, nothing more is written there, and <see cref="Lost"/> says why.
/// </summary>
/// <remarks>
/// On Linux and macOS a lock can be lost without this copy noticing in time: its folder deleted and made again, or swapped
/// for another, while the game was held still. So the progress itself is guarded too: the save is replaced only while it is
/// still the file that this copy last read or wrote there, or none at all, and else this copy has lost the folder.
/// </remarks>
public static partial class DataFile
{
    /// <summary>The runtime's own flags for <see cref="Native.Open"/>: for reading, and kept from programs that it starts.</summary>
    private const int ReadOnlyNotInherited = 0x10;

    private const int Exclusive = 2;
    private const int NoWait = 4;

    /// <summary>The player's notice when another copy has taken the folder, in whatever way this copy found out.</summary>
    private const string TakenReason = "Another copy of the game now uses this data folder.";

    private static readonly Lock progressGate = new();
    private static string? heldFolder;
    private static Func<string?>? holding;
    private static volatile string? lost;

    /// <summary>Why this copy may write nothing more in its data folder, or null while it may.</summary>
    public static string? Lost => lost;

    /// <summary>What stood at each guarded file's place when this copy last read or wrote it; null where no file stood.</summary>
    private static Dictionary<string, Stamp?> Progress => field ??= [];

    /// <summary>
    /// Has <paramref name="check"/> asked before each write in <paramref name="folder"/>; it gives null while this copy holds
    /// the folder, and else why it does not. A null check ends the asking.
    /// </summary>
    public static void GuardFolder(string folder, Func<string?>? check)
    {
        (heldFolder, holding, lost) = (check is null ? null : Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder)), check, null);
    }

    /// <summary>Asks the host whether this copy still holds its folder, and remembers for good when it does not.</summary>
    public static bool CheckHolding()
    {
        if (lost is null && holding?.Invoke() is { } reason)
            lost = reason;
        return lost is null;
    }

    /// <summary>
    /// From now on, the file there is replaced only while it is the one that stands there now, or the one that this copy
    /// wrote there last, or none, while its folder is held. Call it before reading the file, so that what is read is never
    /// newer than what is guarded.
    /// </summary>
    public static void GuardProgress(string path)
    {
        if (OperatingSystem.IsWindows())
            return;

        lock (progressGate)
            Progress[Path.GetFullPath(path)] = StampOf(path);
    }

    /// <summary>Whether every guarded file is still the one that this copy last read or wrote, or gone.</summary>
    public static bool IsProgressAsLeft()
    {
        lock (progressGate)
            return Progress.All(guarded => IsAsLeft(guarded.Key, guarded.Value));
    }

    /// <summary>Whether both are the same entry of the same file system: a path's own, not what a link there names.</summary>
    public static bool IsSameFile(string path, SafeFileHandle handle)
    {
        if (OperatingSystem.IsWindows())
            throw new PlatformNotSupportedException("Windows does not let an open file be replaced.");

        return Native.LStat(path, out var entry) == 0 && Native.FStat(handle, out var opened) == 0
            && (entry.Device, entry.Inode) == (opened.Device, opened.Inode);
    }

    /// <summary>Whether the path, or the folder that a link there names, is the folder that was opened.</summary>
    public static bool IsSameFolder(string path, SafeFileHandle folder)
    {
        if (OperatingSystem.IsWindows())
            throw new PlatformNotSupportedException("Windows does not let a held folder be replaced.");

        return Native.Stat(path, out var named) == 0 && Native.FStat(folder, out var opened) == 0
            && (named.Device, named.Inode) == (opened.Device, opened.Inode);
    }

    /// <summary>
    /// Opens the folder itself, which has no name in it that anyone could delete or replace, and locks it for this process
    /// alone until the handle is closed or the process ends. Gives null when another process holds it.
    /// </summary>
    /// <exception cref="IOException">The folder cannot be opened or locked.</exception>
    public static SafeFileHandle? LockFolder(string path)
    {
        if (OperatingSystem.IsWindows())
            throw new PlatformNotSupportedException("Windows keeps the lock on a file that no one may delete while it is held.");

        var folder = Native.Open(path, ReadOnlyNotInherited, 0);
        if (folder.IsInvalid)
            throw new IOException($"{path} cannot be opened: {Marshal.GetLastPInvokeErrorMessage()}", Marshal.GetLastPInvokeError());
        if (Native.FStat(folder, out var opened) != 0 || (opened.Mode & 0xF000) != 0x4000)
        {
            folder.Dispose();
            throw new IOException($"{path} is not a folder.");
        }

        try
        {
            if (TryLock(folder))
                return folder;
        }
        catch (IOException exception)
        {
            folder.Dispose();
            throw new IOException($"{path} cannot be locked: {exception.Message}", exception.HResult);
        }

        folder.Dispose();
        return null;
    }

    /// <summary>Locks the open file for this process alone, as no switch of the runtime can undo; false if another holds it.</summary>
    /// <exception cref="IOException">The file's system cannot lock it.</exception>
    public static bool TryLock(SafeFileHandle file)
    {
        if (OperatingSystem.IsWindows())
            throw new PlatformNotSupportedException("Windows locks a file as it opens it.");
        if (Libc.FLock(file, Exclusive | NoWait) == 0)
            return true;

        // Linux and macOS number "would block" differently.
        var error = Marshal.GetLastPInvokeError();
        return error is 11 or 35 ? false : throw new IOException(Marshal.GetLastPInvokeErrorMessage(), error);
    }

    /// <summary>
    /// Clears the place for a regular file of the game's own as <see cref="MakeWay"/> does, and moves a folder aside as well.
    /// Says what was moved, or null if nothing was.
    /// </summary>
    /// <exception cref="IOException">The thing cannot be moved.</exception>
    public static string? MakeWayForFile(string path) => KindOf(path) == Kind.Folder ? SetAside(path) : MakeWay(path);

    /// <exception cref="IOException">Another copy of the game holds the folder now.</exception>
    private static void EnsureHeld(string path)
    {
        if (IsInHeldFolder(path) && !CheckHolding())
            throw new IOException($"{path} was not written: {lost}");
    }

    /// <summary>A guarded file that is neither the one this copy left nor gone was written by another copy since.</summary>
    /// <exception cref="IOException">It was: this copy has lost its folder.</exception>
    private static void EnsureAsLeft(string path)
    {
        if (!IsInHeldFolder(path))
            return;

        lock (progressGate)
        {
            if (!Progress.TryGetValue(Path.GetFullPath(path), out var left) || IsAsLeft(path, left))
                return;
        }

        if (lost is null)
            Log.Warning($"{path} was written by another copy of the game since this one last read or saved it, so this copy writes nothing more in {heldFolder}.");
        lost ??= TakenReason;
        throw new IOException($"{path} was not written: {lost}");
    }

    /// <summary>
    /// Remembers the file written, read from its own handle the moment that it was renamed into place: a try that finds it
    /// given another name since, and tries again, must find it as this copy left it, and no file renamed there later is taken
    /// for it.
    /// </summary>
    private static void RememberWritten(string path, SafeFileHandle written)
    {
        lock (progressGate)
        {
            var full = Path.GetFullPath(path);
            if (Progress.ContainsKey(full))
                Progress[full] = StampOf(written);
        }
    }

    private static bool IsAsLeft(string path, Stamp? left) => StampOf(path) is not { } now || now == left;

    /// <summary>
    /// Null for nothing, and for a link, folder, pipe, device or socket, which no copy ever leaves at a guarded place: a write
    /// moves it aside, or fails on it and tries again, as anywhere else.
    /// </summary>
    private static Stamp? StampOf(string path) =>
        Native.LStat(path, out var status) == 0 && KindOfMode(status.Mode) == Kind.File
        ? new Stamp(status.Device, status.Inode, status.Size, status.ModifiedSeconds, status.ModifiedNanoseconds)
        : null;

    private static Stamp? StampOf(SafeFileHandle file) => Native.FStat(file, out var status) == 0
        ? new Stamp(status.Device, status.Inode, status.Size, status.ModifiedSeconds, status.ModifiedNanoseconds)
        : null;

    private static bool IsInHeldFolder(string path)
    {
        if (heldFolder is not { } folder)
            return false;

        var full = Path.GetFullPath(path);
        return full.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal) || full == folder;
    }

    /// <summary>What tells one version of a file from another, short of reading it.</summary>
    private readonly record struct Stamp(long Device, long Inode, long Size, long Seconds, long Nanoseconds);
}
