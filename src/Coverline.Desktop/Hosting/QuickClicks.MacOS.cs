using System.Runtime.InteropServices;

namespace Coverline.Desktop;

/// <summary>On macOS the application's event queue is asked for a press without taking it out.</summary>
internal static unsafe partial class QuickClicks
{
    private const ulong LeftMouseDownMask = 1 << 1;

    private static readonly Lazy<Cocoa> Queue = new(Cocoa.Find);

    private static bool IsWaitingOnMacOS()
    {
        var cocoa = Queue.Value;
        var pool = ObjectiveC.PushPool();
        try
        {
            // No date means do not wait; the last argument, NO, leaves the event in the queue for the window library.
            var nextEvent = (delegate* unmanaged<nint, nint, ulong, nint, nint, byte, nint>)cocoa.Send;
            return nextEvent(cocoa.Application, cocoa.NextEvent, LeftMouseDownMask, 0, cocoa.DefaultMode, 0) != 0;
        }
        finally
        {
            ObjectiveC.PopPool(pool);
        }
    }

    /// <summary>What the question needs, found once: the shared application, the selector, and the run loop's default mode.</summary>
    private sealed record Cocoa(nint Send, nint Application, nint NextEvent, nint DefaultMode)
    {
        public static Cocoa Find()
        {
            var send = ObjectiveC.Send;
            var shared = (delegate* unmanaged<nint, nint, nint>)send;
            var application = shared(ObjectiveC.GetClass("NSApplication"), ObjectiveC.Selector("sharedApplication"));
            var foundation = NativeLibrary.Load("/System/Library/Frameworks/Foundation.framework/Foundation");
            var mode = *(nint*)NativeLibrary.GetExport(foundation, "NSDefaultRunLoopMode");
            return new Cocoa(send, application, ObjectiveC.Selector("nextEventMatchingMask:untilDate:inMode:dequeue:"), mode);
        }
    }
}
