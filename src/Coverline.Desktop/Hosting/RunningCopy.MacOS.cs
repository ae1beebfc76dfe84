/*
 * Walks the workspace's list of running applications and activates the first that bears the game's
 * name under another process id; where none matches, nothing happens.
 */
using System.Runtime.InteropServices;
using static Coverline.Desktop.Interop.Libobjc;

namespace Coverline.Desktop;

internal abstract partial class RunningCopy
{
    /// <summary>On macOS the running application of the game's name in another process is asked to come to the front.</summary>
    private sealed unsafe class OnMacOS : RunningCopy
    {
        private const nuint IgnoringOtherApps = 1 << 1;

        protected override void Forward()
        {
            // Comes before the class lookup, which finds NSWorkspace only once AppKit is loaded.
            Interop.AppKit.Load();
            var send = objc_msgSend;
            // One address is cast to a shape for each message, as the arguments and the result
            // must be passed just as the receiving method expects.
            var ask = (delegate* unmanaged<nint, nint, nint>)send;
            var askAt = (delegate* unmanaged<nint, nint, nuint, nint>)send;
            var askNumber = (delegate* unmanaged<nint, nint, int>)send;
            var askCount = (delegate* unmanaged<nint, nint, nuint>)send;
            var activate = (delegate* unmanaged<nint, nint, nuint, byte>)send;

            // Holds the temporary objects the messages return, the UTF-8 name among them, until
            // the finally block frees them, also on the early return.
            var pool = objc_autoreleasePoolPush();
            try
            {
                var workspace = ask(objc_getClass("NSWorkspace"), sel_registerName("sharedWorkspace"));
                var running = ask(workspace, sel_registerName("runningApplications"));
                for (nuint index = 0, count = askCount(running, sel_registerName("count")); index < count; index++)
                {
                    var application = askAt(running, sel_registerName("objectAtIndex:"), index);
                    var name = ask(ask(application, sel_registerName("localizedName")), sel_registerName("UTF8String"));
                    // An application without a name gives 0 here. This process bears the name too,
                    // so its id rules it out.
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
    }
}
