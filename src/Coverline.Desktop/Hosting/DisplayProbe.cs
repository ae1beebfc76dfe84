/*
 * Refuses a start with a LaunchException when a display or OpenGL 3.3 is missing, by having GLFW,
 * reached through raylib's exports, open a small hidden window. Check goes from the cheapest test
 * to the dearest: the variable, the library, the toolkit's start, then a real context.
 */
using System.Runtime.InteropServices;

namespace Coverline.Desktop;

/// <summary>Finds out whether a window with OpenGL 3.3 can be had, through the window library's own toolkit.</summary>
internal static unsafe class DisplayProbe
{
    private const int Visible = 0x20004;
    private const int MajorVersion = 0x22002;
    private const int MinorVersion = 0x22003;
    private const int ForwardCompatible = 0x22006;
    private const int Profile = 0x22008;
    private const int CoreProfile = 0x32001;

    public static void Check()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new LaunchException("There is no display to open a window on (DISPLAY is not set).");
        if (!NativeLibrary.TryLoad("raylib", typeof(Raylib_cs.Raylib).Assembly, null, out var library))
            throw new LaunchException("The window library cannot be loaded on this system.");

        // Some builds keep the toolkit to themselves; there the window's own check has to do.
        if (!NativeLibrary.TryGetExport(library, "glfwInit", out var init))
            return;
        // glfwInit gives 0 on failure, and must succeed before the hints and window calls in
        // CanOpenContext can work.
        if (((delegate* unmanaged<int>)init)() == 0)
            throw new LaunchException("There is no display to open a window on.");
        if (!CanOpenContext(library))
            throw new LaunchException("The game needs OpenGL 3.3, which this display does not offer.");
    }

    private static bool CanOpenContext(nint library)
    {
        var hint = (delegate* unmanaged<int, int, void>)NativeLibrary.GetExport(library, "glfwWindowHint");
        var create = (delegate* unmanaged<int, int, byte*, nint, nint, nint>)NativeLibrary.GetExport(library, "glfwCreateWindow");
        var destroy = (delegate* unmanaged<nint, void>)NativeLibrary.GetExport(library, "glfwDestroyWindow");
        // Hints apply to the next window created, so they come first: kept hidden, with at least a
        // 3.3 core context, or creation fails.
        hint(Visible, 0);
        hint(MajorVersion, 3);
        hint(MinorVersion, 3);
        hint(ForwardCompatible, 1);
        hint(Profile, CoreProfile);

        byte noTitle = 0;
        var window = create(16, 16, &noTitle, 0, 0);
        // GLFW ignores a null window here, so a failed creation needs no branch; afterwards only
        // the handle's value is compared, never used.
        destroy(window);
        return window != 0;
    }
}
