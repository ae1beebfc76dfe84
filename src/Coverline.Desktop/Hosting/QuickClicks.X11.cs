using System.Runtime.InteropServices;

namespace Coverline.Desktop;

/// <summary>On X11 the waiting events are looked through without taking any.</summary>
internal static unsafe partial class QuickClicks
{
    private const int ButtonPress = 4;
    private const uint LeftButton = 1;

    private static bool IsWaitingOnX11()
    {
        if (glXGetCurrentDisplay() is var display && display == 0)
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
