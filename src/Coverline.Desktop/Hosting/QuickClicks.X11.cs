using System.Runtime.InteropServices;

namespace Coverline.Desktop;

/// <summary>
/// On X11 the display's converter of button presses is wrapped: it runs on every press that is read from the server, whoever
/// reads it and before anyone takes it.
/// </summary>
internal static unsafe partial class QuickClicks
{
    private const int ButtonPress = 4;
    private const uint LeftButton = 1;

    private static delegate* unmanaged<nint, ButtonEvent*, nint, int> libraryConverter;

    private static void ListenOnX11()
    {
        if (glXGetCurrentDisplay() is var display && display == 0)
            return;

        libraryConverter = XESetWireToEvent(display, ButtonPress, &OnButtonPress);
    }

    /// <summary>Runs with the display locked, so it only makes a note.</summary>
    [UnmanagedCallersOnly]
    private static int OnButtonPress(nint display, ButtonEvent* made, nint wire)
    {
        var converted = libraryConverter(display, made, wire);
        if (converted != 0 && made->Type == ButtonPress && made->Button == LeftButton)
            Hear();
        return converted;
    }

    [LibraryImport("libGL.so.1")]
    private static partial nint glXGetCurrentDisplay();

    [LibraryImport("libX11.so.6")]
    private static partial delegate* unmanaged<nint, ButtonEvent*, nint, int> XESetWireToEvent(
        nint display, int eventNumber, delegate* unmanaged<nint, ButtonEvent*, nint, int> converter);

    [StructLayout(LayoutKind.Explicit)]
    private readonly struct ButtonEvent
    {
        [FieldOffset(0)] public readonly int Type;
        [FieldOffset(84)] public readonly uint Button;
    }
}
