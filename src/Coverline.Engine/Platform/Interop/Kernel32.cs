using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Coverline.Engine;

/// <summary>The calls into Windows' kernel that the runtime does not make for us; each is declared here alone.</summary>
internal static partial class Kernel32
{
    public const uint ReadRight = 0x80000000;
    public const uint WriteRight = 0x40000000;
    public const uint DeleteRight = 0x00010000;
    public const uint ShareRead = 1;
    public const uint ShareWrite = 2;
    public const uint ShareAll = 7;
    public const uint OpenExisting = 3;

    /// <summary>A folder opens, and what a link at its place names.</summary>
    public const uint OpensFolders = 0x02000000;

    public const uint Unknown = 0;
    public const uint Disk = 1;

    [LibraryImport(Libraries.Kernel32, EntryPoint = "CreateFileW", SetLastError = true, StringMarshalling = StringMarshalling.Utf16)]
    public static partial SafeFileHandle CreateFile(
        string path, uint access, uint share, nint security, uint disposition, uint flags, nint template);

    [LibraryImport(Libraries.Kernel32, SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool GetFileInformationByHandle(SafeFileHandle file, out FileInformation information);

    /// <summary>The kind of the open file; of no kind known, as a failure also gives, with the system's error besides.</summary>
    [LibraryImport(Libraries.Kernel32, SetLastError = true)]
    public static partial uint GetFileType(SafeFileHandle file);

    public const int BasicInformation = 0;
    public const int StandardInformation = 1;
    public const int IdInformation = 0x12;

    /// <summary>One kind of what is known of the open file, into the bytes given; false where the system cannot tell.</summary>
    public static unsafe bool TryGetInformation(SafeFileHandle file, int kind, Span<byte> information)
    {
        fixed (byte* bytes = information)
            return GetFileInformationByHandleEx(file, kind, bytes, (uint)information.Length);
    }

    [LibraryImport(Libraries.Kernel32, SetLastError = true)]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static unsafe partial bool GetFileInformationByHandleEx(SafeFileHandle file, int kind, byte* information, uint size);

    /// <summary>Where the open file or folder stands now, as a path; null where the system cannot tell.</summary>
    public static unsafe string? FinalPathOf(SafeFileHandle file)
    {
        var path = new char[32768];
        fixed (char* text = path)
        {
            var length = GetFinalPathNameByHandle(file, text, (uint)path.Length, 0);
            return length is 0 or >= 32768 ? null : new string(path, 0, (int)length);
        }
    }

    [LibraryImport(Libraries.Kernel32, EntryPoint = "GetFinalPathNameByHandleW", SetLastError = true)]
    private static unsafe partial uint GetFinalPathNameByHandle(SafeFileHandle file, char* path, uint length, uint flags);

    [LibraryImport(Libraries.Kernel32)]
    [return: MarshalAs(UnmanagedType.Bool)]
    public static partial bool AttachConsole(int process);

    [LibraryImport(Libraries.Kernel32)]
    public static partial nint GetStdHandle(int handle);

    [StructLayout(LayoutKind.Explicit, Size = 52)]
    public struct FileInformation
    {
        [FieldOffset(0)]
        public uint Attributes;

        [FieldOffset(20)]
        public long Modified;

        [FieldOffset(28)]
        public uint Volume;

        [FieldOffset(32)]
        public uint SizeHigh;

        [FieldOffset(36)]
        public uint SizeLow;

        [FieldOffset(40)]
        public uint Names;

        [FieldOffset(44)]
        public uint IndexHigh;

        [FieldOffset(48)]
        public uint IndexLow;
    }
}
