using System.Runtime.InteropServices;

namespace Coverline.Desktop;

/// <summary>
/// The window library keeps only a button's latest state, so a tap that begins and ends between two frames would be lost.
/// On X11 this finds such a press by looking through the waiting events before the library takes them.
/// </summary>
internal static unsafe partial class QuickClicks
{
    private const int ButtonPress = 4;
    private const uint LeftButton = 1;

    public static bool IsPressWaiting()
    {
        if (!OperatingSystem.IsLinux() || glXGetCurrentDisplay() is var display && display == 0)
            return false;

        var seen = false;
        XCheckIfEvent(display, taken: null, &NotePress, &seen);
        return seen;
    }

    /// <summary>Never matches, so that every event stays in the queue.</summary>
    [UnmanagedCallersOnly]
    private static int NotePress(nint display, ButtonEvent* waiting, bool* seen)
    {
        *seen |= waiting->Type == ButtonPress && waiting->Button == LeftButton;
        return 0;
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial int XCheckIfEvent(
        nint display, ButtonEvent* taken, delegate* unmanaged<nint, ButtonEvent*, bool*, int> matches, bool* state);

    [StructLayout(LayoutKind.Explicit)]
    private readonly struct ButtonEvent
    {
        [FieldOffset(0)] public readonly int Type;
        [FieldOffset(84)] public readonly uint Button;
    }
}
