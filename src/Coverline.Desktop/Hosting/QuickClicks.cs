namespace Coverline.Desktop;

/// <summary>
/// The window library keeps only a button's latest state, and its gesture and event records lose a tap that begins and ends
/// between two frames as well. Where the system allows it, this hears each press of the left button as the library takes it.
/// A look into the system's queue just before the library polls is not enough: a click that comes in between the look and the
/// poll is taken whole, and lost, about once in a hundred quick clicks.
/// </summary>
internal abstract partial class QuickClicks
{
    /// <summary>This system's way, chosen once; none where the system has no way of its own.</summary>
    private static readonly QuickClicks? OfThisSystem =
        OperatingSystem.IsWindows() ? new OnWindows()
        : OperatingSystem.IsMacOS() ? new OnMacOS()
        : OperatingSystem.IsLinux() ? new OnX11()
        : null;

    private static volatile bool heard;

    /// <summary>Starts to listen to the window's presses. Call it once the window is made.</summary>
    public static void Listen() => OfThisSystem?.Start();

    /// <summary>Lets the window library take the system's events, and tells whether the left button went down meanwhile.</summary>
    public static bool PollForPress()
    {
        var waiting = OfThisSystem?.IsWaiting() == true;
        Raylib_cs.Raylib.PollInputEvents();
        var pressed = waiting || heard;
        heard = false;
        return pressed;
    }

    protected virtual void Start()
    {
    }

    /// <summary>Where the system offers no way in, whether a press waits in its queue before the library takes it.</summary>
    protected virtual bool IsWaiting() => false;

    private static void Hear() => heard = true;
}
