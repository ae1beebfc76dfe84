using System.Text;

namespace Coverline.Engine;

/// <summary>
/// What names this very machine beside its name, which two machines may share (a cloned image, a default name): a number
/// that differs between machines, read once. A beat names it, so that a copy tells a process gone on this machine from one
/// that runs on another machine of the same name; where none can be read, no process in a beat is ever taken for gone.
/// </summary>
internal static class Machine
{
    /// <summary>This machine's number, or null where the system gives none that can be read.</summary>
    [SharedAcrossGames]
    public static readonly string? Id = Read();

    private static string? Read()
    {
        try
        {
            return Clean(OperatingSystem.IsLinux() ? OnLinux()
                : OperatingSystem.IsWindows() ? OnWindows()
                : OperatingSystem.IsMacOS() ? OnMacOS()
                : null);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException or System.Security.SecurityException
            or EntryPointNotFoundException or DllNotFoundException)
        {
            return null;
        }
    }

    /// <summary>A letter, digit or dash alone, so that it is one word on the beat's line.</summary>
    private static string? Clean(string? id)
    {
        var kept = id is null ? "" : new string(id.Where(letter => char.IsAsciiLetterOrDigit(letter) || letter == '-').ToArray());
        return kept.Length is > 0 and <= 64 ? kept.ToLowerInvariant() : null;
    }

    /// <summary>
    /// The number that the kernel draws at each boot: no two machines share it, and containers on one kernel do, whose
    /// processes the host's name and its namespace already tell apart. The number of the installation is the fallback, which
    /// a cloned image may share.
    /// </summary>
    private static string? OnLinux()
    {
        foreach (var path in (string[])["/proc/sys/kernel/random/boot_id", "/etc/machine-id"])
        {
            try
            {
                if (File.ReadAllText(path).Trim() is { Length: > 0 } id)
                    return id;
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                // The next one, if any.
            }
        }

        return null;
    }

    /// <summary>The number that Windows gives its installation.</summary>
    private static string? OnWindows()
    {
        if (!OperatingSystem.IsWindows())
            return null;
        using var key = Microsoft.Win32.Registry.LocalMachine.OpenSubKey(@"SOFTWARE\Microsoft\Cryptography");
        return key?.GetValue("MachineGuid") as string;
    }

    /// <summary>The number that macOS draws at each boot.</summary>
    private static unsafe string? OnMacOS()
    {
        Span<byte> value = stackalloc byte[128];
        var length = (nuint)value.Length;
        fixed (byte* room = value)
        {
            if (Libc.SysctlByName("kern.bootsessionuuid", room, ref length, 0, 0) != 0 || length == 0)
                return null;
        }

        return Encoding.UTF8.GetString(value[..(int)length]).TrimEnd('\0');
    }
}
