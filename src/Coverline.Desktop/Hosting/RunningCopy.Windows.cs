using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Coverline.Desktop;

/// <summary>
/// On Windows the game's window is found by its window library's class and its title. A program that the player has just
/// started may hand the foreground to another, but one whose window he has used last is sure to: so a minimised window is
/// restored at once, and the window is brought to the top once he has closed the refusal's box.
/// </summary>
internal static partial class RunningCopy
{
    private const string WindowClass = "GLFW30";
    private const int Restore = 9;
    private const uint FlashTaskBar = 0x2;
    private const uint FlashUntilForeground = 0xC;
    private static readonly TimeSpan Glance = TimeSpan.FromSeconds(0.1);
    private static readonly TimeSpan Settled = TimeSpan.FromSeconds(0.5);
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    private static void BringForwardOnWindows() => Raise(FindWindowW(WindowClass, Application.Name));

    /// <summary>
    /// Where the system keeps the foreground from it, the window flashes in the task bar until the player comes to it. Under
    /// Wine the window manager gives the focus to another window a moment after the box has gone, and Wine brings that one
    /// to the top: so the game's is raised again while another takes it, until it has kept the foreground for a moment.
    /// </summary>
    private static void BringToTopOnWindows()
    {
        var window = FindWindowW(WindowClass, Application.Name);
        if (window == 0)
            return;

        GetWindowThreadProcessId(window, out var id);
        using var game = Process.GetProcessById((int)id);
        var clock = TimeProvider.System;
        var started = clock.GetTimestamp();
        var kept = started;
        do
        {
            if (GetForegroundWindow() != window)
            {
                if (!Raise(window))
                {
                    Flash(window);
                    return;
                }

                kept = clock.GetTimestamp();
            }
        }
        while (!game.WaitForExit(Glance) && clock.GetElapsedTime(kept) < Settled && clock.GetElapsedTime(started) < Patience);
    }

    private static void Flash(nint window)
    {
        var flash = new FlashInfo
        {
            Size = (uint)Marshal.SizeOf<FlashInfo>(),
            Window = window,
            Flags = FlashTaskBar | FlashUntilForeground,
        };
        FlashWindowEx(in flash);
    }

    /// <summary>
    /// Whether the window has the foreground. It is put on top of the others too: Wine takes the foreground for itself
    /// without a word to the window manager, which moves a window only when asked for its place.
    /// </summary>
    private static bool Raise(nint window)
    {
        if (window == 0)
            return false;

        if (IsIconic(window))
            ShowWindow(window, Restore);
        var foreground = SetForegroundWindow(window);
        BringWindowToTop(window);
        return foreground && GetForegroundWindow() == window;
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

    [LibraryImport("user32.dll")]
    private static partial nint GetForegroundWindow();

    [LibraryImport("user32.dll")]
    private static partial uint GetWindowThreadProcessId(nint window, out uint process);

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool BringWindowToTop(nint window);

    [LibraryImport("user32.dll")]
    [return: MarshalAs(UnmanagedType.Bool)]
    private static partial bool FlashWindowEx(in FlashInfo flash);

    [StructLayout(LayoutKind.Sequential)]
    private struct FlashInfo
    {
        public uint Size;
        public nint Window;
        public uint Flags;
        public uint Count;
        public uint Timeout;
    }
}
