/*
 * Declares the part of Xlib that the game calls, with the event numbers, masks and one event
 * layout that go with it. Calls take the display that XOpenDisplay returns, or one that the window
 * library already has. A simple window is created, told which events it wants, mapped, and then
 * served by XNextEvent until it is destroyed. Longs and offsets follow 64-bit Xlib, where a C long
 * has 8 bytes.
 */
using System.Runtime.InteropServices;

namespace Coverline.Desktop;

internal static partial class Interop
{
    /// <summary>X11's client library, on a connection of the game's own or on the window library's.</summary>
    public static unsafe partial class Libx11
    {
        /// <summary>
        /// These numbers stand in an event's first field and tell its kind; they aren't the mask
        /// bits below.
        /// </summary>
        public const int KeyPress = 2;
        public const int ButtonPress = 4;
        public const int Expose = 12;
        public const int ClientMessage = 33;
        /// <summary>
        /// Bits for XSelectInput, to be joined with "or". ClientMessage has none, because it
        /// arrives without being selected.
        /// </summary>
        public const long KeyPressMask = 1 << 0, ButtonPressMask = 1 << 2, ExposureMask = 1 << 15;
        /// <summary>
        /// Used with XSendEvent on the root window, so that a request reaches the window manager.
        /// </summary>
        public const long SubstructureNotifyMask = 1 << 19, SubstructureRedirectMask = 1 << 20;
        public const uint Button1 = 1;

        /// <summary>A connection to the display that DISPLAY names, or 0 where there is none to be had.</summary>
        [LibraryImport(Libraries.Libx11, StringMarshalling = StringMarshalling.Utf8)]
        public static partial nint XOpenDisplay(string? name);

        /// <summary>
        /// Also frees the windows made on this connection, and the pointer is dead afterwards. A
        /// display borrowed from the window library is that library's to close.
        /// </summary>
        [LibraryImport(Libraries.Libx11)]
        public static partial int XCloseDisplay(nint display);

        /// <summary>
        /// With onlyIfExists at 0 an unknown name is created; otherwise the result for it is 0.
        /// </summary>
        [LibraryImport(Libraries.Libx11, StringMarshalling = StringMarshalling.Utf8)]
        public static partial nint XInternAtom(nint display, string name, int onlyIfExists);

        [LibraryImport(Libraries.Libx11)]
        public static partial int XDefaultScreen(nint display);

        [LibraryImport(Libraries.Libx11)]
        public static partial int XDisplayWidth(nint display, int screen);

        [LibraryImport(Libraries.Libx11)]
        public static partial int XDisplayHeight(nint display, int screen);

        [LibraryImport(Libraries.Libx11)]
        public static partial nint XRootWindow(nint display, int screen);

        [LibraryImport(Libraries.Libx11)]
        public static partial nint XDefaultRootWindow(nint display);

        [LibraryImport(Libraries.Libx11)]
        public static partial nuint XBlackPixel(nint display, int screen);

        [LibraryImport(Libraries.Libx11)]
        public static partial nuint XWhitePixel(nint display, int screen);

        [LibraryImport(Libraries.Libx11)]
        public static partial nint XDefaultGC(nint display, int screen);

        /// <summary>
        /// The window stays invisible until it is mapped. Width and height don't include the
        /// border.
        /// </summary>
        [LibraryImport(Libraries.Libx11)]
        public static partial nint XCreateSimpleWindow(
            nint display, nint parent, int x, int y, uint width, uint height, uint border, nuint borderColour, nuint background);

        [LibraryImport(Libraries.Libx11, StringMarshalling = StringMarshalling.Utf8)]
        public static partial int XStoreName(nint display, nint window, string name);

        /// <summary>
        /// Once WM_DELETE_WINDOW is listed, closing the window arrives as a ClientMessage instead
        /// of costing the program its connection.
        /// </summary>
        [LibraryImport(Libraries.Libx11)]
        public static partial int XSetWMProtocols(nint display, nint window, nint* protocols, int count);

        /// <summary>
        /// Replaces the mask this client chose before, so pass all wanted bits at once. Call it
        /// before mapping, or the first Expose may be missed.
        /// </summary>
        [LibraryImport(Libraries.Libx11)]
        public static partial int XSelectInput(nint display, nint window, long mask);

        [LibraryImport(Libraries.Libx11)]
        public static partial int XMapRaised(nint display, nint window);

        /// <summary>
        /// Waits until an event comes, after sending what is queued. The buffer must hold a whole
        /// XEvent, which is 24 longs.
        /// </summary>
        [LibraryImport(Libraries.Libx11)]
        public static partial int XNextEvent(nint display, long* happening);

        /// <summary>
        /// The y is that of the baseline, and the length counts bytes, so the text needs no
        /// terminator.
        /// </summary>
        [LibraryImport(Libraries.Libx11)]
        public static partial int XDrawString(nint display, nint window, nint gc, int x, int y, byte* text, int length);

        [LibraryImport(Libraries.Libx11)]
        public static partial int XDrawRectangle(nint display, nint window, nint gc, int x, int y, uint width, uint height);

        [LibraryImport(Libraries.Libx11)]
        public static partial int XDestroyWindow(nint display, nint window);

        /// <summary>
        /// Offset and length count in units of 32 bits, yet items of format 32 come back as C longs
        /// of 8 bytes each. A result of 0 means success, and the data must be released with XFree.
        /// </summary>
        [LibraryImport(Libraries.Libx11)]
        public static partial int XGetWindowProperty(
            nint display, nint window, nint property, long offset, long length, int delete, nint type,
            out nint actualType, out int format, out nuint count, out nuint remaining, out nint data);

        [LibraryImport(Libraries.Libx11)]
        public static partial int XSendEvent(nint display, nint window, int propagate, long mask, long* happening);

        /// <summary>
        /// Requests wait in a buffer; without this they may not leave until a later call that
        /// flushes or waits for the server.
        /// </summary>
        [LibraryImport(Libraries.Libx11)]
        public static partial int XFlush(nint display);

        [LibraryImport(Libraries.Libx11)]
        public static partial int XFree(nint data);

        /// <summary>
        /// The handler serves every connection in the process, not one display. The result is the
        /// previous handler, to be put back when done; Xlib's default one ends the program on an
        /// error.
        /// </summary>
        [LibraryImport(Libraries.Libx11)]
        public static partial delegate* unmanaged<nint, nint, int> XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

        /// <summary>Sets the converter of one kind of event from the wire, and gives the one it replaces.</summary>
        [LibraryImport(Libraries.Libx11)]
        public static partial delegate* unmanaged<nint, XButtonEvent*, nint, int> XESetWireToEvent(
            nint display, int eventNumber, delegate* unmanaged<nint, XButtonEvent*, nint, int> converter);

        /// <summary>The fields of a button's event that the game reads, where 64-bit Xlib puts them.</summary>
        [StructLayout(LayoutKind.Explicit)]
        public readonly struct XButtonEvent
        {
            [FieldOffset(0)] public readonly int type;
            /// <summary>
            /// Behind 80 bytes of type, serial, flags, display, windows, time and positions, and 4
            /// of modifier state.
            /// </summary>
            [FieldOffset(84)] public readonly uint button;
        }
    }
}
