using Microsoft.Win32.SafeHandles;

namespace Coverline.Engine;

/// <summary>
/// Whether this copy of the game still holds its data folder. The host that locks the folder is asked before every write in
/// it; once another copy holds the folder, nothing more is written there, and <see cref="Lost"/> says why.
/// </summary>
public static partial class DataFile
{
    private static string? heldFolder;
    private static Func<string?>? holding;
    private static volatile string? lost;

    /// <summary>Why this copy may write nothing more in its data folder, or null while it may.</summary>
    public static string? Lost => lost;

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

    /// <summary>Whether both are the same entry of the same file system: a path's own, not what a link there names.</summary>
    public static bool IsSameFile(string path, SafeFileHandle handle)
    {
        if (OperatingSystem.IsWindows())
            throw new PlatformNotSupportedException("Windows does not let an open file be replaced.");

        return Native.LStat(path, out var entry) == 0 && Native.FStat(handle, out var opened) == 0
            && (entry.Device, entry.Inode) == (opened.Device, opened.Inode);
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
        if (heldFolder is not { } folder)
            return;

        var full = Path.GetFullPath(path);
        var isInside = full.StartsWith(folder + Path.DirectorySeparatorChar, StringComparison.Ordinal) || full == folder;
        if (isInside && !CheckHolding())
            throw new IOException($"{path} was not written: {lost}");
    }
}
