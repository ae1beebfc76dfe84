using System.Runtime.InteropServices;

namespace Coverline.Desktop;

/// <summary>
/// On Windows the game's window is found by its window library's class and its title. A program that the player has just
/// started may hand the foreground to another.
/// </summary>
internal static partial class RunningCopy
{
    private const string WindowClass = "GLFW30";
    private const int Restore = 9;

    private static void BringForwardOnWindows()
    {
        var window = FindWindowW(WindowClass, Application.Name);
        if (window == 0)
            return;

        if (IsIconic(window))
            ShowWindow(window, Restore);
        SetForegroundWindow(window);
    }

    [LibraryImport("user32.dll", StringMarshalling = StringMarshalling.Utf16)]
    private static partial nint FindWindowW(string? className, string title);

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool IsIconic(nint window);

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool ShowWindow(nint window, int command);

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool SetForegroundWindow(nint window);
}
