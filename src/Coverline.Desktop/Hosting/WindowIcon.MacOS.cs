using static Coverline.Desktop.Interop.Libobjc;

namespace Coverline.Desktop;

internal abstract partial class WindowIcon
{
    /// <summary>
    /// On macOS the running application's icon, which the Dock and the application switcher show, as one picture of the
    /// largest size. A game started from its folder has no bundle to take one from, and the window library gives windows none
    /// there.
    /// </summary>
    private sealed unsafe class OfApplication(GameIcon icon) : WindowIcon(() => [icon.Png(GameIcon.Sizes[^1])])
    {
        protected override void Show(byte[][] pictures)
        {
            var png = pictures[0];
            Interop.AppKit.Load();
            var send = objc_msgSend;
            var ask = (delegate* unmanaged<nint, nint, nint>)send;
            var askWith = (delegate* unmanaged<nint, nint, nint, nint>)send;
            var wrap = (delegate* unmanaged<nint, nint, byte*, nuint, nint>)send;
            var tell = (delegate* unmanaged<nint, nint, nint, void>)send;

            var pool = objc_autoreleasePoolPush();
            try
            {
                nint data;
                fixed (byte* bytes = png)
                    data = wrap(objc_getClass("NSData"), sel_registerName("dataWithBytes:length:"), bytes, (nuint)png.Length);
                var image = askWith(ask(objc_getClass("NSImage"), sel_registerName("alloc")), sel_registerName("initWithData:"), data);
                var application = ask(objc_getClass("NSApplication"), sel_registerName("sharedApplication"));
                tell(application, sel_registerName("setApplicationIconImage:"), image);
                ask(image, sel_registerName("release"));
            }
            finally
            {
                objc_autoreleasePoolPop(pool);
            }
        }
    }
}
