using System.Text;
using Coverline.Desktop;

namespace Coverline.Tests.Hosting;

/// <summary>A data folder's path that the runtime read with U+FFFD in place of bytes that are not UTF-8.</summary>
public sealed class PathSpellingTests
{
    private const string Latin1Home = "/home/jos\\xE9";

    [Theory]
    [InlineData("/home/jos\uFFFD/saves", "prog|--data-dir|/home/jos\\xE9/saves", "", true, "/home/jos\\xE9/saves")]
    [InlineData("/home/jos\uFFFD/saves", "prog|--data-dir=/home/jos\\xE9/saves", "", true, "/home/jos\\xE9/saves")]
    [InlineData("/home/jos\uFFFD/.local/share/Coverline", "prog", "HOME=" + Latin1Home, true, "/home/jos\\xE9/.local/share/Coverline")]
    [InlineData("/home/jos\uFFFD/data/Coverline", "prog", "HOME=/home/x|XDG_DATA_HOME=/home/jos\\xE9/data", true, "/home/jos\\xE9/data/Coverline")]
    [InlineData("/home/jos\uFFFD/Library/Application Support/Coverline", "prog", "XDG_DATA_HOME=/x|HOME=" + Latin1Home, false, "/home/jos\\xE9/Library/Application Support/Coverline")]
    // A path that truly holds U+FFFD, spelled in UTF-8 wherever it came from, is the player's own.
    [InlineData("/home/jos\uFFFD/saves", "prog|--data-dir|/home/jos\uFFFD/saves", "HOME=" + Latin1Home, true, null)]
    [InlineData("/home/jos\uFFFD/.local/share/Coverline", "prog", "HOME=/home/jos\uFFFD", true, null)]
    // The system's lookup, and so the runtime's, finds the first of a name that stands twice.
    [InlineData("/home/jos\uFFFD/.local/share/Coverline", "prog", "HOME=" + Latin1Home + "|HOME=/home/jos\uFFFD", true, "/home/jos\\xE9/.local/share/Coverline")]
    // A variable that is not UTF-8 but that the runtime did not make the path of, or another argument that is not.
    [InlineData("/home/jos\uFFFD/data/Coverline", "prog|\\xFF", "HOME=" + Latin1Home + "|XDG_DATA_HOME=/home/jos\uFFFD/data|LANG=\\xE9", true, null)]
    public void Only_a_path_read_from_bytes_that_are_not_UTF8_is_refused(string path, string arguments, string environment, bool readsXdg, string? expected)
    {
        Assert.Equal(expected, PathSpelling.Misspelled(path, Bytes(arguments), Bytes(environment), readsXdg));
    }

    /// <summary>Strings parted by '|', where \xE9 stands for that byte.</summary>
    private static IEnumerable<byte[]> Bytes(string strings) => strings.Split('|', StringSplitOptions.RemoveEmptyEntries).Select(text =>
        text.Split("\\x").SelectMany((part, index) => index == 0
            ? Encoding.UTF8.GetBytes(part)
            : [Convert.ToByte(part[..2], 16), .. Encoding.UTF8.GetBytes(part[2..])]).ToArray());
}
