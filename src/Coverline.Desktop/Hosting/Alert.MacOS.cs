/*
 * Copies the game's name and the text into CoreFoundation strings, shows them in a stop-level
 * alert, and releases both strings even if the call throws.
 */
using static Coverline.Desktop.Interop.CoreFoundation;

namespace Coverline.Desktop;

internal abstract partial class Alert
{
    /// <summary>On macOS the system's alert, which a plain call of any thread shows and waits on.</summary>
    private sealed unsafe class OnMacOS : Alert
    {
        protected override void Present(string text)
        {
            var title = Text(Application.Name);
            var message = Text(text);
            try
            {
                CFUserNotificationDisplayAlert(0, kCFUserNotificationStopAlertLevel, 0, 0, 0, title, message, 0, 0, 0, out _);
            }
            finally
            {
                CFRelease(message);
                CFRelease(title);
            }
        }

        private static nint Text(string text)
        {
            // The characters are passed by count, without a terminator; CoreFoundation copies
            // them, so the pin need only last for the call.
            fixed (char* characters = text)
                return CFStringCreateWithCharacters(0, characters, text.Length);
        }
    }
}
