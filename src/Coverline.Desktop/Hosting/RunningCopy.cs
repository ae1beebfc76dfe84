using System.ComponentModel;

namespace Coverline.Desktop;

/// <summary>
/// The copy of the game that already plays on the data folder. A player who starts the game again is looking for it, so its
/// window is brought forward, where the system allows one program to do that for another.
/// </summary>
internal abstract partial class RunningCopy
{
    /// <summary>This system's way, chosen once; none where the system has no way of its own.</summary>
    private static readonly RunningCopy? OfThisSystem =
        OperatingSystem.IsWindows() ? new OnWindows()
        : OperatingSystem.IsMacOS() ? new OnMacOS()
        : OperatingSystem.IsLinux() ? new OnX11()
        : null;

    /// <summary>Before the refusal is shown.</summary>
    public static void BringForward() => Try(copy => copy.Forward());

    /// <summary>Once the player has closed the refusal.</summary>
    public static void BringToTop() => Try(copy => copy.ToTop());

    protected abstract void Forward();

    /// <summary>The window managers of X11 and macOS raised the window already.</summary>
    protected virtual void ToTop()
    {
    }

    private static void Try(Action<RunningCopy> bring)
    {
        if (OfThisSystem is null)
            return;

        try
        {
            bring(OfThisSystem);
        }
        catch (Exception failure) when (failure is DllNotFoundException or EntryPointNotFoundException or Win32Exception
                                            or ArgumentException)
        {
            // Then the player finds the window himself; the refusal says that it runs.
        }
    }
}
