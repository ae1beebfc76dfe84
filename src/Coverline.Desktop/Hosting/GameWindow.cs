using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Raylib_cs;

namespace Coverline.Desktop;

/// <summary>The native window and its OpenGL context.</summary>
public sealed unsafe class GameWindow : IDisposable
{
    private const float ShareOfMonitor = 0.9f;

    /// <param name="size">Without one the window is a portrait of nine tenths of the monitor's height.</param>
    /// <param name="hidden">For tools that only take pictures.</param>
    public GameWindow(WindowSize? size, bool hidden = false)
    {
        Glfw.CheckDisplay();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetTraceLogCallback(&Trace);
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HiddenWindow | ConfigFlags.AlwaysRunWindow | HighDpi);

        var first = size ?? WindowSize.Portrait(960);
        Raylib.InitWindow(first.Width, first.Height, Application.Name);
        if (!Raylib.IsWindowReady())
            throw new LaunchException("The window cannot be opened: the game needs OpenGL 3.3.");

        Glfw.KeepQuickClicks();
        Raylib.SetExitKey(KeyboardKey.Null);
        Raylib.SetWindowMinSize(WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        if (size is null)
            FitMonitor();
        if (!hidden)
            Raylib.ClearWindowState(ConfigFlags.HiddenWindow);
    }

    public Viewport Viewport => Viewport.Fit(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public int RefreshRate => Raylib.GetMonitorRefreshRate(Raylib.GetCurrentMonitor()) is var rate and > 0 ? rate : 60;

    /// <summary>Only macOS measures windows in points; elsewhere a window's size is already in the display's own pixels.</summary>
    private static ConfigFlags HighDpi => OperatingSystem.IsMacOS() ? ConfigFlags.HighDpiWindow : 0;

    public void Dispose() => Raylib.CloseWindow();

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

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Trace(int level, sbyte* format, sbyte* arguments) =>
        Log.Write(LogSeverity.Warning, Logging.GetLogMessage((nint)format, (nint)arguments), "Window");
}
