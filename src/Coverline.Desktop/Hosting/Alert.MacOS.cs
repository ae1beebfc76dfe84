using System.Runtime.InteropServices;

namespace Coverline.Desktop;

/// <summary>On macOS the system's alert, which a plain call of any thread shows and waits on.</summary>
internal static unsafe partial class Alert
{
    private const string CoreFoundation = "/System/Library/Frameworks/CoreFoundation.framework/CoreFoundation";
    private const nuint StopAlertLevel = 0;

    private static void ShowOnMacOS(string text)
    {
        var title = Text(Application.Name);
        var message = Text(text);
        try
        {
            CFUserNotificationDisplayAlert(0, StopAlertLevel, 0, 0, 0, title, message, 0, 0, 0, out _);
        }
        finally
        {
            CFRelease(message);
            CFRelease(title);
        }
    }

    private static nint Text(string text)
    {
        fixed (char* characters = text)
            return CFStringCreateWithCharacters(0, characters, text.Length);
    }

    [LibraryImport(CoreFoundation)]
    private static partial nint CFStringCreateWithCharacters(nint allocator, char* characters, nint length);

    [LibraryImport(CoreFoundation)]
    private static partial void CFRelease(nint value);

    /// <summary>No default button title means "OK"; a timeout of 0 waits for the player.</summary>
    [LibraryImport(CoreFoundation)]
    private static partial int CFUserNotificationDisplayAlert(
        double timeout, nuint flags, nint icon, nint sound, nint localization, nint header, nint message,
        nint defaultButton, nint alternateButton, nint otherButton, out nuint response);
}
