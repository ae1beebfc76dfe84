using System.Net;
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
    /// What kdialog shows of a text: where the first tag of its first line is one of markup, the text is read as markup,
    /// its tags taken away and its escapes read, with spaces and lines kept where its paragraph asks for it; else the text.
    /// </summary>
    private static string AsKdialogShows(string text)
    {
        var first = Regex.Match(text, @"^[^<\n]*<(?<tag>[a-z]+)[\s/>]", RegexOptions.IgnoreCase);
        if (!first.Success || !MarkupTags.Contains(first.Groups["tag"].Value.ToLowerInvariant()))
            return text;

        var kept = text.Contains("white-space:pre-wrap", StringComparison.Ordinal) ? text : Regex.Replace(text, @"\s+", " ");
        return WebUtility.HtmlDecode(Regex.Replace(kept, "<[^>]*>", ""));
    }

    private static readonly HashSet<string> MarkupTags = ["qt", "html", "p", "b", "i", "u", "a", "br", "font", "span", "div"];
}
