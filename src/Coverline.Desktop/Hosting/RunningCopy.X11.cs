using System.Runtime.InteropServices;
using System.Text;
using static Coverline.Desktop.Interop.Libx11;

namespace Coverline.Desktop;

internal abstract partial class RunningCopy
{
    /// <summary>
    /// On X11 the window manager's list of windows is searched for the game's window of another process, and the window
    /// manager is asked to make it the active one, which also brings it back from an icon.
    /// </summary>
    private sealed unsafe class OnX11 : RunningCopy
    {
        /// <summary>A request in the name of the player, as a task bar makes it, which window managers do not take for theft of focus.</summary>
        private const long FromThePlayer = 2;

        protected override void Forward()
        {
            var display = XOpenDisplay(null);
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
                message[5] = XInternAtom(display, "_NET_ACTIVE_WINDOW", 0);
                *(int*)&message[6] = 32;
                message[7] = FromThePlayer;
                XSendEvent(display, root, 0, SubstructureNotifyMask | SubstructureRedirectMask, message);
                XFlush(display);
            }
            finally
            {
                XCloseDisplay(display);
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
            var status = XGetWindowProperty(display, window, XInternAtom(display, name, 0), 0, 4096, 0, 0,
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
    }
}
