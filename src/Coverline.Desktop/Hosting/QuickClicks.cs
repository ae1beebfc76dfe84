namespace Coverline.Desktop;

/// <summary>
/// The window library keeps only a button's latest state, and its gesture and event records lose a tap that begins and ends
/// between two frames as well. Where the system allows it, this hears each press of the left button as the library takes it.
/// A look into the system's queue just before the library polls is not enough: a click that comes in between the look and the
/// poll is taken whole, and lost, about once in a hundred quick clicks.
/// </summary>
internal static partial class QuickClicks
{
    private static volatile bool heard;

    /// <summary>Starts to listen to the window's presses. Call it once the window is made.</summary>
    public static void Listen()
    {
        if (OperatingSystem.IsWindows())
            ListenOnWindows();
        else if (OperatingSystem.IsLinux())
            ListenOnX11();
    }

    /// <summary>Lets the window library take the system's events, and tells whether the left button went down meanwhile.</summary>
    public static bool PollForPress()
    {
        // macOS offers no way in, so there the press is looked for in the queue before the library takes it.
        var waiting = OperatingSystem.IsMacOS() && IsWaitingOnMacOS();
        Raylib_cs.Raylib.PollInputEvents();
        var pressed = waiting || heard;
        heard = false;
        return pressed;
    }

    private static void Hear() => heard = true;
}
