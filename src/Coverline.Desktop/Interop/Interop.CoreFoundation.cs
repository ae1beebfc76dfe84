using System.Runtime.InteropServices;

namespace Coverline.Desktop;

internal static partial class Interop
{
    /// <summary>macOS's core foundation, which shows an alert of the system's from any thread.</summary>
    public static unsafe partial class CoreFoundation
    {
        public const nuint kCFUserNotificationStopAlertLevel = 0;

        [LibraryImport(Libraries.CoreFoundation)]
        public static partial nint CFStringCreateWithCharacters(nint allocator, char* characters, nint length);

        [LibraryImport(Libraries.CoreFoundation)]
        public static partial void CFRelease(nint value);

        /// <summary>No default button title means "OK"; a timeout of 0 waits for the player.</summary>
        [LibraryImport(Libraries.CoreFoundation)]
        public static partial int CFUserNotificationDisplayAlert(
            double timeout, nuint flags, nint icon, nint sound, nint localization, nint header, nint message,
            nint defaultButton, nint alternateButton, nint otherButton, out nuint response);
    }
}
