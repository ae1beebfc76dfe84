using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Coverline.Desktop;

/// <summary>The native window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfMonitor = 0.9f;

    private readonly WindowIcon icon;

    /// <summary>The window toolkit's errors for an unavailable API, version and pixel format.</summary>
    private static readonly string[] NoOpenGl = ["Error: 65542", "Error: 65543", "Error: 65545", "Failed to initialize Window"];

    /// <summary>
    /// What the window library said before its window stood: logged once it stands, and dropped where the game is refused,
    /// whose one line says why.
    /// </summary>
    private static readonly List<string> Early = [];

    /// <param name="size">Without one the window is a portrait of nine tenths of the monitor's height.</param>
    /// <param name="hidden">For tools that only take pictures.</param>
    public GameWindow(WindowSize? size, bool hidden = false)
    {
        NativeHeap.KeepFreedMemory();
        HoldGamepadLibrary();
        icon = WindowIcon.Start(GameIcon.Shipped);
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Trace);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow | HighDpi);

        var first = size ?? WindowSize.Portrait(960);
        Raylib.InitWindow(first.Width, first.Height, Application.Name);
        Early.ForEach(line => Log.Write(LogSeverity.Warning, line, "Window"));
        Early.Clear();
        Raylib.SetExitKey(KeyboardKey.Null);
        QuickClicks.Listen();
        Raylib.SetWindowMinSize(WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        if (size is null)
            FitMonitor();
        if (!hidden)
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    public Viewport Viewport => Viewport.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public int RefreshRate => Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()) is var rate and > 0 ? rate : 60;

    /// <summary>
    /// Only macOS measures windows in points; elsewhere a window's size is already in the display's own pixels. There the flag
    /// asks for a framebuffer of the display's pixels, and the library's render size is its points times the window's scale,
    /// so a viewport taken from the render size fills the window, and the pointer, in points, is scaled by the same ratio.
    /// </summary>
    private static ConfigFlags HighDpi => OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;

    /// <summary>What the window has to do between frames.</summary>
    public void Tend() => icon.ShowOnceDrawn();

    public void Dispose() => Raylib.CloseWindow();

    /// <summary>
    /// The window library loads Windows' gamepad library as it opens and frees it as it closes. Under Wine that library keeps a
    /// thread of its own, which may still be at work in the library's code as the code is unloaded, and the game then faults as
    /// it quits. Loaded once more here and never freed, the library stays until the process ends; on Windows itself that only
    /// leaves it loaded.
    /// </summary>
    private static void HoldGamepadLibrary()
    {
        if (OperatingSystem.IsWindows())
            NativeLibrary.TryLoad(Interop.Libraries.Xinput, out _);
    }

    private static void FitMonitor()
    {
        var monitor = Raylib.GetCurrentMonitor();
        var area = new Vector2(Raylib.GetMonitorWidth(monitor), Raylib.GetMonitorHeight(monitor));
        if (area.Y * ShareOfMonitor < WindowSize.Smallest.Height)
            return;

        var size = WindowSize.Portrait((int)(area.Y * ShareOfMonitor));
        var corner = Raylib.GetMonitorPosition(monitor) + (area - new Vector2(size.Width, size.Height)) / 2;
        Raylib.SetWindowSize(size.Width, size.Height);
        Raylib.SetWindowPosition((int)corner.X, (int)corner.Y);
    }

    /// <summary>The window library crashes right after it reports one of these failures, so the report is the moment to leave.</summary>
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Trace(int level, sbyte* format, sbyte* arguments)
    {
        var message = Logging.GetLogMessage((nint)format, (nint)arguments);
        if (message.Contains("Failed to initialize GLFW", StringComparison.Ordinal))
            Environment.Exit(Launcher.Refuse("There is no display to open a window on.", canShow: false));
        if (!Raylib.IsWindowReady() && NoOpenGl.Any(message.Contains))
            Environment.Exit(Launcher.Refuse("The game needs OpenGL 3.3, which this display does not offer."));

        if (Raylib.IsWindowReady())
            Log.Write(LogSeverity.Warning, message, "Window");
        else
            Early.Add(message);
    }
}
