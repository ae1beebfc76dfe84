using System.Runtime.InteropServices;

namespace Coverline.Desktop;

/// <summary>
/// The toolkit beneath the window library, for two things that the library does not offer.
/// Some builds keep it to themselves; the game then does without.
/// </summary>
internal static partial class Glfw
{
    private const string Library = "raylib";
    private const int Visible = 0x20004;
    private const int MajorVersion = 0x22002;
    private const int MinorVersion = 0x22003;
    private const int ForwardCompatible = 0x22006;
    private const int Profile = 0x22008;
    private const int CoreProfile = 0x32001;
    private const int StickyMouseButtons = 0x33003;

    private static readonly bool IsExposed =
        NativeLibrary.TryLoad(Library, typeof(Glfw).Assembly, null, out var library) && NativeLibrary.TryGetExport(library, "glfwInit", out _);

    /// <summary>The window library crashes without a display or OpenGL 3.3, so ask first.</summary>
    public static void CheckDisplay()
    {
        if (OperatingSystem.IsLinux() && string.IsNullOrEmpty(Environment.GetEnvironmentVariable("DISPLAY")))
            throw new LaunchException("There is no display to open a window on (DISPLAY is not set).");
        if (!IsExposed)
            return;
        if (glfwInit() == 0)
            throw new LaunchException("There is no display to open a window on.");
        if (!CanOpenContext())
            throw new LaunchException("The game needs OpenGL 3.3, which this display does not offer.");
    }

    /// <summary>Makes a press last until it has been read, or a touchpad's tap between two frames would be lost.</summary>
    public static void KeepQuickClicks()
    {
        if (IsExposed)
            glfwSetInputMode(glfwGetCurrentContext(), StickyMouseButtons, 1);
    }

    public static bool WasLeftButtonDown() => IsExposed && glfwGetMouseButton(glfwGetCurrentContext(), 0) != 0;

    private static bool CanOpenContext()
    {
        glfwWindowHint(Visible, 0);
        glfwWindowHint(MajorVersion, 3);
        glfwWindowHint(MinorVersion, 3);
        glfwWindowHint(ForwardCompatible, 1);
        glfwWindowHint(Profile, CoreProfile);
        var window = glfwCreateWindow(16, 16, "", 0, 0);
        glfwDestroyWindow(window);
        return window != 0;
    }

    [LibraryImport(Library)]
    private static partial int glfwInit();

    [LibraryImport(Library)]
    private static partial void glfwWindowHint(int hint, int value);

    [LibraryImport(Library, StringMarshalling = StringMarshalling.Utf8)]
    private static partial nint glfwCreateWindow(int width, int height, string title, nint monitor, nint share);

    [LibraryImport(Library)]
    private static partial void glfwDestroyWindow(nint window);

    [LibraryImport(Library)]
    private static partial nint glfwGetCurrentContext();

    [LibraryImport(Library)]
    private static partial void glfwSetInputMode(nint window, int mode, int value);

    [LibraryImport(Library)]
    private static partial int glfwGetMouseButton(nint window, int button);
}
