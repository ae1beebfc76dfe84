using System.Runtime.InteropServices;
using System.Text;

namespace Coverline.Desktop;

/// <summary>
/// Whether the data folder's path is the one that the system named. The runtime reads the command line and the environment as
/// UTF-8 and puts U+FFFD in place of each byte that is not, so that the path of a home from an old Latin-1 system names a
/// folder that does not exist, and would be made: such a path is refused before anything is made anywhere. A path that truly
/// holds U+FFFD, spelled in UTF-8, is kept. On Windows the system's strings are UTF-16, which the runtime spells as they are.
/// </summary>
internal static class PathSpelling
{
    private const char Replacement = '\uFFFD';

    /// <summary>The environment's values from which the runtime makes the default data folder's path.</summary>
    private const string Home = "HOME";
    private const string XdgDataHome = "XDG_DATA_HOME";

    /// <summary>Throws the refusal, naming the path as the system spells it, where the runtime could not spell it.</summary>
    public static void Check(string path)
    {
        if (path.Contains(Replacement) && !OperatingSystem.IsWindows()
            && Misspelled(path, SystemArguments(), SystemEnvironment(), readsXdg: !OperatingSystem.IsMacOS()) is { } spelled)
        {
            throw new LaunchException(
                $"The data folder's path {spelled} is not written in UTF-8, so the game cannot open it as it is spelled. " +
                "Start the game with --data-dir and a folder whose path is.");
        }
    }

    /// <summary>
    /// The path as the system spells it, each byte that is not UTF-8 written as \xE9, where the path comes from an argument
    /// or from the variable that the runtime makes the default folder of (XDG_DATA_HOME where it is set to a full path and
    /// <paramref name="readsXdg"/>, as on Linux, else HOME) and that is not UTF-8; otherwise null.
    /// </summary>
    internal static string? Misspelled(string path, IEnumerable<byte[]> arguments, IEnumerable<byte[]> environment, bool readsXdg)
    {
        // Given on the command line, the path is the argument's, and the environment had no part in it.
        foreach (var raw in arguments)
        {
            var read = Read(raw);
            var sign = read.Length - path.Length - 1;
            var isValue = read == path || (sign > 0 && read.EndsWith(path, StringComparison.Ordinal) && read[sign] is '=' or ':');
            if (!isValue)
                continue;
            if (System.Text.Unicode.Utf8.IsValid(raw))
                return null;
            var whole = Escaped(raw);
            return read == path ? whole : whole[(whole.IndexOfAny(['=', ':']) + 1)..];
        }

        // Where a name stands twice, the system's lookup finds the first.
        var variables = new Dictionary<string, byte[]>();
        foreach (var variable in environment)
        {
            if (Array.IndexOf(variable, (byte)'=') is > 0 and var equals)
                variables.TryAdd(Encoding.UTF8.GetString(variable, 0, equals), variable[(equals + 1)..]);
        }

        var home = readsXdg && variables.GetValueOrDefault(XdgDataHome) is [(byte)'/', ..] xdg ? xdg : variables.GetValueOrDefault(Home);
        if (home is not null && !System.Text.Unicode.Utf8.IsValid(home) && path.StartsWith(Read(home), StringComparison.Ordinal))
            return Escaped(home) + path[Read(home).Length..];

        return null;
    }

    private static string Read(byte[] raw) => Encoding.UTF8.GetString(raw);

    /// <summary>The bytes as text, each byte that is not UTF-8 written as \xE9.</summary>
    private static string Escaped(ReadOnlySpan<byte> raw)
    {
        var text = new StringBuilder();
        while (!raw.IsEmpty)
        {
            var status = Rune.DecodeFromUtf8(raw, out var rune, out var used);
            if (status == System.Buffers.OperationStatus.Done)
                text.Append(rune.ToString());
            else
                foreach (var b in raw[..used])
                    text.Append($"\\x{b:X2}");
            raw = raw[used..];
        }

        return text.ToString();
    }

    private static IEnumerable<byte[]> SystemArguments() =>
        OperatingSystem.IsMacOS() ? MacStrings(Marshal.ReadIntPtr(Interop.LibSystem._NSGetArgv()), Marshal.ReadInt32(Interop.LibSystem._NSGetArgc()))
        : Split("/proc/self/cmdline");

    private static IEnumerable<byte[]> SystemEnvironment() =>
        OperatingSystem.IsMacOS() ? MacStrings(Marshal.ReadIntPtr(Interop.LibSystem._NSGetEnviron()), int.MaxValue)
        : Split("/proc/self/environ");

    /// <summary>A file of /proc, a list of strings each ended by a null byte.</summary>
    private static IEnumerable<byte[]> Split(string file)
    {
        try
        {
            return Strings(File.ReadAllBytes(file));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return [];
        }
    }

    /// <summary>A list of null-terminated strings of bytes, ending at a null pointer or after the count given.</summary>
    private static List<byte[]> MacStrings(nint list, int count)
    {
        var strings = new List<byte[]>();
        for (var index = 0; index < count && Marshal.ReadIntPtr(list, index * nint.Size) is var item and not 0; index++)
        {
            var length = 0;
            while (Marshal.ReadByte(item, length) != 0)
                length++;
            var bytes = new byte[length];
            Marshal.Copy(item, bytes, 0, length);
            strings.Add(bytes);
        }

        return strings;
    }

    private static IEnumerable<byte[]> Strings(byte[] bytes)
    {
        var start = 0;
        for (var index = 0; index <= bytes.Length; index++)
        {
            if (index == bytes.Length || bytes[index] == 0)
            {
                if (index > start)
                    yield return bytes[start..index];
                start = index + 1;
            }
        }
    }
}
