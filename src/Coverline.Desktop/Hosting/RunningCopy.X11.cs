using System.Runtime.InteropServices;
using System.Text;

namespace Coverline.Desktop;

/// <summary>
/// On X11 the window manager's list of windows is searched for the game's window of another process, and the window manager
/// is asked to make it the active one, which also brings it back from an icon.
/// </summary>
internal static unsafe partial class RunningCopy
{
    private const string X11 = Xlib.Library;
    private const int ClientMessage = 33;
    private const long SubstructureNotify = 1 << 19, SubstructureRedirect = 1 << 20;

    /// <summary>A request in the name of the player, as a task bar makes it, which window managers do not take for theft of focus.</summary>
    private const long FromThePlayer = 2;

    private static void BringForwardOnX11()
    {
        var display = Xlib.OpenDisplay(null);
        if (display == 0)
            return;

        // A window may close while it is looked at; Xlib's own handler of that error would end the process.
        var previous = XSetErrorHandler(&IgnoreError);
        try
        {
            var root = XDefaultRootWindow(display);
            var game = Windows(display, root, "_NET_CLIENT_LIST").FirstOrDefault(window => IsOtherGame(display, window));
            if (game == 0)
                return;

            var message = stackalloc long[24];
            *(int*)message = ClientMessage;
            message[4] = game;
            message[5] = Xlib.Atom(display, "_NET_ACTIVE_WINDOW");
            *(int*)&message[6] = 32;
            message[7] = FromThePlayer;
            XSendEvent(display, root, 0, SubstructureNotify | SubstructureRedirect, message);
            XFlush(display);
        }
        finally
        {
            Xlib.CloseDisplay(display);
            XSetErrorHandler(previous);
        }
    }

    [UnmanagedCallersOnly]
    private static int IgnoreError(nint display, nint error) => 0;

    private static bool IsOtherGame(nint display, nint window) =>
        Property(display, window, "_NET_WM_NAME") is { } name && Encoding.UTF8.GetString(name) == Application.Name
        && Property(display, window, "_NET_WM_PID") is { Length: >= sizeof(long) } pid
        && BitConverter.ToInt64(pid) != Environment.ProcessId;

    private static nint[] Windows(nint display, nint root, string list) =>
        Property(display, root, list) is { } found ? MemoryMarshal.Cast<byte, nint>(found).ToArray() : [];

    /// <summary>A property's bytes; those of 32-bit items come as a long each, as Xlib gives them.</summary>
    private static byte[]? Property(nint display, nint window, string name)
    {
        var status = XGetWindowProperty(display, window, Xlib.Atom(display, name), 0, 4096, 0, 0,
            out _, out var format, out var count, out _, out var data);
        if (status != 0 || data == 0)
            return null;

        try
        {
            var size = format == 32 ? sizeof(long) : format / 8;
            return new ReadOnlySpan<byte>((void*)data, (int)count * size).ToArray();
        }
        finally
        {
            XFree(data);
        }
    }

    [LibraryImport(X11)]
    private static partial nint XDefaultRootWindow(nint display);

    [LibraryImport(X11)]
    private static partial int XGetWindowProperty(
        nint display, nint window, nint property, long offset, long length, int delete, nint type,
        out nint actualType, out int format, out nuint count, out nuint remaining, out nint data);

    [LibraryImport(X11)]
    private static partial int XSendEvent(nint display, nint window, int propagate, long mask, long* happening);

    [LibraryImport(X11)]
    private static partial int XFlush(nint display);

    [LibraryImport(X11)]
    private static partial delegate* unmanaged<nint, nint, int> XSetErrorHandler(delegate* unmanaged<nint, nint, int> handler);

    [LibraryImport(X11)]
    private static partial int XFree(nint data);
}
