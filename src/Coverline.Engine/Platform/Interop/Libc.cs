using System.Runtime.InteropServices;
using Microsoft.Win32.SafeHandles;

namespace Coverline.Engine;

/// <summary>The C library's calls that neither the runtime nor the Unix package makes for us; each is declared here alone.</summary>
internal static partial class Libc
{
    public const int LockExclusive = 2;
    public const int LockNoWait = 4;
    public const int Unlock = 8;

    /// <summary>The error of a signal sent to a process that is gone, the same on every Unix.</summary>
    public const int NoSuchProcess = 3;

    /// <summary>The system's own lock, which no switch of the runtime turns off; its flags are the same on every Unix.</summary>
    [LibraryImport(Libraries.Libc, EntryPoint = "flock", SetLastError = true)]
    public static partial int FLock(SafeFileHandle file, int operation);

    /// <summary>Sends the signal; the signal 0 only asks whether the process is there.</summary>
    [LibraryImport(Libraries.Libc, EntryPoint = "kill", SetLastError = true)]
    public static partial int Kill(int process, int signal);

    /// <summary>Reads a value of the kernel's by its name, as macOS names them; the length given is the room, and is set to the size read.</summary>
    [LibraryImport(Libraries.Libc, EntryPoint = "sysctlbyname", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    public static unsafe partial int SysctlByName(string name, byte* value, ref nuint length, nint newValue, nuint newLength);

    /// <summary>Linux: <see cref="RenameAt2"/> fails where something stands at the new name.</summary>
    public const uint RenameNoReplace = 1;

    /// <summary>Linux: <see cref="RenameAt2"/> exchanges the two entries, both of which must stand.</summary>
    public const uint RenameExchange = 2;

    /// <summary>macOS: <see cref="RenameAtX"/> exchanges the two entries.</summary>
    public const uint RenameSwap = 2;

    /// <summary>macOS: <see cref="RenameAtX"/> fails where something stands at the new name.</summary>
    public const uint RenameExclusive = 4;

    /// <summary>Linux's rename relative to two folders' descriptors, with flags; absent from a C library older than 2018.</summary>
    [LibraryImport(Libraries.Libc, EntryPoint = "renameat2", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int RenameAt2(int fromFolder, string from, int toFolder, string to, uint flags);

    /// <summary>macOS's rename relative to two folders' descriptors, with flags.</summary>
    [LibraryImport(Libraries.Libc, EntryPoint = "renameatx_np", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int RenameAtX(int fromFolder, string from, int toFolder, string to, uint flags);

    /// <summary>Gives the file at the name, never what a link there names, a new name too, where nothing stands at it.</summary>
    [LibraryImport(Libraries.Libc, EntryPoint = "linkat", SetLastError = true, StringMarshalling = StringMarshalling.Utf8)]
    public static partial int LinkAt(int fromFolder, string from, int toFolder, string to, int flags);
}
