using System.ComponentModel;

namespace Coverline.Desktop;

/// <summary>
/// Shows a refusal or a crash on screen, where a player who started the game from his desktop reads it: a windowed program
/// has no terminal to print to. What cannot be shown is still on standard error.
/// </summary>
internal static partial class Alert
{
    /// <summary>Waits until the player has closed the alert.</summary>
    public static void Show(string text)
    {
        try
        {
            if (OperatingSystem.IsWindows())
                ShowOnWindows(text);
            else if (OperatingSystem.IsMacOS())
                ShowOnMacOS(text);
            else if (OperatingSystem.IsLinux())
                ShowOnLinux(text);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException or Win32Exception
                                            or IOException or InvalidOperationException)
        {
            // The system has no way to show it; the line on standard error is all there is.
        }
    }
}
