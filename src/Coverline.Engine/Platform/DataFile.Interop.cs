using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Coverline.Engine;

/// <summary>The calls into each system's own library that the runtime's file layer does not make.</summary>
public static partial class DataFile
{
    private static partial class Libc
    {
        public const int CurrentFolder = -100;
        public const int NoFollow = 0x100;
        public const int EmptyPath = 0x1000;
        public const uint WantsNames = 0x4;
        public const uint WantsInode = 0x100;

        /// <summary>Never given a flag that makes a file, so it needs no mode: a variadic call would pass one wrongly on some systems.</summary>
        [LibraryImport("libc", EntryPoint = "open", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
        public static partial int Open(string path, int flags);

        [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
        public static partial int Statx(int folder, string path, int flags, uint mask, out LinuxStatus status);

        [LibraryImport("libc", EntryPoint = "statx", StringMarshalling = StringMarshalling.Utf8)]
        public static partial int Statx(SafeFileHandle file, string path, int flags, uint mask, out LinuxStatus status);

        /// <summary>The status with 64-bit inodes, which an x64 build asks for by its own name.</summary>
        [LibraryImport("libc", EntryPoint = "lstat$INODE64", StringMarshalling = StringMarshalling.Utf8)]
        public static partial int AppleLStatX64(string path, out AppleStatus status);

        [LibraryImport("libc", EntryPoint = "lstat", StringMarshalling = StringMarshalling.Utf8)]
        public static partial int AppleLStat(string path, out AppleStatus status);

        [LibraryImport("libc", EntryPoint = "fstat$INODE64")]
        public static partial int AppleFStatX64(SafeFileHandle file, out AppleStatus status);

        [LibraryImport("libc", EntryPoint = "fstat")]
        public static partial int AppleFStat(SafeFileHandle file, out AppleStatus status);

        /// <summary>One layout on every architecture; the size leaves room for fields of later kernels.</summary>
        [StructLayout(LayoutKind.Explicit, Size = 256)]
        public struct LinuxStatus
        {
            [FieldOffset(0)]
            public uint Mask;

            [FieldOffset(16)]
            public uint Names;

            [FieldOffset(32)]
            public ulong Inode;

            [FieldOffset(136)]
            public uint DeviceMajor;

            [FieldOffset(140)]
            public uint DeviceMinor;
        }

        [StructLayout(LayoutKind.Explicit, Size = 256)]
        public struct AppleStatus
        {
            [FieldOffset(0)]
            public int Device;

            [FieldOffset(6)]
            public ushort Names;

            [FieldOffset(8)]
            public ulong Inode;
        }
    }

    private static partial class Kernel32
    {
        public const uint ShareAll = 7;
        public const uint OpenExisting = 3;

        /// <summary>A reparse point is opened itself, never what it names, and a folder opens too, for its kind to be read.</summary>
        public const uint OpensFoldersAndLinks = 0x02000000 | 0x00200000;

        public const uint Disk = 1;

        [LibraryImport("kernel32.dll", EntryPoint = "CreateFileW", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
        public static partial SafeFileHandle CreateFile(
            string path, uint access, uint share, nint security, uint disposition, uint flags, nint template);

        [LibraryImport("kernel32.dll")]
        [return: MarshalAs(UnmanagedType.Bool)]
        public static partial bool GetFileInformationByHandle(SafeFileHandle file, out WindowsStatus information);

        [LibraryImport("kernel32.dll")]
        public static partial uint GetFileType(SafeFileHandle file);

        [StructLayout(LayoutKind.Explicit, Size = 52)]
        public struct WindowsStatus
        {
            [FieldOffset(0)]
            public uint Attributes;

            [FieldOffset(28)]
            public uint Volume;

            [FieldOffset(40)]
            public uint Names;

            [FieldOffset(44)]
            public uint IndexHigh;

            [FieldOffset(48)]
            public uint IndexLow;
        }
    }
}
