using System.Runtime.InteropServices;

namespace Coverline.Desktop;

/// <summary>On macOS the running application of the game's name in another process is asked to come to the front.</summary>
internal static unsafe partial class RunningCopy
{
    private const string AppKit = "/System/Library/Frameworks/AppKit.framework/AppKit";
    private const nuint IgnoringOtherApps = 1 << 1;

    private static void BringForwardOnMacOS()
    {
        NativeLibrary.Load(AppKit);
        var send = ObjectiveC.Send;
        var ask = (delegate* unmanaged<nint, nint, nint>)send;
        var askAt = (delegate* unmanaged<nint, nint, nuint, nint>)send;
        var askNumber = (delegate* unmanaged<nint, nint, int>)send;
        var askCount = (delegate* unmanaged<nint, nint, nuint>)send;
        var activate = (delegate* unmanaged<nint, nint, nuint, byte>)send;

        var pool = ObjectiveC.PushPool();
        try
        {
            var workspace = ask(ObjectiveC.GetClass("NSWorkspace"), ObjectiveC.Selector("sharedWorkspace"));
            var running = ask(workspace, ObjectiveC.Selector("runningApplications"));
            for (nuint index = 0, count = askCount(running, ObjectiveC.Selector("count")); index < count; index++)
            {
                var application = askAt(running, ObjectiveC.Selector("objectAtIndex:"), index);
                var name = ask(ask(application, ObjectiveC.Selector("localizedName")), ObjectiveC.Selector("UTF8String"));
                if (name == 0 || Marshal.PtrToStringUTF8(name) != Application.Name
                    || askNumber(application, ObjectiveC.Selector("processIdentifier")) == Environment.ProcessId)
                    continue;

                activate(application, ObjectiveC.Selector("activateWithOptions:"), IgnoringOtherApps);
                return;
            }
        }
        finally
        {
            ObjectiveC.PopPool(pool);
        }
    }
}
