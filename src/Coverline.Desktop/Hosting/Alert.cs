using System.ComponentModel;

namespace Coverline.Desktop;

/// <summary>
/// Shows a refusal or a crash on screen, where a player who started the game from his desktop reads it: a windowed program
/// has no terminal to print to. What cannot be shown is still on standard error.
/// </summary>
internal abstract partial class Alert
{
    /// <summary>This system's way, chosen once; none where the system has no way of its own.</summary>
    private static readonly Alert? OfThisSystem =
        OperatingSystem.IsWindows() ? new OnWindows()
        : OperatingSystem.IsMacOS() ? new OnMacOS()
        : OperatingSystem.IsLinux() ? new OnLinux()
        : null;

    /// <summary>Waits until the player has closed the alert.</summary>
    public static void Show(string text)
    {
        try
        {
            OfThisSystem?.Present(text);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException or Win32Exception
                                            or IOException or InvalidOperationException)
        {
            // The system has no way to show it; the line on standard error is all there is.
        }
    }

    protected abstract void Present(string text);
}
