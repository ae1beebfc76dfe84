using System.Runtime.InteropServices;

namespace Coverline.Desktop;

/// <summary>On Windows the window's procedure is wrapped, so that every press dispatched to it is heard.</summary>
internal static unsafe partial class QuickClicks
{
    private const int WindowProcedure = -4;
    private const uint LeftButtonDown = 0x0201;
    private const uint LeftButtonDoubleClick = 0x0203;

    private static nint libraryProcedure;

    private static void ListenOnWindows()
    {
        var window = (nint)Raylib_cs.Raylib.GetWindowHandle();
        delegate* unmanaged[Stdcall]<nint, uint, nuint, nint, nint> procedure = &OnMessage;
        libraryProcedure = SetWindowLongPtrW(window, WindowProcedure, (nint)procedure);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(System.Runtime.CompilerServices.CallConvStdcall)])]
    private static nint OnMessage(nint window, uint message, nuint wParam, nint lParam)
    {
        if (message is LeftButtonDown or LeftButtonDoubleClick)
            Hear();
        return CallWindowProcW(libraryProcedure, window, message, wParam, lParam);
    }

    [LibraryImport("user32.dll")]
    private static partial nint SetWindowLongPtrW(nint window, int index, nint value);

    [LibraryImport("user32.dll")]
    private static partial nint CallWindowProcW(nint procedure, nint window, uint message, nuint wParam, nint lParam);
}
