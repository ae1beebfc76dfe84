using System.Runtime.InteropServices;

namespace Coverline.Desktop;

/// <summary>On macOS the application's event queue is asked for a press without taking it out.</summary>
internal static unsafe partial class QuickClicks
{
    private const string ObjectiveC = "/usr/lib/libobjc.A.dylib";
    private const ulong LeftMouseDownMask = 1 << 1;

    private static readonly Lazy<Cocoa> Queue = new(Cocoa.Find);

    private static bool IsWaitingOnMacOS()
    {
        var cocoa = Queue.Value;
        var pool = objc_autoreleasePoolPush();
        try
        {
            // No date means do not wait; the last argument, NO, leaves the event in the queue for the window library.
            var nextEvent = (delegate* unmanaged<nint, nint, ulong, nint, nint, byte, nint>)cocoa.Send;
            return nextEvent(cocoa.Application, cocoa.NextEvent, LeftMouseDownMask, 0, cocoa.DefaultMode, 0) != 0;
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

    /// <summary>What the question needs, found once: the shared application, the selector, and the run loop's default mode.</summary>
    private sealed record Cocoa(nint Send, nint Application, nint NextEvent, nint DefaultMode)
    {
        public static Cocoa Find()
        {
            var send = NativeLibrary.GetExport(NativeLibrary.Load(ObjectiveC), "objc_msgSend");
            var shared = (delegate* unmanaged<nint, nint, nint>)send;
            var application = shared(objc_getClass("NSApplication"), sel_registerName("sharedApplication"));
            var foundation = NativeLibrary.Load("/System/Library/Frameworks/Foundation.framework/Foundation");
            var mode = *(nint*)NativeLibrary.GetExport(foundation, "NSDefaultRunLoopMode");
            return new Cocoa(send, application, sel_registerName("nextEventMatchingMask:untilDate:inMode:dequeue:"), mode);
        }
    }
}
