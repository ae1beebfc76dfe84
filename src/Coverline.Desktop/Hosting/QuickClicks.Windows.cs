/*
 * Puts its own procedure in front of the window's, notes each left press through Hear and hands
 * every message on to the one displaced, so PollForPress also learns of a click that begins and
 * ends within one poll.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using static Coverline.Desktop.Interop.User32;

namespace Coverline.Desktop;

internal abstract partial class QuickClicks
{
    /// <summary>On Windows the window's procedure is wrapped, so that every press dispatched to it is heard.</summary>
    private sealed unsafe class OnWindows : QuickClicks
    {
        /// <summary>
        /// Static, since the unmanaged callback has no instance to read it from.
        /// </summary>
        private static nint libraryProcedure;

        protected override void Start()
        {
            var window = (nint)Raylib_cs.Raylib.GetWindowHandle();
            delegate* unmanaged[Stdcall]<nint, uint, nuint, nint, nint> procedure = &OnMessage;
            libraryProcedure = SetWindowLongPtrW(window, GWLP_WNDPROC, (nint)procedure);
        }

        [UnmanagedCallersOnly(CallConvs = [typeof(CallConvStdcall)])]
        private static nint OnMessage(nint window, uint message, nuint wParam, nint lParam)
        {
            // In a window class that takes double clicks, the second press comes as
            // WM_LBUTTONDBLCLK instead of WM_LBUTTONDOWN.
            if (message is WM_LBUTTONDOWN or WM_LBUTTONDBLCLK)
                Hear();
            return CallWindowProcW(libraryProcedure, window, message, wParam, lParam);
        }
    }
}
