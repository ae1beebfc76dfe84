using System.Runtime.InteropServices;

namespace Coverline.Desktop;

/// <summary>On Windows the thread's message queue is looked into for a press, which stays there.</summary>
internal static partial class QuickClicks
{
    private const uint LeftButtonDown = 0x0201;
    private const uint KeepInQueue = 0;

    private static bool IsWaitingOnWindows() =>
        PeekMessageW(out _, window: 0, LeftButtonDown, LeftButtonDown, KeepInQueue) != 0;

    [LibraryImport("user32.dll")]
    private static partial int PeekMessageW(out Message message, nint window, uint first, uint last, uint removal);

    [StructLayout(LayoutKind.Sequential)]
    private readonly struct Message
    {
        public readonly nint Window;
        public readonly uint Kind;
        public readonly nuint WParam;
        public readonly nint LParam;
        public readonly uint Time;
        public readonly int X;
        public readonly int Y;
        public readonly uint Private;
    }
}
