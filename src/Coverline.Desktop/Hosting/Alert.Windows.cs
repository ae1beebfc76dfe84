using System.Runtime.InteropServices;

namespace Coverline.Desktop;

/// <summary>On Windows the system's own message box, in front of every window, since the game's may be hidden or gone.</summary>
internal static partial class Alert
{
    private const uint ErrorIcon = 0x10;
    private const uint Topmost = 0x40000;
    private const uint Foreground = 0x10000;

    private static void ShowOnWindows(string text) => MessageBoxW(0, text, Application.Name, ErrorIcon | Topmost | Foreground);

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial int MessageBoxW(nint owner, string text, string caption, uint kind);
}
