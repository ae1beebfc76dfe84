using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Coverline.Engine;

/// <summary>
/// A regular file that has another name besides its own, a hard link, is not the game's own either: what is written or
/// added to it lands in whatever file shares it, wherever that is.
/// </summary>
public static partial class DataFile
{
    private static bool HasOtherNames(string path) => CountNames(path) > 1;

    /// <summary>How many names the file has; 1 where the system cannot tell.</summary>
    private static long CountNames(string path)
    {
        if (OperatingSystem.IsLinux())
            return Names.OnLinux(path);
        if (OperatingSystem.IsMacOS())
            return Names.OnMacOS(path);
        if (OperatingSystem.IsWindows())
            return Names.OnWindows(path);
        return 1;
    }

    /// <summary>The runtime's own status of a file lacks its count of names, so each system is asked in its own way.</summary>
    private static partial class Names
    {
        private const int CurrentFolder = -100;
        private const int NoFollow = 0x100;
        private const uint WantsNames = 0x4;

        private const uint ShareAll = 7;
        private const uint OpenExisting = 3;
        private const uint OpensFoldersAndLinks = 0x02000000 | 0x00200000;

        public static long OnLinux(string path) =>
            Statx(CurrentFolder, path, NoFollow, WantsNames, out var status) == 0 && (status.Mask & WantsNames) != 0
                ? status.Names
                : 1;

        /// <summary>The status with 64-bit inodes, which an x64 build asks for by its own name.</summary>
        public static long OnMacOS(string path)
        {
            AppleStatus status;
            var result = RuntimeInformation.ProcessArchitecture == Architecture.X64
                ? AppleLStatX64(path, out status)
                : AppleLStat(path, out status);
            return result == 0 ? status.Names : 1;
        }

        /// <summary>Opened for no access at all, which any file allows, and without following a reparse point.</summary>
        public static long OnWindows(string path)
        {
            using var file = CreateFile(path, 0, ShareAll, 0, OpenExisting, OpensFoldersAndLinks, 0);
            return !file.IsInvalid && GetFileInformationByHandle(file, out var information) ? information.Names : 1;
        }

        [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
        private static partial int Statx(int folder, string path, int flags, uint mask, out LinuxStatus status);

        [LibraryImport("libc", EntryPoint = "lstat$INODE64", StringMarshalling = StringMarshalling.Utf8)]
        private static partial int AppleLStatX64(string path, out AppleStatus status);

        [LibraryImport("libc", EntryPoint = "lstat", StringMarshalling = StringMarshalling.Utf8)]
        private static partial int AppleLStat(string path, out AppleStatus status);

        [LibraryImport("kernel32.dll", EntryPoint = "CreateFileW", StringMarshalling = StringMarshalling.Utf16)]
        private static partial SafeFileHandle CreateFile(
            string path, uint access, uint share, nint security, uint disposition, uint flags, nint template);

        [LibraryImport("kernel32.dll")]
        [return: MarshalAs(UnmanagedType.Bool)]
        private static partial bool GetFileInformationByHandle(SafeFileHandle file, out WindowsStatus information);

        /// <summary>One layout on every architecture; the size leaves room for fields of later kernels.</summary>
        [StructLayout(LayoutKind.Explicit, Size = 256)]
        private struct LinuxStatus
        {
            [FieldOffset(0)]
            public uint Mask;

            [FieldOffset(16)]
            public uint Names;
        }

        [StructLayout(LayoutKind.Explicit, Size = 256)]
        private struct AppleStatus
        {
            [FieldOffset(6)]
            public ushort Names;
        }

        [StructLayout(LayoutKind.Explicit, Size = 52)]
        private struct WindowsStatus
        {
            [FieldOffset(40)]
            public uint Names;
        }
    }
}
