using System.Runtime.InteropServices;

namespace Coverline.Desktop;

/// <summary>
/// On macOS the running application's icon, which the Dock and the application switcher show. A game started from its
/// folder has no bundle to take one from, and the window library gives windows none there.
/// </summary>
internal sealed unsafe partial class WindowIcon
{
    private const string AppKit = "/System/Library/Frameworks/AppKit.framework/AppKit";

    private static void ShowOnMacOS(byte[] png)
    {
        NativeLibrary.Load(AppKit);
        var send = ObjectiveC.Send;
        var ask = (delegate* unmanaged<nint, nint, nint>)send;
        var askWith = (delegate* unmanaged<nint, nint, nint, nint>)send;
        var wrap = (delegate* unmanaged<nint, nint, byte*, nuint, nint>)send;
        var tell = (delegate* unmanaged<nint, nint, nint, void>)send;

        var pool = ObjectiveC.PushPool();
        try
        {
            nint data;
            fixed (byte* bytes = png)
                data = wrap(ObjectiveC.GetClass("NSData"), ObjectiveC.Selector("dataWithBytes:length:"), bytes, (nuint)png.Length);
            var image = askWith(ask(ObjectiveC.GetClass("NSImage"), ObjectiveC.Selector("alloc")), ObjectiveC.Selector("initWithData:"), data);
            var application = ask(ObjectiveC.GetClass("NSApplication"), ObjectiveC.Selector("sharedApplication"));
            tell(application, ObjectiveC.Selector("setApplicationIconImage:"), image);
            ask(image, ObjectiveC.Selector("release"));
        }
        finally
        {
            ObjectiveC.PopPool(pool);
        }
    }
}
