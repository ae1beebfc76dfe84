using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Coverline.Engine;

/// <summary>
/// A look at a name says only what stood there a moment ago: by the time it is opened, a link may stand there instead. So a
/// file is opened without following a link, and what was opened, not the name, is asked whether it is a regular file of the
/// game's own, with no other name elsewhere.
/// </summary>
public static partial class DataFile
{
    /// <summary>Only someone who keeps filling the place again as fast as it is cleared outlasts this many clearings.</summary>
    private const int OpenAttempts = 10;

    private static readonly Opened Nothing = new(null, Kind.Absent, null);

    /// <summary>
    /// Makes a new, empty file of the game's own there and opens it for writing. Whatever stands there, or comes to stand
    /// there while it is made, is moved aside as <see cref="MakeWay"/> does, and what was moved is told to
    /// <paramref name="setAside"/>; a file of the game's own there is deleted. Unlike the other writes, it does not ask
    /// whether this copy holds the folder: the log, which says so, writes through it.
    /// </summary>
    /// <exception cref="IOException">The file cannot be made, or the place was filled again at each clearing.</exception>
    public static FileStream Create(string path, FileShare share, Action<string> setAside) =>
        OpenOwn(path, share, isNew: true, setAside);

    /// <summary>Opens the game's own file there for writing, made if absent, once nothing else stands there.</summary>
    private static FileStream OpenOwn(string path, FileShare share, bool isNew, Action<string> setAside)
    {
        for (var attempt = 0; attempt < OpenAttempts; attempt++)
        {
            if (MakeWay(path) is { } line)
                setAside(line);
            if (isNew && KindOf(path) == Kind.File)
                File.Delete(path);

            var before = IdentityOf(path);
            var opened = before is null && KindOf(path) == Kind.Absent
                ? Make(path, share)
                : OpenExisting(path, FileAccess.Write, share);
            if (opened.Handle is { } handle && IsOwn(opened, before))
                return new FileStream(handle, FileAccess.Write, bufferSize: 0);

            opened.Handle?.Dispose();
            if (opened.Kind == Kind.Folder)
                throw new IOException($"{path} is a folder, and was not written.");
        }

        throw new IOException($"{path} was replaced again and again as it was opened, and was not written.");
    }

    /// <summary>
    /// Whether what was opened is a regular file with one name, and that name the one opened. Its count of names, read from the
    /// handle, can have dropped since it was opened, when its name here was taken away and only the other is left; so on Linux
    /// and macOS the file must also be the one that stood at the name, with that one name, just before it was opened. A file
    /// just made has no earlier self. Windows renames and deletes no name of a file held without sharing its deletion.
    /// </summary>
    private static bool IsOwn(Opened opened, Identity? before) =>
        opened.Kind == Kind.File && opened.Identity is not { Names: > 1 }
        && (OperatingSystem.IsWindows() || opened.IsNew || before == opened.Identity);

    /// <summary>
    /// Whether the file written is still the one at its name, and its only name. A temporary file is made new, but while it is
    /// written another name may be given to it elsewhere, or another thing renamed into its place; either would be what is kept.
    /// </summary>
    private static bool IsStillOwn(string path, SafeFileHandle file) =>
        // Windows lets no one rename a file held without sharing, nor give it another name, and renames none that is open.
        OperatingSystem.IsWindows() || (IdentityOf(file) is { Names: 1 } identity && IdentityOf(path) == identity);

    /// <summary>A new file; nothing when something came to stand there since the place was cleared.</summary>
    private static Opened Make(string path, FileShare share)
    {
        try
        {
            // Made only where nothing stands, so never through a link.
            return Inspect(File.OpenHandle(path, FileMode.CreateNew, FileAccess.Write, share)) with { IsNew = true };
        }
        catch (IOException) when (KindOf(path) != Kind.Absent)
        {
            return Nothing;
        }
    }

    /// <summary>What stands there, opened without following a link; nothing when nothing stands there.</summary>
    private static Opened OpenExisting(string path, FileAccess access, FileShare share) =>
        OperatingSystem.IsWindows() ? OpenOnWindows(path, access, share) : OpenOnUnix(path, access);

