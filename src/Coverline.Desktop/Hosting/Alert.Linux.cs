using System.Diagnostics;
using System.Runtime.Versioning;

namespace Coverline.Desktop;

/// <summary>
/// Linux has no one alert of the system's: the desktop's own dialog program is started, with the text as an argument or as
/// its input and never through a shell, or else a window of the game's own shows it.
/// </summary>
internal static partial class Alert
{
    [SupportedOSPlatform("linux")]
    private static void ShowOnLinux(string text)
    {
        if (ChooseDialog(text, Environment.GetEnvironmentVariable, FindProgram) is { } dialog)
            Run(dialog);
        else if (!string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            AlertWindow.Show(text);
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
        Dialog? Kdialog() => find("kdialog") is { } path ? new Dialog(path, ["--title", Application.Name, "--error", text]) : null;
        // It reads the text from its input, and keeps it on one line however wide, so the lines are broken here.
        Dialog? Xmessage() => onX11 && find("xmessage") is { } path
            ? new Dialog(path, ["-title", Application.Name, "-center", "-buttons", "OK:0", "-default", "OK", "-file", "-"],
                string.Join('\n', AlertWindow.Wrap(text)))
            : null;

        var onKde = environment("XDG_CURRENT_DESKTOP")?.Contains("KDE", StringComparison.OrdinalIgnoreCase) == true;
        return onKde ? Kdialog() ?? Zenity() ?? Xmessage() : Zenity() ?? Kdialog() ?? Xmessage();
    }

    [SupportedOSPlatform("linux")]
    private static string? FindProgram(string name) =>
        (Environment.GetEnvironmentVariable("PATH") ?? "").Split(':', StringSplitOptions.RemoveEmptyEntries)
            .Select(folder => Path.Combine(folder, name))
            .FirstOrDefault(path => File.Exists(path) && (File.GetUnixFileMode(path) & UnixFileMode.UserExecute) != 0);

    private static void Run(Dialog dialog)
    {
        var start = new ProcessStartInfo(dialog.Program, dialog.Arguments)
        {
            UseShellExecute = false,
            RedirectStandardInput = dialog.Input is not null,
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        using var shown = Process.Start(start)!;
        // What the dialog program says of itself, such as a missing theme, is no business of the player's.
        shown.OutputDataReceived += (_, _) => { };
        shown.ErrorDataReceived += (_, _) => { };
        shown.BeginOutputReadLine();
        shown.BeginErrorReadLine();
        if (dialog.Input is { } input)
        {
            shown.StandardInput.Write(input);
            shown.StandardInput.Close();
        }

        shown.WaitForExit();
    }

    /// <summary>A dialog program and what it is given: its arguments and, where it reads the text there, its input.</summary>
    public sealed record Dialog(string Program, IReadOnlyList<string> Arguments, string? Input = null);
}
