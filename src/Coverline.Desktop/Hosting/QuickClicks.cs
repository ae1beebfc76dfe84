namespace Coverline.Desktop;

/// <summary>
/// The window library keeps only a button's latest state, and its gesture and event records lose a tap that begins and ends
/// between two frames as well. This finds such a press in the system's own queue of waiting events before the library takes
/// them.
/// </summary>
internal static partial class QuickClicks
{
    /// <summary>Whether a press of the left button waits to be taken. Call it just before the window library polls.</summary>
    public static bool IsPressWaiting()
    {
        if (OperatingSystem.IsWindows())
            return IsWaitingOnWindows();
        if (OperatingSystem.IsMacOS())
            return IsWaitingOnMacOS();
        return OperatingSystem.IsLinux() && IsWaitingOnX11();
    }
}