    private static Opened OpenOnUnix(string path, FileAccess access)
    {
        var descriptor = Libc.Open(path, UnixOpening.Flags(access));
        if (descriptor >= 0)
            return Inspect(new SafeFileHandle(descriptor, ownsHandle: true));

        var error = Marshal.GetLastPInvokeError();
        if (error == UnixOpening.NoSuchFile)
            return Nothing;
        if (error == UnixOpening.IsLink)
            return new Opened(null, Kind.Link, null);
        // A socket opens for no one, nor a pipe for writing while no one reads it: neither is waited for.
        if (error == UnixOpening.NoOtherEnd)
            return new Opened(null, KindOf(path) is var there and (Kind.Pipe or Kind.Device) ? there : Kind.Socket, null);
        throw Failure(path, error, isDenied: error is UnixOpening.NotPermitted or UnixOpening.Denied);
    }

    private static Opened OpenOnWindows(string path, FileAccess access, FileShare share)
    {
        var rights = access switch { FileAccess.Read => 0x80000000u, FileAccess.Write => 0x40000000u, _ => 0xC0000000u };
        var handle = Kernel32.CreateFile(
            path, rights, (uint)share & Kernel32.ShareAll, 0, Kernel32.OpenExisting, Kernel32.OpensFoldersAndLinks, 0);
        if (!handle.IsInvalid)
            return Inspect(handle);

        var error = Marshal.GetLastPInvokeError();
        handle.Dispose();
        if (error is 2 or 3)
            return Nothing;
        throw Failure(path, error, isDenied: error == 5);
    }

    /// <summary>The opened file's own kind, and which file it is.</summary>
    private static Opened Inspect(SafeFileHandle file)
    {
        var kind = OperatingSystem.IsWindows() ? KindOnWindows(file) : KindOnUnix(file);
        return new Opened(file, kind, kind == Kind.File ? IdentityOf(file) : null);
    }

    private static Kind KindOnUnix(SafeFileHandle file) =>
        Native.FStat(file, out var status) == 0 ? KindOfMode(status.Mode) : Kind.Device;

    private static Kind KindOnWindows(SafeFileHandle file)
    {
        if (!Kernel32.GetFileInformationByHandle(file, out var information))
            return Kind.Device;

        var attributes = (FileAttributes)information.Attributes;
        return attributes.HasFlag(FileAttributes.ReparsePoint) ? Kind.Link
            : attributes.HasFlag(FileAttributes.Directory) ? Kind.Folder
            : Kernel32.GetFileType(file) != Kernel32.Disk ? Kind.Device
            : Kind.File;
    }

    /// <summary>The runtime's own exceptions, with the numbers in them that the callers tell a full disk by.</summary>
    private static Exception Failure(string path, int error, bool isDenied) => isDenied
        ? new UnauthorizedAccessException($"Access to the path '{path}' is denied.")
        : new IOException(
            $"{path}: {Marshal.GetPInvokeErrorMessage(error)}", OperatingSystem.IsWindows() ? unchecked((int)0x80070000) | error : error);

    /// <summary>What was opened at a name, or what stood there unopened; new when it was made by this opening.</summary>
    private readonly record struct Opened(SafeFileHandle? Handle, Kind Kind, Identity? Identity)
    {
        public bool IsNew { get; init; }
    }

    /// <summary>
    /// The flags of an open that follows no link at the name's end, waits for no pipe, takes no terminal and is not inherited
    /// by the programs that the game starts; and the errors that tell what stood there. Linux on Arm and POWER numbers one flag
    /// apart.
    /// </summary>
    private static class UnixOpening
    {
        public const int NotPermitted = 1;
        public const int NoSuchFile = 2;
        public const int NoOtherEnd = 6;
        public const int Denied = 13;

        public static int IsLink => OperatingSystem.IsMacOS() ? 62 : 40;

        private static bool IsNumberedApart =>
            RuntimeInformation.ProcessArchitecture is Architecture.Arm64 or Architecture.Arm or Architecture.Ppc64le;

        public static int Flags(FileAccess access)
        {
            var rights = access switch { FileAccess.Read => 0, FileAccess.Write => 1, _ => 2 };
            var (noFollow, noWaiting, noTerminal, notInherited) = OperatingSystem.IsMacOS()
                ? (0x100, 0x4, 0x20000, 0x1000000)
                : (IsNumberedApart ? 0x8000 : 0x20000, 0x800, 0x100, 0x80000);
            return rights | noFollow | noWaiting | noTerminal | notInherited;
        }
    }
}
