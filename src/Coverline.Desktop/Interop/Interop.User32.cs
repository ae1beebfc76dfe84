/*
 * Declares the user32.dll calls through which the program shows message boxes, finds, raises and
 * flashes windows, and replaces a window procedure. The marshalling is generated from these
 * signatures, so they must match the native ones exactly. Windows are passed as nint handles, with
 * zero for none.
 */
using System.Runtime.InteropServices;

namespace Coverline.Desktop;

internal static partial class Interop
{
    /// <summary>Windows' windows and message boxes.</summary>
    public static partial class User32
    {
        /// <summary>
        /// Given to SetWindowLongPtrW as the index, this swaps the window procedure. The call
        /// returns the old one, which CallWindowProcW needs for passing messages on.
        /// </summary>
        public const int GWLP_WNDPROC = -4;
        public const int SW_RESTORE = 9;
        public const uint MB_ICONERROR = 0x10;
        public const uint MB_SETFOREGROUND = 0x10000;
        public const uint MB_TOPMOST = 0x40000;
        public const uint FLASHW_TRAY = 0x2;
        /// <summary>
        /// Flashing goes on until the window comes to the foreground.
        /// </summary>
        public const uint FLASHW_TIMERNOFG = 0xC;
        public const uint WM_LBUTTONDOWN = 0x0201;
        public const uint WM_LBUTTONDBLCLK = 0x0203;

        [LibraryImport(Libraries.User32, StringMarshalling = StringMarshalling.Utf16)]
        public static partial int MessageBoxW(nint owner, string text, string caption, uint kind);

        /// <summary>
        /// A null class name matches any class, so the title alone decides. Zero means that no
        /// window was found.
        /// </summary>
        [LibraryImport(Libraries.User32, StringMarshalling = StringMarshalling.Utf16)]
        public static partial nint FindWindowW(string? className, string title);

        [LibraryImport(Libraries.User32)]
        [return: MarshalAs(UnmanagedType.Bool)]
        public static partial bool IsIconic(nint window);

        /// <summary>
        /// The result tells whether the window was visible before, not whether the call succeeded.
        /// </summary>
        [LibraryImport(Libraries.User32)]
        [return: MarshalAs(UnmanagedType.Bool)]
        public static partial bool ShowWindow(nint window, int command);

        [LibraryImport(Libraries.User32)]
        [return: MarshalAs(UnmanagedType.Bool)]
        public static partial bool SetForegroundWindow(nint window);

        [LibraryImport(Libraries.User32)]
        public static partial nint GetForegroundWindow();

        [LibraryImport(Libraries.User32)]
        public static partial uint GetWindowThreadProcessId(nint window, out uint process);

        [LibraryImport(Libraries.User32)]
        [return: MarshalAs(UnmanagedType.Bool)]
        public static partial bool BringWindowToTop(nint window);

        [LibraryImport(Libraries.User32)]
        [return: MarshalAs(UnmanagedType.Bool)]
        public static partial bool FlashWindowEx(in FLASHWINFO flash);

        [LibraryImport(Libraries.User32)]
        public static partial nint SetWindowLongPtrW(nint window, int index, nint value);

        [LibraryImport(Libraries.User32)]
        public static partial nint CallWindowProcW(nint procedure, nint window, uint message, nuint wParam, nint lParam);

        [StructLayout(LayoutKind.Sequential)]
        public struct FLASHWINFO
        {
            /// <summary>
            /// Must hold the struct's own size before the call: 32 bytes in a 64-bit process,
            /// padding included.
            /// </summary>
            public uint cbSize;
            public nint hwnd;
            public uint dwFlags;
            public uint uCount;
            public uint dwTimeout;
        }
    }
}
