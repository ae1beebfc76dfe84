using System.ComponentModel;

namespace Coverline.Desktop;

/// <summary>
/// The copy of the game that already plays on the data folder. A player who starts the game again is looking for it, so its
/// window is brought forward, where the system allows one program to do that for another.
/// </summary>
internal static partial class RunningCopy
{
    /// <summary>Before the refusal is shown.</summary>
    public static void BringForward() => Try(() =>
    {
        if (OperatingSystem.IsWindows())
            BringForwardOnWindows();
        else if (OperatingSystem.IsMacOS())
            BringForwardOnMacOS();
        else if (OperatingSystem.IsLinux())
            BringForwardOnX11();
    });

    /// <summary>
    /// Once the player has closed the refusal. Windows lets a program raise another's window only while the player uses it,
    /// and the box is what he used last; the window managers of X11 and macOS raised it already.
    /// </summary>
    public static void BringToTop() => Try(() =>
    {
        if (OperatingSystem.IsWindows())
            BringToTopOnWindows();
    });

    private static void Try(Action bring)
    {
        try
        {
            bring();
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException or Win32Exception
                                            or ArgumentException)
        {
            // Then the player finds the window himself; the refusal says that it runs.
        }
    }
}
