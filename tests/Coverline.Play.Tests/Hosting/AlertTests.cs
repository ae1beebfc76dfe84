using System.Net;
using System.Text;
using System.Text.RegularExpressions;
using Coverline.Desktop;

namespace Coverline.Tests.Hosting;

/// <summary>How a refusal reaches the screen of a Linux desktop.</summary>
public sealed class AlertTests
{
    /// <summary>Markup, an option's look and a shell's signs, all of which must reach the player as they are.</summary>
    private const string Text = "The data folder '--help & <b>$(rm -rf ~)</b>' cannot be used: it is a file, not a folder.";

    [Theory]
    [InlineData("DISPLAY=:0 XDG_CURRENT_DESKTOP=GNOME", "zenity kdialog xmessage", "zenity")]
    [InlineData("DISPLAY=:0 XDG_CURRENT_DESKTOP=KDE", "zenity kdialog xmessage", "kdialog")]
    [InlineData("DISPLAY=:0", "kdialog xmessage", "kdialog")]
    [InlineData("DISPLAY=:0", "xmessage", "xmessage")]
    [InlineData("WAYLAND_DISPLAY=wayland-0", "zenity xmessage", "zenity")]
    [InlineData("WAYLAND_DISPLAY=wayland-0", "xmessage", null)]
    [InlineData("DISPLAY=:0", "", null)]
    [InlineData("XDG_CURRENT_DESKTOP=GNOME", "zenity kdialog xmessage", null)]
    public void The_desktops_dialog_shows_the_text_whole_and_titled(string environment, string installed, string? expected)
    {
        var variables = environment.Split(' ').Select(pair => pair.Split('=')).ToDictionary(pair => pair[0], pair => pair[1]);
        var programs = installed.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        var dialog = Alert.ChooseDialog(Text, variables.GetValueOrDefault, name => programs.Contains(name) ? $"/usr/bin/{name}" : null);

        Assert.Equal(expected is null ? null : $"/usr/bin/{expected}", dialog?.Program);
        if (dialog is null)
            return;

        // The text is one argument, or the input in lines, and never split or read as an option or as markup.
        var shown = expected == "kdialog" ? AsKdialogShows : (Func<string, string>)(argument => argument);
        string[] given = [.. dialog.Arguments.Select(shown), dialog.Input?.Replace('\n', ' ') ?? ""];
        Assert.Single(given, argument => argument.EndsWith(Text, StringComparison.Ordinal));
        Assert.Contains(given, argument => argument.EndsWith(Application.Name, StringComparison.Ordinal));
        if (expected == "zenity")
            Assert.Contains("--no-markup", dialog.Arguments);
    }

    [Fact]
    public void Kdialog_shows_the_text_as_typed_however_much_it_looks_like_markup()
    {
        const string text = "<b>Bold?</b> &amp; &lt;  two spaces, 'quotes' and \"more\"\nand a second line";
        var dialog = Alert.ChooseDialog(text, name => name switch { "DISPLAY" => ":0", "XDG_CURRENT_DESKTOP" => "KDE", _ => null },
            name => name == "kdialog" ? "/usr/bin/kdialog" : null);

        Assert.Equal(text, AsKdialogShows(dialog!.Arguments[^1]));
        // As it is, kdialog would take it for markup and show it otherwise.
        Assert.NotEqual(text, AsKdialogShows(text));
    }

    [Fact]
    public void The_games_own_window_breaks_long_lines_and_keeps_every_character()
    {
        var text = "The data folder " + new string('x', 150) + " cannot be used.\nThe game crashed.";

        var lines = AlertWindow.Wrap(text);

        Assert.All(lines, line => Assert.InRange(line.Length, 1, 64));
        Assert.Equal(text.Replace("\n", "", StringComparison.Ordinal).Replace(" ", "", StringComparison.Ordinal),
            string.Concat(lines).Replace(" ", "", StringComparison.Ordinal));
        Assert.Equal("The game crashed.", lines[^1]);
    }

    /// <summary>
    /// What kdialog shows of a text, as its label renders it: a text whose first line begins with a tag of markup, or writes
    /// an escaped "&lt;" before any tag, is taken for markup; any other is shown as it is.
    /// </summary>
    private static string AsKdialogShows(string text) => LooksLikeMarkup(text) ? Rendered(text) : text;

    private static bool LooksLikeMarkup(string text)
    {
        var start = text.TrimStart();
        if (start.StartsWith("<!doctype", StringComparison.OrdinalIgnoreCase))
            return true;

        var open = start.IndexOfAny(['<', '\n']);
        var before = open < 0 ? start : start[..open];
        if (before.Contains("&lt;", StringComparison.Ordinal))
            return true;
        if (open < 0 || start[open] != '<')
            return false;

        var tag = Regex.Match(start[(open + 1)..], @"^\s*(?<name>[a-z0-9]+)[\s/>]", RegexOptions.IgnoreCase);
        return tag.Success && MarkupTags.Contains(tag.Groups["name"].Value.ToLowerInvariant());
    }

    /// <summary>
    /// Markup as a rich-text label lays it out: tags are not shown, escapes are read, a break or a paragraph starts a line,
    /// and each run of spaces and line ends is one space, except inside an element whose style keeps them.
    /// </summary>
    private static string Rendered(string markup)
    {
        var shown = new StringBuilder();
        var keeps = new Stack<bool>([false]);
        foreach (Match token in Regex.Matches(markup, @"<(?<close>/?)(?<name>[a-z0-9]+)(?<attributes>[^>]*)>|(?<text>[^<]+)",
                     RegexOptions.IgnoreCase))
        {
            if (token.Groups["text"].Success)
            {
                var text = keeps.Peek() ? token.Value : Regex.Replace(token.Value, @"\s+", " ");
                if (!keeps.Peek() && (shown.Length == 0 || shown[^1] is '\n' or ' '))
                    text = text.TrimStart();
                shown.Append(WebUtility.HtmlDecode(text));
                continue;
            }

            var name = token.Groups["name"].Value.ToLowerInvariant();
            var closing = token.Groups["close"].Value == "/";
            if (name == "br")
                shown.Append('\n');
            if (name is "p" or "div" or "pre" && shown.Length > 0 && shown[^1] != '\n')
                shown.Append('\n');
            if (name is "br" or "img" or "hr")
                continue;

            if (closing)
            {
                if (keeps.Count > 1)
                    keeps.Pop();
                continue;
            }

            var style = Regex.Match(token.Groups["attributes"].Value, @"white-space\s*:\s*(?<mode>[a-z-]+)", RegexOptions.IgnoreCase);
            keeps.Push(name == "pre" || (style.Success ? style.Groups["mode"].Value is "pre" or "pre-wrap" : keeps.Peek()));
        }

        return shown.ToString().TrimEnd('\n');
    }

    private static readonly HashSet<string> MarkupTags = ["qt", "html", "p", "b", "i", "u", "a", "br", "font", "span", "div", "pre"];
}
