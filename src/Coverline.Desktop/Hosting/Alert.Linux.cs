using System.ComponentModel;
using System.Diagnostics;
using System.Net;
using System.Runtime.Versioning;
using Mono.Unix.Native;

namespace Coverline.Desktop;

/// <summary>
/// Linux has no one alert of the system's: the desktop's own dialog program is started, with the text as an argument or as
/// its input and never through a shell, or else, and wherever that program shows nothing, a window of the game's own.
/// </summary>
internal abstract partial class Alert
{
    /// <summary>
    /// Longer than a dialog program takes to start and find that it cannot show anything, and shorter than a player takes to
    /// see a message and close it.
    /// </summary>
    private static readonly TimeSpan Moment = TimeSpan.FromSeconds(2);

    [SupportedOSPlatform("linux")]
    private sealed class OnLinux : Alert
    {
        protected override void Present(string text)
        {
            if (ChooseDialog(text, Environment.GetEnvironmentVariable, FindProgram) is { } dialog && Shows(dialog))
                return;
            if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
                AlertWindow.Show(text);
        }
    }

    /// <summary>The dialog to start, or none where no dialog program can reach a display.</summary>
    /// <param name="environment">Reads an environment variable.</param>
    /// <param name="find">Gives the full path of an installed program, or null.</param>
    public static Dialog? ChooseDialog(string text, Func<string, string?> environment, Func<string, string?> find)
    {
        var onX11 = !string.IsNullOrEmpty(environment("DISPLAY"));
        if (!onX11 && string.IsNullOrEmpty(environment("WAYLAND_DISPLAY")))
            return null;

        // Markup is off, and the text is one argument with its option, so that nothing in a path is read as markup or an option.
        Dialog? Zenity() => find("zenity") is { } path
            ? new Dialog(path, ["--error", $"--title={Application.Name}", "--no-markup", $"--text={text}"])
            : null;
        Dialog? Kdialog() => find("kdialog") is { } path
            ? new Dialog(path, ["--title", Application.Name, "--error", AsRichText(text)])
            : null;
        // It reads the text from its input, and keeps it on one line however wide, so the lines are broken here.
        Dialog? Xmessage() => onX11 && find("xmessage") is { } path
            ? new Dialog(path, ["-title", Application.Name, "-center", "-buttons", "OK:0", "-default", "OK", "-file", "-"],
                string.Join('\n', AlertWindow.Wrap(text)))
            : null;

        var onKde = environment("XDG_CURRENT_DESKTOP")?.Contains("KDE", StringComparison.OrdinalIgnoreCase) == true;
        return onKde ? Kdialog() ?? Zenity() ?? Xmessage() : Zenity() ?? Kdialog() ?? Xmessage();
    }

    /// <summary>
    /// kdialog has no switch for plain text, and takes any text that looks like markup for markup. So it is always given
    /// markup, which it knows by the leading tag, with the text's own signs escaped and its spaces and lines kept.
    /// </summary>
    private static string AsRichText(string text) => $"<qt><p style=\"white-space:pre-wrap\">{WebUtility.HtmlEncode(text)}</p></qt>";

    /// <summary>The first program of that name in the folders of PATH that this user may start.</summary>
    [SupportedOSPlatform("linux")]
    private static string? FindProgram(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, name))
            .FirstOrDefault(CanRun);

    /// <summary>
    /// A regular file, after any link, that the system lets this user execute: the mode's bits alone do not say whose they
    /// are, and a file of root's with only its owner's bit set is no program for the player.
    /// </summary>
    [SupportedOSPlatform("linux")]
    private static bool CanRun(string path) =>
        Syscall.stat(path, out var status) == 0 && (status.st_mode & FilePermissions.S_IFMT) == FilePermissions.S_IFREG
        && Syscall.access(path, AccessModes.X_OK) == 0;

    /// <summary>
    /// Whether the dialog reached the player. He closes it with OK (status 0), or with Escape or its window's button
    /// (status 1), and never within a moment of its start; so a program that cannot be started, ends with any other status,
    /// or ends with 1 at once has shown nothing. What it writes on standard error says nothing either way: a dialog that
    /// shows complains there of a missing theme as often as one that cannot reach the display. Where a dialog that showed
    /// is taken for one that did not, the player reads the message twice, which is better than not at all.
    /// </summary>
    private static bool Shows(Dialog dialog)
    {
        var start = new ProcessStartInfo(dialog.Program, dialog.Arguments)
        {
            UseShellExecute = false,
            RedirectStandardInput = dialog.Input is not null,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        var started = TimeProvider.System.GetTimestamp();
        Process shown;
        try
        {
            shown = Process.Start(start)!;
        }
        catch (Win32Exception)
        {
            return false;
        }

        using (shown)
        {
            Wait(shown, dialog.Input);
            return shown.ExitCode == 0 || (shown.ExitCode == 1 && TimeProvider.System.GetElapsedTime(started) >= Moment);
        }
    }

    private static void Wait(Process shown, string? input)
    {
        // What the dialog program says of itself is no business of the player's.
        shown.OutputDataReceived += (_, _) => { };
        shown.ErrorDataReceived += (_, _) => { };
        shown.BeginOutputReadLine();
        shown.BeginErrorReadLine();
        if (input is not null)
        {
            try
            {
                shown.StandardInput.Write(input);
                shown.StandardInput.Close();
            }
            catch (IOException)
            {
                // It ended before it read the text; its status tells.
            }
        }

        shown.WaitForExit();
    }

    /// <summary>A dialog program and what it is given: its arguments and, where it reads the text there, its input.</summary>
    public sealed record Dialog(string Program, IReadOnlyList<string> Arguments, string? Input = null);
}
