using System.Runtime.InteropServices;
using static Coverline.Desktop.Interop.Libx11;

namespace Coverline.Desktop;

internal abstract partial class QuickClicks
{
    /// <summary>
    /// On X11 the display's converter of button presses is wrapped: it runs on every press that is read from the server,
    /// whoever reads it and before anyone takes it.
    /// </summary>
    private sealed unsafe class OnX11 : QuickClicks
    {
        private static delegate* unmanaged<nint, XButtonEvent*, nint, int> libraryConverter;

        protected override void Start()
        {
            if (Interop.Libgl.glXGetCurrentDisplay() is var display && display == 0)
                return;

            libraryConverter = XESetWireToEvent(display, ButtonPress, &OnButtonPress);
        }

        /// <summary>Runs with the display locked, so it only makes a note.</summary>
        [UnmanagedCallersOnly]
        private static int OnButtonPress(nint display, XButtonEvent* made, nint wire)
        {
            var converted = libraryConverter(display, made, wire);
            if (converted != 0 && made->type == ButtonPress && made->button == Button1)
                Hear();
            return converted;
        }
    }
}
