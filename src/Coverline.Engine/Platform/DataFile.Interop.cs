using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Coverline.Engine;

/// <summary>The calls into each system's own library that the runtime's file layer does not make.</summary>
public static partial class DataFile
{
    /// <summary>The runtime's own layer over the system's calls, whose layout is the same on every Unix.</summary>
    private static partial class Native
    {
        [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_LStat", StringMarshalling = StringMarshalling.Utf8)]
        internal static partial int LStat(string path, out Status status);

        [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_FStat")]
        internal static partial int FStat(SafeFileHandle file, out Status status);

        /// <summary>As <see cref="LStat"/>, of what a link there names.</summary>
        [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Stat", StringMarshalling = StringMarshalling.Utf8)]
        internal static partial int Stat(string path, out Status status);

        /// <summary>Takes the runtime's own flags, which it turns into each system's.</summary>
        [LibraryImport("libSystem.Native", EntryPoint = "SystemNative_Open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
        internal static partial SafeFileHandle Open(string path, int flags, int mode);

        /// <summary>Only the type, the size, the time of the last change and what tells one file from another are read; the
        /// size of the struct leaves room for every field.</summary>
        [StructLayout(LayoutKind.Explicit, Size = 256)]
        internal struct Status
        {
            [FieldOffset(4)] public int Mode;
            [FieldOffset(16)] public long Size;
            [FieldOffset(40)] public long ModifiedSeconds;
            [FieldOffset(48)] public long ModifiedNanoseconds;
            [FieldOffset(88)] public long Device;
            [FieldOffset(104)] public long Inode;
        }
    }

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

        /// <summary>The system's own lock, which no switch of the runtime turns off; its flags are the same on every Unix.</summary>
        [LibraryImport("libc", EntryPoint = "flock", SetLastError = true)]
        public static partial int FLock(SafeFileHandle file, int operation);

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
