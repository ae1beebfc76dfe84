using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Coverline.Engine;

/// <summary>
/// Windows' native layer, for the one thing that its kernel library does not offer: opening a file relative to a folder's
/// handle rather than by a path. Each call is declared here alone.
/// </summary>
internal static unsafe partial class Ntdll
{
    public const uint Open = 1;
    public const uint Create = 2;
    public const uint OpenOrCreate = 3;

    public const uint FolderOnly = 0x1;
    public const uint Synchronous = 0x20;
    public const uint FileOnly = 0x40;
    public const uint ReparsePointItself = 0x200000;

    public const uint ReadAttributes = 0x80;
    public const uint ListFolder = 0x1;
    public const uint Synchronize = 0x100000;
    public const uint NormalFile = 0x80;

    public const uint NameNotFound = 0xC0000034;
    public const uint NameTaken = 0xC0000035;
    public const uint PathNotFound = 0xC000003A;
    public const uint IsAFolder = 0xC00000BA;
    public const uint NotAFolder = 0xC0000103;
    public const uint DeletePending = 0xC0000056;

    private const int RenameInformation = 10;
    private const int LinkInformation = 11;
    private const int DispositionInformation = 13;

    /// <summary>Opens or makes <paramref name="name"/>, one name with no folder in it, in the folder held open.</summary>
    /// <returns>The handle, invalid where the status is a failure.</returns>
    public static SafeFileHandle OpenRelative(
        SafeFileHandle folder, string name, uint access, uint share, uint disposition, uint options, out uint status)
    {
        var added = false;
        try
        {
            folder.DangerousAddRef(ref added);
            fixed (char* text = name)
            {
                var unicode = new UnicodeString((ushort)(name.Length * 2), (ushort)(name.Length * 2), text);
                var attributes = new ObjectAttributes(folder.DangerousGetHandle(), &unicode);
                status = NtCreateFile(
                    out var handle, access | Synchronize, &attributes, out _, 0, NormalFile, share, disposition, options | Synchronous, 0, 0);
                return handle;
            }
        }
        finally
        {
            if (added)
                folder.DangerousRelease();
        }
    }

    [LibraryImport(Libraries.Ntdll)]
    private static partial uint NtCreateFile(
        out SafeFileHandle handle, uint access, ObjectAttributes* attributes, out IoStatus status, nint allocationSize,
        uint fileAttributes, uint share, uint disposition, uint options, nint extended, uint extendedLength);

    /// <summary>
    /// Renames the open file to a name relative to the folder held open, over a file that stands there, or with
    /// <paramref name="isReplacing"/> false only where nothing does.
    /// </summary>
    /// <returns>The status, a failure where it is not 0: <see cref="NameTaken"/> where something stands there and is kept.</returns>
    public static uint RenameRelative(SafeFileHandle file, SafeFileHandle folder, string name, bool isReplacing = true) =>
        Name(file, folder, name, isReplacing, RenameInformation);

    /// <summary>Gives the open file a new name too, relative to the folder held open, where nothing stands at it.</summary>
    /// <returns>The status, a failure where it is not 0: one of <see cref="NoLinks"/> where the file system keeps one name a file.</returns>
    public static uint LinkRelative(SafeFileHandle file, SafeFileHandle folder, string name) =>
        Name(file, folder, name, isReplacing: false, LinkInformation);

    /// <summary>Not supported, not implemented, an invalid request or parameter: a file system that keeps one name a file.</summary>
    public static readonly uint[] NoLinks = [0xC00000BB, 0xC0000002, 0xC0000010, 0xC000000D];

    private static uint Name(SafeFileHandle file, SafeFileHandle folder, string name, bool isReplacing, int kind)
    {
        // FILE_RENAME_INFORMATION and FILE_LINK_INFORMATION alike: whether to replace, the folder that the name is relative
        // to, the name's length and the name.
        var information = new byte[20 + (name.Length * 2)];
        information[0] = isReplacing ? (byte)1 : (byte)0;
        BitConverter.TryWriteBytes(information.AsSpan(8), (long)folder.DangerousGetHandle());
        BitConverter.TryWriteBytes(information.AsSpan(16), name.Length * 2);
        MemoryMarshal.AsBytes(name.AsSpan()).CopyTo(information.AsSpan(20));
        var added = false;
        try
        {
            folder.DangerousAddRef(ref added);
            fixed (byte* bytes = information)
                return NtSetInformationFile(file, out _, bytes, (uint)information.Length, kind);
        }
        finally
        {
            if (added)
                folder.DangerousRelease();
        }
    }

    /// <summary>Marks the open file or empty folder to be deleted as its last handle closes.</summary>
    public static uint DeleteOpened(SafeFileHandle file)
    {
        byte delete = 1;
        return NtSetInformationFile(file, out _, &delete, 1, DispositionInformation);
    }

    [LibraryImport(Libraries.Ntdll)]
    public static partial int RtlNtStatusToDosError(uint status);

    [LibraryImport(Libraries.Ntdll)]
    private static partial uint NtSetInformationFile(SafeFileHandle file, out IoStatus status, byte* information, uint length, int kind);

    private readonly struct UnicodeString(ushort length, ushort largest, char* text)
    {
        public readonly ushort Length = length;
        public readonly ushort Largest = largest;
        public readonly char* Text = text;
    }

    private readonly struct ObjectAttributes(nint folder, UnicodeString* name)
    {
        public readonly int Length = sizeof(ObjectAttributes);
        public readonly nint Folder = folder;
        public readonly UnicodeString* Name = name;
        public readonly uint Attributes = 0x40; // as Windows compares names, whatever their case
        public readonly nint Security = 0;
        public readonly nint Quality = 0;
    }

    private readonly struct IoStatus
    {
        public readonly nint Status;
        public readonly nint Information;
    }
}
