using System.Diagnostics;
using System.Runtime.InteropServices;
using static Coverline.Desktop.Interop.User32;

namespace Coverline.Desktop;

internal abstract partial class RunningCopy
{
    /// <summary>
    /// On Windows the game's window is found by its window library's class and its title. A program that the player has just
    /// started may hand the foreground to another, but one whose window he has used last is sure to: so a minimised window is
    /// restored at once, and the window is brought to the top once he has closed the refusal's box.
    /// </summary>
    private sealed class OnWindows : RunningCopy
    {
        private const string WindowClass = "GLFW30";
        private static readonly TimeSpan Glance = TimeSpan.FromSeconds(0.1);
        private static readonly TimeSpan Settled = TimeSpan.FromSeconds(0.5);
        private static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

        protected override void Forward() => Raise(FindWindowW(WindowClass, Application.Name));

        /// <summary>
        /// Windows lets a program raise another's window only while the player uses it, and the box is what he used last.
        /// Where the system keeps the foreground from it, the window flashes in the task bar until the player comes to it.
        /// Under Wine the window manager gives the focus to another window a moment after the box has gone, and Wine brings
        /// that one to the top: so the game's is raised again while another takes it, until it has kept the foreground for a
        /// moment.
        /// </summary>
        protected override void ToTop()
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
            var flash = new FLASHWINFO
            {
                cbSize = (uint)Marshal.SizeOf<FLASHWINFO>(),
                hwnd = window,
                dwFlags = FLASHW_TRAY | FLASHW_TIMERNOFG,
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
                ShowWindow(window, SW_RESTORE);
            var foreground = SetForegroundWindow(window);
            BringWindowToTop(window);
            return foreground && GetForegroundWindow() == window;
        }
    }
}
