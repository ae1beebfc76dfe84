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
    private static long CountNames(string path) => IdentityOf(path)?.Names ?? 1;

    /// <summary>Which file stands at the name, itself and not what a link there names; null where the system cannot tell.</summary>
    private static Identity? IdentityOf(string path)
    {
        if (OperatingSystem.IsLinux())
            return Identities.OnLinux(Libc.Statx(Libc.CurrentFolder, path, Libc.NoFollow, Identities.Wanted, out var status), status);
        if (OperatingSystem.IsMacOS())
            return Identities.OnMacOS(path);
        if (OperatingSystem.IsWindows())
            return Identities.OnWindows(path);
        return null;
    }

    /// <summary>Which file was opened; null where the system cannot tell.</summary>
    private static Identity? IdentityOf(SafeFileHandle file)
    {
        if (OperatingSystem.IsLinux())
            return Identities.OnLinux(Libc.Statx(file, "", Libc.EmptyPath, Identities.Wanted, out var status), status);
        if (OperatingSystem.IsMacOS())
            return Identities.OnMacOS(file);
        if (OperatingSystem.IsWindows())
            return Identities.OnWindows(file);
        return null;
    }

    /// <summary>What tells one file from another, and how many names it has, read in one call.</summary>
    private readonly record struct Identity(ulong Device, ulong Inode, long Names);

    /// <summary>The runtime's own status of a file lacks its count of names, so each system is asked in its own way.</summary>
    private static class Identities
    {
        public const uint Wanted = Libc.WantsNames | Libc.WantsInode;

        public static Identity? OnLinux(int result, Libc.LinuxStatus status) => result == 0 && (status.Mask & Wanted) == Wanted
            ? new Identity(((ulong)status.DeviceMajor << 32) | status.DeviceMinor, status.Inode, status.Names)
            : null;

        public static Identity? OnMacOS(string path)
        {
            Libc.AppleStatus status;
            var result = RuntimeInformation.ProcessArchitecture == Architecture.X64
                ? Libc.AppleLStatX64(path, out status)
                : Libc.AppleLStat(path, out status);
            return OnMacOS(result, status);
        }

        public static Identity? OnMacOS(SafeFileHandle file)
        {
            Libc.AppleStatus status;
            var result = RuntimeInformation.ProcessArchitecture == Architecture.X64
                ? Libc.AppleFStatX64(file, out status)
                : Libc.AppleFStat(file, out status);
            return OnMacOS(result, status);
        }

        /// <summary>Opened for no access at all, which any file allows, and without following a reparse point.</summary>
        public static Identity? OnWindows(string path)
        {
            using var file = Kernel32.CreateFile(
                path, 0, Kernel32.ShareAll, 0, Kernel32.OpenExisting, Kernel32.OpensFoldersAndLinks, 0);
            return file.IsInvalid ? null : OnWindows(file);
        }

        public static Identity? OnWindows(SafeFileHandle file) => Kernel32.GetFileInformationByHandle(file, out var information)
            ? new Identity(information.Volume, ((ulong)information.IndexHigh << 32) | information.IndexLow, information.Names)
            : null;

        private static Identity? OnMacOS(int result, Libc.AppleStatus status) =>
            result == 0 ? new Identity((uint)status.Device, status.Inode, status.Names) : null;
    }
}
