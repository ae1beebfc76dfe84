using System.Runtime.InteropServices;

namespace Coverline.Desktop;

/// <summary>On macOS the running application of the game's name in another process is asked to come to the front.</summary>
internal static unsafe partial class RunningCopy
{
    private const string ObjectiveC = "/usr/lib/libobjc.A.dylib";
    private const string AppKit = "/System/Library/Frameworks/AppKit.framework/AppKit";
    private const nuint IgnoringOtherApps = 1 << 1;

    private static void BringForwardOnMacOS()
    {
        NativeLibrary.Load(AppKit);
        var send = NativeLibrary.GetExport(NativeLibrary.Load(ObjectiveC), "objc_msgSend");
        var ask = (delegate* unmanaged<nint, nint, nint>)send;
        var askAt = (delegate* unmanaged<nint, nint, nuint, nint>)send;
        var askNumber = (delegate* unmanaged<nint, nint, int>)send;
        var askCount = (delegate* unmanaged<nint, nint, nuint>)send;
        var activate = (delegate* unmanaged<nint, nint, nuint, byte>)send;

        var pool = objc_autoreleasePoolPush();
        try
        {
            var workspace = ask(objc_getClass("NSWorkspace"), sel_registerName("sharedWorkspace"));
            var running = ask(workspace, sel_registerName("runningApplications"));
            for (nuint index = 0, count = askCount(running, sel_registerName("count")); index < count; index++)
            {
                var application = askAt(running, sel_registerName("objectAtIndex:"), index);
                var name = ask(ask(application, sel_registerName("localizedName")), sel_registerName("UTF8String"));
                if (name == 0 || Marshal.PtrToStringUTF8(name) != Application.Name
                    || askNumber(application, sel_registerName("processIdentifier")) == Environment.ProcessId)
                    continue;

                activate(application, sel_registerName("activateWithOptions:"), IgnoringOtherApps);
                return;
            }
        }
        finally
        {
            objc_autoreleasePoolPop(pool);
        }
    }

    [LibraryImport(ObjectiveC, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint objc_getClass(string name);

    [LibraryImport(ObjectiveC, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint sel_registerName(string name);

    [LibraryImport(ObjectiveC)]
    private static partial nint objc_autoreleasePoolPush();

    [LibraryImport(ObjectiveC)]
    private static partial void objc_autoreleasePoolPop(nint pool);
}
