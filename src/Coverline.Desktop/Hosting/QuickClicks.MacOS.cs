using static Coverline.Desktop.Interop.Libobjc;

namespace Coverline.Desktop;

internal abstract partial class QuickClicks
{
    /// <summary>macOS offers no way in, so there the application's event queue is asked for a press without taking it out.</summary>
    private sealed unsafe class OnMacOS : QuickClicks
    {
        private const ulong LeftMouseDownMask = 1 << 1;

        private readonly Lazy<Cocoa> queue = new(Cocoa.Find);

        protected override bool IsWaiting()
        {
            var cocoa = queue.Value;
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

        /// <summary>What the question needs, found once: the shared application, the selector, and the run loop's default mode.</summary>
        private sealed record Cocoa(nint Send, nint Application, nint NextEvent, nint DefaultMode)
        {
            public static Cocoa Find()
            {
                var send = objc_msgSend;
                var shared = (delegate* unmanaged<nint, nint, nint>)send;
                var application = shared(objc_getClass("NSApplication"), sel_registerName("sharedApplication"));
                return new Cocoa(send, application, sel_registerName("nextEventMatchingMask:untilDate:inMode:dequeue:"),
                    Interop.Foundation.NSDefaultRunLoopMode);
            }
        }
    }
}
